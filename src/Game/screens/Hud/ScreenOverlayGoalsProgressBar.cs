/*
 * Shows goal progress through a set of small setters that outside code calls: goal text, bar
 * background, completion label and reward icons each change on their own. SetProgress does the
 * most, first choosing between a count and the beacon texts, then between a small step effect and
 * the large completion one. The reward methods switch icons and text and leave the coin balance
 * alone.
 */
namespace Driftdeck.Screens;

/// <summary>The bar that shows a level's current goal and pays its reward. The raft drives it.</summary>
public class ScreenOverlayGoalsProgressBar : GamePopup<ScreenOverlayGoalsProgressBar>
{
    private const float FADE_IN_SECONDS = 0.75f;
    private const float PROGRESS_BOUNCE = 0.91f;
    private const float SHAKE_INTENSITY = 1.25f;
    private const float SHAKE_SECONDS = 0.5f;
    private const float SHAKE_FREQUENCY = 5f;

    public UIGroup _panelCanvas = null!;
    public SceneObject _progressBarBackground = null!;
    public Image _progressBarImg = null!;
    public Label _progressText = null!;
    public Label _goalText = null!;
    public Label _completeText = null!;
    public ReactBounce _rewardReactIcon = null!;
    public ReactBounce _goalCompleteReact = null!;
    public ReactBounce _coinIcon = null!;
    public Label _rewardAmountText = null!;
    public UIRect? _coinsRewardRect;

    private SoundHandle? _progressSfx;

    public ReactBounce _pGoalCompleteReact => _goalCompleteReact;

    public ReactBounce _pCoinRewardReact => _coinIcon;

    public Vector3 _pCoinRewardStartPosition =>
        _coinsRewardRect != null ? _coinsRewardRect.Transform.Position : GameManager._player.Transform.Position;

    public void ToggleContent(bool show)
    {
        if (!show)
        {
            // A fade-in may still be running, and it would raise the alpha again after it was set
            // to 0 here.
            Tweens.Kill(_panelCanvas);
            _panelCanvas.Alpha = 0f;
        }
        else if (ScreenGame._pInstance._pContentVisible)
        {
            _panelCanvas.TweenAlpha(1f, FADE_IN_SECONDS);
        }
    }

    public bool IsProgressBarVisible() => _progressBarBackground.IsActive;

    public void SetBarBackgroundVisible(bool visible)
    {
        _progressBarBackground.SetActive(visible);
        // Text and fill are emptied with the background, so that the bar does not come back with
        // the last goal's numbers.
        if (!visible)
        {
            _progressText.Text = "";
            _progressBarImg.FillAmount = 0f;
        }
    }

    public void SetRewardReactVisible(bool visible) => _rewardReactIcon.SceneObject.SetActive(visible);

    public void SetRewardSequenceVisible(bool visible, int rewardAmount)
    {
        _rewardAmountText.Text = $"+{rewardAmount}";
        _rewardAmountText.SceneObject.SetActive(visible);
        _coinIcon.SceneObject.SetActive(visible);
    }

    public void SetComplete(bool complete) => _completeText.SceneObject.SetActive(complete);

    public void SetGoalText(string txt) => _goalText.Text = txt;

    /// <summary>A target of 0 stands for the last goal, the beacon, and once it works, for the flight home.</summary>
    public void SetProgress(int current, int target)
    {
        // Caps the count at the target: 12 of 10 shows "10 / 10" and a full bar, while 3 of 10
        // fills 0.3. The cast below matters, since whole-number division would give 0 for each
        // count short of the target.
        int shown = Math.Min(current, target);
        if (target == 0)
        {
            ShowBeaconGoal(IsBeaconWorking());
        }
        else
        {
            _progressText.Text = $"{shown} / {target}";
            _progressBarImg.FillAmount = (float)shown / target;
        }

        // A target of 0 with a count of 0 or more gives shown = 0, which is not below the target,
        // so the beacon goal gets the shake and the chest sound as well.
        if (shown < target)
        {
            PlayProgressEffect();
        }
        else
        {
            GameManager.ShakeCamera(SHAKE_INTENSITY, SHAKE_SECONDS, SHAKE_FREQUENCY);
            AudioHelper.PlaySfx(GlobalDefines.AUDIO_SFX_CHEST_OPEN);
        }
    }

    /// <summary>Once the beacon works, what is left to do is the flight home.</summary>
    public void ShowBeaconGoal(bool isWorking)
    {
        _progressText.Text = isWorking ? "FLY HOME" : "FIX SOS BEACON";
        _progressBarImg.FillAmount = isWorking ? 1f : 0f;
    }

    private static bool IsBeaconWorking()
    {
        SosBeacon? beacon = Scene.Find<SosBeacon>();
        return beacon != null && beacon._pIsFixed;
    }

    private void PlayProgressEffect()
    {
        _rewardReactIcon.Bounce(PROGRESS_BOUNCE, true);
        // True when no sound has been started yet or the last one has ended. Steps that come in
        // quick succession bounce the icon each time but share the sound that is playing.
        if (_progressSfx is not { IsPlaying: true })
        {
            _progressSfx = AudioHelper.PlaySfxIncreasePitch(GlobalDefines.AUDIO_SFX_COIN_SPEND);
        }
    }
}
