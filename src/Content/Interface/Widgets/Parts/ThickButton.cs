namespace Driftdeck.Content.Interface;

/// <summary>A button with a darker lip beneath its face, which sinks under a finger and greys when it is off.</summary>
public sealed class ThickButton : Component
{
    public const float LipHeight = 16;

    private const float Travel = 11;
    private const float TravelPerSecond = 220;

    private float _sunk;

    public Button Button { get; init; } = null!;

    /// <summary>The coloured top, which carries the contents. Tinting it recolours the whole button.</summary>
    public Image Face { get; init; } = null!;

    /// <summary>Only on a button made with a text.</summary>
    public Label Label { get; set; } = null!;

    /// <summary>Only on a button made with an icon.</summary>
    public Image Icon { get; set; } = null!;

    internal Image Rim { get; init; } = null!;

    internal Image Lip { get; init; } = null!;

    internal Image Gloss { get; init; } = null!;

    internal Image Veil { get; init; } = null!;

    protected override void OnEnable() => Show(sunk: 0);

    protected override void OnLateUpdate() =>
        Show(Maths.MoveTowards(_sunk, Button.IsPressed ? Travel : 0, TravelPerSecond * Clock.UnscaledDelta));

    private void Show(float sunk)
    {
        Lip.Color = Face.Color * new Color(0.7f, 0.66f, 0.7f);
        Veil.Enabled = !Button.IsInteractable;
        Gloss.Enabled = !Veil.Enabled;
        if (sunk != _sunk)
        {
            _sunk = sunk;
            Rim.Inset(0, 0, sunk, 0);
            Face.Inset(0, 0, 0, LipHeight - sunk);
        }
    }
}
