namespace Driftdeck.Engine.UI;

/// <summary>Fades or switches off everything beneath it. An invisible group still takes input.</summary>
public sealed class UIGroup : Component
{
    public float Alpha { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>When off, the controls beneath ignore presses, though they still stop them.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When off, presses pass through everything beneath.</summary>
    public bool BlocksInput { get; set; } = true;

    internal static bool AllowsInteraction(Transform transform)
    {
        for (var node = transform; node != null; node = node.Parent)
        {
            if (node.SceneObject.Get<UIGroup>().OrNull() is { Enabled: true, Interactable: false })
            {
                return false;
            }
        }

        return true;
    }
}
