namespace Driftdeck.Content.Terrain;

/// <summary>How a prop moves by itself.</summary>
internal enum Motion
{
    Still,

    /// <summary>Bobs on the surface.</summary>
    Floating,

    /// <summary>Circles its place, nose first, at the surface's height.</summary>
    Swimming,
}

/// <summary>What a prop does when the raft comes through it.</summary>
internal enum Give
{
    /// <summary>Stands firm, so in the raft's way it lies low in the water or is left out.</summary>
    None,

    /// <summary>Lets the raft through, as reeds and grass do; in its way it grows no higher than the floats.</summary>
    Bends,

    /// <summary>Is knocked aside by the deck that brushes it.</summary>
    Falls,
}

/// <summary>A kind of thing that stands in the landscape, modelled on the origin.</summary>
/// <param name="Radius">The room that it keeps from others.</param>
/// <param name="Build">Its shape, for each variant's number.</param>
internal sealed record Prop(string Name, float Radius, Func<int, Shape> Build)
{
    public int Variants { get; init; } = 1;
    public Material Material { get; init; } = Material.Lit;
    public bool CastsShadow { get; init; } = true;
    public Between Size { get; init; } = (0.85f, 1.2f);
    public Motion Motion { get; init; }
    public Give Give { get; init; }

    /// <summary>Degrees about up; things with a face or a sign keep it to the camera.</summary>
    public Between Yaw { get; init; } = (0, 360);

    /// <summary>The colour of the pool of light round each variant, for things that glow.</summary>
    public Color[]? Halos { get; init; }

    /// <summary>Showers a passing deck with wood, as every tree with a trunk of wood does.</summary>
    public bool DropsWood { get; init; }

    /// <summary>A stand-in of fewer triangles for each variant, which a weak device draws instead.</summary>
    public Func<int, Shape>? Plain { get; init; }

    public Mesh MeshOf(int variant) => Plain is { } plain
        ? Models.Named($"Terrain/{Name}{variant}", () => Build(variant), () => plain(variant))
        : Models.Named($"Terrain/{Name}{variant}", () => Build(variant));
}
