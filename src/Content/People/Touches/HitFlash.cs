/*
 * Swaps the material of a character's meshes when it takes damage and puts Material.Character back
 * 0.12 seconds later.
 */
namespace Driftdeck.Content.People;

/// <summary>Lights a body up for an instant when its character is hit: white for zombies, red for the living.</summary>
internal sealed class HitFlash(CharacterBase character) : Component
{
    private const float Seconds = 0.12f;

    private static readonly Material White = new("HitFlash") { Emission = Color.Hex("#C8C8B4"), IsFigure = true };
    private static readonly Material Red =
        new("BiteFlash") { Color = Color.Hex("#FF8A80"), Emission = Color.Hex("#801010"), IsFigure = true };

    private List<MeshRenderer> _parts = [];

    protected override void OnCreate()
    {
        // Keeps only the parts that wear Material.Character, since Paint gives that material back
        // to the whole list; a part with another one would lose it.
        _parts = GetAllInChildren<MeshRenderer>(includeInactive: true)
            .FindAll(part => part.Material == Material.Character);
        character._OnTakeDamage += Flash;
    }

    private void Flash()
    {
        Paint(character.OrNull() is Zombie ? White : Red);
        CallLater(() => Paint(Material.Character), Seconds);
    }

    private void Paint(Material material) => _parts.ForEach(part => part.Material = material);
}
