/*
 * Feeds a FrameRateTracker from the late update and shows its figure by one of two routes.
 * OnLateUpdate writes it into the label that _displayType picks, while OnGui draws it straight
 * onto the screen in ONGUI mode. Both take the text from _pCurrentFpsString, and OnCreate must
 * have built the tracker and the style before either runs.
 */
using System.Globalization;

namespace Driftdeck.Debugging;

/// <summary>Measures the frame rate and shows it over the screen or in a label.</summary>
public class DebugFPSDisplay : Component
{
    public const float FPS_MEASURE_PERIOD_DEFAULT = 0.5f;
    public const int FPS_DECIMAL_PLACES_DEFAULT = 0;
    public const TextAnchor FPS_ONGUI_TEXT_POS_DEFAULT = TextAnchor.UpperCenter;
    public const int FPS_ONGUI_FONT_SIZE_DEFAULT = 40;

    public static readonly Color FPS_ONGUI_TEXT_COLOUR_DEFAULT = Color.White;

    public float _measurePeriod = FPS_MEASURE_PERIOD_DEFAULT;
    public int _decimalPlaces = FPS_DECIMAL_PLACES_DEFAULT;
    public EDisplayType _displayType = EDisplayType.ONGUI;
    public TextAnchor _onGuiTextPos = FPS_ONGUI_TEXT_POS_DEFAULT;
    /// <summary>
    /// Counted in fractions of the screen: an X of 0.1 on a display 1000 wide moves the text 100 to
    /// the right.
    /// </summary>
    public Vector2 _onGuiTextPosAdjustNorm;
    public int _onGuiFontSize = FPS_ONGUI_FONT_SIZE_DEFAULT;
    public Color _onGuiTextColour = FPS_ONGUI_TEXT_COLOUR_DEFAULT;
    public Label? _uiTextLabel;
    public Label? _richText3D;
    public Label? _richTextUi;

    private FrameRateTracker _frameRateTracker = null!;
    private GuiStyle _onGuiStyle = null!;

    /// <summary>Where the figure is shown.</summary>
    public enum EDisplayType
    {
        NULL,
        ONGUI,
        UITEXT,
        RICHTEXT_3D,
        RICHTEXT_UI,
    }

    /// <summary>
    /// With no decimal places 59.7 reads "60", with one it reads "59.7"; the invariant culture
    /// keeps the point whatever the device's language.
    /// </summary>
    public string _pCurrentFpsString =>
        _frameRateTracker._pCurrentFps.ToString($"F{_decimalPlaces}", CultureInfo.InvariantCulture);

    protected override void OnCreate()
    {
        // The period, font size, colour and alignment are copied here once, so set those fields
        // before creation.
        _frameRateTracker = new FrameRateTracker(_measurePeriod);
        _frameRateTracker.Reset();
        _onGuiStyle = new GuiStyle
        {
            FontSize = _onGuiFontSize,
            Alignment = _onGuiTextPos,
            Color = _onGuiTextColour,
            Wraps = false,
        };
    }

    protected override void OnLateUpdate()
    {
        // The game always steps sixty times a second; what a tester wants to know is how many frames are shown.
        if (FrameLoop.IsCatchingUp)
        {
            return;
        }

        _frameRateTracker.Update();
        Label? label = _displayType switch
        {
            EDisplayType.UITEXT => _uiTextLabel,
            EDisplayType.RICHTEXT_3D => _richText3D,
            EDisplayType.RICHTEXT_UI => _richTextUi,
            _ => null,
        };
        // ONGUI and NULL pick no label, yet the tracker above has still counted the frame.
        if (label != null)
        {
            label.Text = _pCurrentFpsString;
        }
    }

    protected override void OnGui()
    {
        if (_displayType != EDisplayType.ONGUI)
        {
            return;
        }

        // The alignment lays the text out around the point.
        Vector2 point = (_onGuiTextPos.FromTopLeft() + _onGuiTextPosAdjustNorm) * Display.Size;
        // The rectangle has no width to wrap in, which is why the style turns wrapping off.
        Gui.Label(new Rect(point.X, point.Y, 0f, 0f), _pCurrentFpsString, _onGuiStyle);
    }
}
