namespace Driftdeck.Content.Terrain;

/// <summary>Something tall in the lane, which the raft knocks over.</summary>
/// <param name="Reach">How far it spreads from its foot, so that a deck brushing only its crown still meets it.</param>
internal sealed record Obstacle(string Name, Piece Piece, float Reach, bool DropsWood)
{
    // Tall enough to meet the deck from the bed.
    private const float TriggerHeight = 7;
    private const float LeastWidth = 2.6f;

    public void BuildUnder(SceneObject section)
    {
        // The root stays unturned, because it tips about its own x axis and must fall away from the raft.
        Matrix4x4.Decompose(Piece.Placement, out var scale, out var rotation, out var position);
        var root = section.AddChild(Name, position);
        var width = MathF.Max(2 * Reach, LeastWidth);
        root.Add(new BoxCollider
        {
            Center = Vector3.Up * TriggerHeight / 2,
            Size = new Vector3(width, TriggerHeight, width),
        });
        root.Add(new Vegetation());
        if (DropsWood)
        {
            root.Add(new Tree());
        }
        var model = root.AddPart("Model", Piece.Mesh, material: Piece.Material).Transform;
        (model.LocalRotation, model.LocalScale) = (rotation, scale);
    }
}
