namespace Driftdeck.Content.Terrain;

/// <summary>Something tall in the lane, which the raft knocks over.</summary>
internal sealed record Obstacle(string Name, Piece Piece, bool DropsWood)
{
    // Tall enough to meet the deck, and about as wide as a crown.
    private static readonly Vector3 TriggerSize = new(2.6f, 7, 2.6f);

    public void BuildUnder(SceneObject section)
    {
        // The root stays unturned, because it tips about its own x axis and must fall away from the raft.
        Matrix4x4.Decompose(Piece.Placement, out var scale, out var rotation, out var position);
        var root = section.AddChild(Name, position);
        root.Add(new BoxCollider { Center = Vector3.Up * TriggerSize.Y / 2, Size = TriggerSize });
        root.Add(new Vegetation());
        if (DropsWood)
        {
            root.Add(new Tree());
        }
        var model = root.AddPart("Model", Piece.Mesh, material: Piece.Material).Transform;
        (model.LocalRotation, model.LocalScale) = (rotation, scale);
    }
}
