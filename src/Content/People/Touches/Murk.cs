/*
 * Tints a body by its height each frame, from white at -1.5 to the wading colour at the water
 * level, and keeps it white during the opening cutscene.
 */
namespace Driftdeck.Content.People;

/// <summary>Gives a wading zombie the water's colour, so that the crowd recedes and a boarder stands out.</summary>
internal sealed class Murk : Component
{
    private const float ClearFrom = -1.5f;

    private static readonly Color Wading = Color.Hex("#AFD6DE");

    private List<MeshRenderer> _parts = [];
    private float _depth;

    protected override void OnCreate() => _parts = GetAllInChildren<MeshRenderer>(includeInactive: true);

    protected override void OnLateUpdate()
    {
        var isOpening = GameManager._gameState == GameManager.EGameState.OPENING_CUTSCENE;
        var depth = isOpening ? 0 : Maths.InverseLerp(ClearFrom, GlobalDefines.WATER_LEVEL, Transform.Position.Y);
        // The parts need repainting only when the depth has changed, so a body that keeps its
        // height stops here.
        if (depth == _depth)
        {
            return;
        }

        _depth = depth;
        foreach (var part in _parts)
        {
            part.Tint = Maths.Lerp(Color.White, Wading, depth);
        }
    }
}
