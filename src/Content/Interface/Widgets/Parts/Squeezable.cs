/*
 * Polls the button late in each frame and rescales its own object only when the pressed state
 * changes.
 */
namespace Driftdeck.Content.Interface;

/// <summary>Shrinks a flat button a little while it is pressed.</summary>
internal sealed class Squeezable : Component
{
    private const float PressedScale = 0.95f;

    private bool _isSqueezed;

    public Button Button { get; init; } = null!;

    protected override void OnLateUpdate() => Squeeze(Button.IsPressed);

    /// <summary>
    /// Restores full size, since a disabled component gets no late update to notice the release.
    /// </summary>
    protected override void OnDisable() => Squeeze(false);

    private void Squeeze(bool isSqueezed)
    {
        if (isSqueezed != _isSqueezed)
        {
            _isSqueezed = isSqueezed;
            Transform.LocalScale = new Vector3(isSqueezed ? PressedScale : 1);
        }
    }
}
