/*
 * Each enabling destroys what is left of the last laying, then spreads up to 22 drifts from one
 * end of the section to the other. OnEnable finds a centre for each drift and Stock sets its
 * pieces round it, both through FindRoom, which avoids the plot's props and the scrap already in
 * _afloat. A drift or piece that finds no room is skipped.
 */
namespace Driftdeck.Content.Terrain;

/// <summary>Sets scrap afloat in small drifts each time its section is laid, since the hook takes scrap away.</summary>
internal sealed class ScrapField(Plot plot) : Component
{
    private const int Drifts = 22;
    private const int Tries = 10;
    private const float Room = 1.3f;

    // A whole drift fits in one catch, and most lie where an upright window shows them.
    private const float DriftRadius = 2.7f;
    private const float Reach = 12;

    // In about the shares in which tiles ask for them.
    private static readonly Template[] Turns =
    [
        ScrapTemplates.Wood, ScrapTemplates.Metal, ScrapTemplates.Wood, ScrapTemplates.Wood, ScrapTemplates.Rope,
        ScrapTemplates.Wood, ScrapTemplates.Wood, ScrapTemplates.Metal, ScrapTemplates.Wood, ScrapTemplates.Wood,
        ScrapTemplates.Rope,
    ];

    /// <summary>
    /// Made once per component, so later layings carry on the stream instead of repeating the
    /// first.
    /// </summary>
    private readonly RandomStream _random = new(plot.Land.Seed);
    private readonly List<SceneObject> _afloat = [];

    protected override void OnEnable()
    {
        // Scrap that was destroyed or has moved to another parent is left alone.
        foreach (var scrap in _afloat.Where(scrap => scrap != null && scrap.Transform.Parent == Transform))
        {
            scrap.DestroyNow();
        }

        _afloat.Clear();
        // The turn moves on only when a drift finds room, which keeps the shares at 7 wood, 2
        // metal and 2 rope in 11.
        for (int drift = 0, turn = 0; drift < Drifts; drift++)
        {
            var z = (drift + _random.Range(0.3f, 0.7f)) / Drifts * Biomes.SectionLength - Land.HalfLength;
            if (FindRoom(() => new Vector2(_random.Range(-Reach, Reach), z), Room * 2) is { } centre)
            {
                Stock(Turns[turn++ % Turns.Length], centre, _random.Range(2, 4));
            }
        }
    }

    private void Stock(Template kind, Vector2 centre, int count)
    {
        for (var i = 0; i < count; i++)
        {
            if (FindRoom(() => centre + _random.InsideUnitCircle * DriftRadius, Room) is { } point)
            {
                var scrap = kind.Instantiate(Transform);
                scrap.Transform.LocalPosition = point.X0Z.WithY(Biome.WaterHeight);
                scrap.Transform.LocalEulerAngles = Vector3.Up * _random.Range(0f, 360);
                _afloat.Add(scrap);
            }
        }
    }

    /// <summary>
    /// The radius counts only against the plot; pieces of scrap keep 2.6 apart whatever it is. The
    /// cast makes failure null, since a plain default would be the valid point (0, 0).
    /// </summary>
    private Vector2? FindRoom(Func<Vector2> pick, float radius) => Enumerable.Range(0, Tries)
        .Select(_ => pick())
        .Where(point => plot.IsFree(point, radius))
        .Where(
            point => _afloat.TrueForAll(other => Vector2.Distance(other.Transform.LocalPosition.XZ, point) > 2 * Room))
        .Cast<Vector2?>()
        .FirstOrDefault();
}
