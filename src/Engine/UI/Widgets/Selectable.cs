namespace Driftdeck.Engine.UI;

/// <summary>A control that a finger can press. The graphic on its own object takes the press.</summary>
public abstract class Selectable : Component, IPointerDownHandler, IPointerUpHandler
{
    public bool Interactable { get; set; } = true;

    /// <summary>Whether it and every group above it accept presses.</summary>
    public bool IsInteractable => Interactable && IsActiveAndEnabled && UIGroup.AllowsInteraction(Transform);

    public bool IsPressed { get; private set; }

    /// <summary>The picture of the control: the one on its own object unless another is given.</summary>
    public Image Image { get => field != null ? field : field = Require<Image>(); set; }

    public void Select() => UIEvents.Selected = SceneObject;

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        if (IsInteractable)
        {
            IsPressed = true;
            Select();
        }
    }

    public virtual void OnPointerUp(PointerEvent pointer) => IsPressed = false;

    protected override void OnCreate() => InputArea.Ensure(SceneObject);

    protected override void OnDisable() => IsPressed = false;
}
