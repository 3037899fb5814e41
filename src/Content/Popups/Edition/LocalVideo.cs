/*
 * Plays a timed card in place of a video and reports through a callback whether it was watched to
 * the end. Build makes the card hidden, and Play starts it with a length and a callback. OnUpdate
 * then advances the time through Show, which alone sets the elapsed time and what depends on it.
 * The two buttons and the Escape key all end in Close, which hides the card and answers the
 * caller.
 */
namespace Driftdeck.Content.Popups;

/// <summary>The card that stands in for a rewarded video. The game's frames wait beneath it.</summary>
internal sealed class LocalVideo : Component
{
    private const float PictureWidth = 820;
    private const float PictureHeight = 620;
    private const float ButtonRow = -448;
    private const float Zoom = 0.18f;

    private Image _picture = null!;
    private ProgressBar _progress = null!;
    private ThickButton _collect = null!;
    /// <summary>
    /// Held from Play until Close, and null in between.
    /// </summary>
    private Action<bool>? _onClosed;
    private float _length;
    private float _played;

    public static LocalVideo Build()
    {
        var screen = PopupKit.NewOverlay(nameof(LocalVideo), Depth.Video).Hidden();
        var video = screen.With(new LocalVideo());
        screen.AddDimmer().Tinted(Palette.Dim.WithAlpha(0.92f));
        var panel = screen.AddDialog("VIDEO_TITLE", Palette.Blue, 940, 1140).Popping();

        var frame = panel.AddImage("Frame", Skins.Rounded, PictureWidth + 36, PictureHeight + 36).Tinted(Palette.Ink);
        var window = frame.At(0, 150).AddRect("Window", PictureWidth, PictureHeight).With(new ClipMask());
        // The picture is a square of 820 in a window 620 high, so the mask cuts off its top and
        // bottom, and its sides too as it grows.
        video._picture = window.AddImage("Picture", Artwork.Loading, PictureWidth, PictureWidth);
        video._progress = panel.AddBar(PictureWidth - 80, 50, Palette.Blue).At(0, -176);
        panel.AddText("", 44, 840, 130).Localised("VIDEO_BODY").At(0, -288);

        panel.AddChoice("Skip", "BTN_SKIP", Palette.Red, () => video.Close(isWatched: false), 370).At(-236, ButtonRow);
        video._collect = panel
            .AddChoice("Collect", "BTN_COLLECT", Palette.Green, () => video.Close(isWatched: true), 450)
            .At(196, ButtonRow);
        return video;
    }

    /// <summary>
    /// The length must be above zero, since Show divides by it. It is stored before Show runs for
    /// the same reason.
    /// </summary>
    public void Play(float seconds, Action<bool> onClosed)
    {
        (_length, _onClosed) = (seconds, onClosed);
        Show(played: 0);
        SceneObject.SetActive(true);
        FrameLoop.Modal = SceneObject;
    }

    protected override void OnUpdate()
    {
        // The game's own back key waits beneath the card, so the card answers it: as a closed advert does, it pays
        // only once the video has played to its end.
        if (Input.WasKeyPressed(Key.Escape))
        {
            Close(isWatched: _played >= _length);
            return;
        }

        // Unscaled time keeps the card running when the game's clock is slowed or stopped. The cap
        // makes the last step land exactly on the length, which is what unlocks Collect.
        Show(Math.Min(_played + Clock.UnscaledDelta, _length));
    }

    /// <summary>
    /// Halfway through a 30 second video, at 15, the bar is at 0.5, the picture at scale 1.09 and
    /// Collect still locked.
    /// </summary>
    private void Show(float played)
    {
        _played = played;
        _progress.Fill.FillAmount = played / _length;
        _picture.Transform.LocalScale = new Vector3(1 + Zoom * played / _length);
        _collect.Button.Interactable = played >= _length;
    }

    /// <summary>
    /// The callback is taken out of its field, and the card put away, before it is called. A
    /// callback that starts another video therefore keeps its new callback and its modal state.
    /// </summary>
    private void Close(bool isWatched)
    {
        (var onClosed, _onClosed) = (_onClosed, null);
        FrameLoop.Modal = null;
        SceneObject.SetActive(false);
        onClosed?.Invoke(isWatched);
    }
}
