namespace Driftdeck.Content.Terrain;

/// <summary>A place: its light and water, its land, and sections that join in any order without a seam.</summary>
public abstract class Biome(string name)
{
    /// <summary>The height of the water's surface above a section's origin.</summary>
    internal const float WaterHeight = 0.5f;

    private protected const float WaterLevel = GlobalDefines.GROUND_LEVEL + WaterHeight;

    public string Name => name;
    public Color FogColor => Climate.Fog;

    public Template[] Sections => field ??=
        [.. Plots.Select((plot, i) => new Template($"{name}{i + 1}", section => BuildSection(section, plot.Value)))];

    /// <summary>What lies behind the first section: scenery only.</summary>
    public Template StartTerrain => field ??= new($"{name}Start", terrain => BuildScenery(terrain, Plots[^1].Value));

    internal abstract Climate Climate { get; }
    internal abstract Soil Soil { get; }

    /// <summary>What sets each section apart. It is laid first, and what they all share fills the room left.</summary>
    private protected abstract Action<Plot>[] Themes { get; }

    private protected virtual bool HasScrap => true;

    /// <summary>Whether a raft sails through, so that its course must be kept clear.</summary>
    private protected virtual bool HasCourse => true;

    private Lazy<Plot>[] Plots => field ??= [.. Themes.Select((theme, i) => new Lazy<Plot>(() => Lay(theme, i)))];

    private protected abstract void Fill(Plot plot);

    private Plot Lay(Action<Plot> theme, int number)
    {
        var plot = new Plot(new Land(name, Soil, seed: name[0] * 100 + name[1] + number * 17), HasCourse);
        theme(plot);
        Fill(plot);
        return plot;
    }

    private void BuildScenery(SceneObject terrain, Plot plot)
    {
        var details = terrain.AddChild("Details");
        details.Add(new DeactivateOnLowFidelity());
        terrain.Add(new Scenery(Climate, plot.Pieces) { Details = (details, plot.Details) });
    }

    private void BuildSection(SceneObject section, Plot plot)
    {
        section.Add(new TerrainSection());
        BuildScenery(section, plot);
        plot.Obstacles.ForEach(obstacle => obstacle.BuildUnder(section));
        if (HasScrap)
        {
            section.Add(new ScrapField(plot));
        }
    }
}
