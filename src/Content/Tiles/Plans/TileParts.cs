namespace Driftdeck.Content.Tiles;

/// <summary>A tile being built, with the fittings that several kinds of tile share.</summary>
/// <param name="Content">Shown only while the tile is unlocked.</param>
/// <param name="Tag">Shown only while the tile is on offer.</param>
public sealed record TileParts(Tile Tile, SceneObject Content, WorldTag Tag)
{
    private static readonly Vector3 AssignerReach = new(5, 3, 5);

    public SceneObject Root => Tile.SceneObject;

    public NavObstacle AddObstacle(float x, float z, float width, float depth) =>
        Content.AddChild("Obstacle", new Vector3(x, 0, z)).Add(new NavObstacle { Size = new Vector3(width, 1, depth) });

    /// <summary>Lets a helper be put to work here, and marks the place while one is free to come.</summary>
    public HelperAssigner AddAssigner(BehaviourBase.EBehaviour work, Vector3 workPoint, bool automatic = false)
    {
        var holder = Content.AddChild("Assigner");
        holder.Add(new BoxCollider { Center = Vector3.Up, Size = AssignerReach });
        if (!automatic)
        {
            var vacancy = holder.AddChild("Vacancy", workPoint);
            DeckMarks.AddVacancy(vacancy);
            holder.Add(new ShownWhile(vacancy, IsVacant));
        }

        return holder.Add(new HelperAssigner { _helperBehaviour = work, _AutoAssign = automatic });
    }

    /// <summary>A pulsing ring on the deck that invites the player to stand there.</summary>
    public SceneObject AddActionCircle(Vector3 position, float radius = DeckMarks.ActionCircleRadius)
    {
        var circle = Content.AddChild("Action Circle", position);
        DeckMarks.AddActionCircle(circle, radius);
        return circle;
    }

    private bool IsVacant() => GameManager.GetNumFreeHelpers() > 0 && !GameManager.IsHelperWorkingTile(Tile);
}
