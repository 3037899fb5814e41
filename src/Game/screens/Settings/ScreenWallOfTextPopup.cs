/*
 * Shows the text from the top, waits a moment, then scrolls it until the end or until the player
 * leaves. OnUpdate drives it all: countdown, scrolling and, once OnBtnBack has set _exiting, the
 * wait for the closing clip. Callers supply the words through SetText.
 */
namespace Driftdeck.Screens;

/// <summary>A title and a long text that scrolls by itself.</summary>
public class ScreenWallOfTextPopup : ScreenBase<ScreenWallOfTextPopup>
{
    public const string IN_CLIP = "PopUp_In";
    public const string OUT_CLIP = "PopUp_Out";

    private const float INITIAL_DELAY_BEFORE_SCROLL_SEC = 1.375f;
    private const float AUTO_SCROLL_SPEED = 180f;

    public ClipPlayer? _animation;
    public Label _txtTitle = null!;
    public Label _txtBody = null!;
    public ScrollView _scrollRect = null!;

    private bool _exiting;
    private float _delayCountdown;

    public void SetText(string title, string body)
    {
        _txtTitle.Text = title;
        _txtBody.Text = body;
    }

    public void OnBtnBack()
    {
        // A second press must not restart the closing clip, which would delay the exit.
        if (!_exiting)
        {
            PlayClip(OUT_CLIP);
            _exiting = true;
        }
    }

    protected override void OnShowScreen()
    {
        base.OnShowScreen();
        PlayClip(IN_CLIP);
        _delayCountdown = INITIAL_DELAY_BEFORE_SCROLL_SEC;
        _exiting = false;
        // 1 is the top of the text and 0 the bottom, where scrolling stops.
        _scrollRect.VerticalPosition = 1f;
    }

    protected override void OnDeviceBackButtonPressed(ref bool isHandled)
    {
        if (!isHandled)
        {
            isHandled = true;
            OnBtnBack();
        }
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (_exiting)
        {
            LeaveAfterClip();
        }
        else if (_delayCountdown > 0f)
        {
            _delayCountdown -= Clock.Delta;
        }
        else if (_scrollRect.VerticalPosition > 0f && Input.TouchCount == 0)
        {
            _scrollRect.Content.AnchoredPosition += Vector2.UnitY * (AUTO_SCROLL_SPEED * Clock.Delta);
        }
    }

    private void PlayClip(string clip)
    {
        if (_animation != null)
        {
            _animation.Play(clip);
        }
    }

    private void LeaveAfterClip()
    {
        // Without a clip player the screen leaves on the next update.
        if (_animation != null && _animation.IsPlaying)
        {
            return;
        }

        EndFlow();
        // If ending the flow has left the screen up, it is closed directly.
        if (_pIsShowing)
        {
            ExitScreen(false, false);
        }
    }
}
