namespace Driftdeck.Content.Tiles;

/// <summary>Fits an open tile to its place: which planks it gets, and trim on the edges that face the water.</summary>
internal sealed class DeckTrim : Component
{
    public required MeshRenderer Planks { get; init; }

    /// <summary>Of two tiles that meet, only one has the seam between them.</summary>
    public required (Vector3 Outward, SceneObject[] Trim, SceneObject? Seam)[] Edges { get; init; }

    protected override void OnEnable()
    {
        // Laid crosswise to its neighbours, so that the grid can be read.
        var cell = Vector3.Round(Transform.Parent!.LocalPosition / GlobalDefines.TILE_SIZE);
        var variant = (int)Maths.Repeat(cell.X + cell.Z * 2 + MathF.Floor(cell.Z / 2), DeckModels.PlankVariants);
        Planks.Mesh = Models.Named(
            $"Deck/Planks{variant}", () => DeckModels.Planks(variant), () => DeckModels.PlainPlanks(variant));
        Planks.Transform.LocalEulerAngles = Vector3.Up * (90 * (cell.X + cell.Z));
        RefitRaft();
    }

    protected override void OnDisable() => RefitRaft();

    private void RefitRaft()
    {
        var decks = Transform.Root.SceneObject.GetAllInChildren<DeckTrim>();
        decks.ForEach(deck => deck.Refit(decks));
    }

    private void Refit(List<DeckTrim> decks)
    {
        foreach (var (outward, trim, seam) in Edges)
        {
            var next = Transform.Position + outward * GlobalDefines.TILE_SIZE;
            var facesWater = !decks.Exists(deck => Vector3.Distance(deck.Transform.Position, next) < 1);
            Array.ForEach(trim, part => part.SetActive(facesWater));
            if (seam != null)
            {
                seam.SetActive(!facesWater);
            }
        }
    }
}
