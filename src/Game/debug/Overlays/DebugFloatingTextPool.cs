/*
 * Supplies DebugFloatingText.Draw with instances of the template named by PREFAB_NAME, which the
 * base class reclaims every frame.
 */
namespace Driftdeck.Debugging;

/// <summary>The floating texts of one frame.</summary>
public class DebugFloatingTextPool : DebugRenderPrefabPool<DebugFloatingTextPool, DebugFloatingText>
{
    public const string PREFAB_NAME = "DebugFloatingText";

    protected override Template? _pPrefab => Assets.Load<Template>(PREFAB_NAME);
}
