/*
 * Shows how far the home is towards its next level while the player stands on the town hall.
 * Counts come from the raft: showing the screen and each arriving helper both go through
 * RefreshProgress to SetProgress, which also closes the bar when there is no further target. From
 * showing to exit it listens for the player's tile changes and ends its flow once they step off.
 */
namespace Driftdeck.Screens;

/// <summary>The bar that counts the helpers at home against those the next home level needs.</summary>
public class ScreenOverlayLevelBar : GamePopup<ScreenOverlayLevelBar>
{
    private const float ARRIVAL_BOUNCE = 0.91f;

    public ReactBounce _helperIcon = null!;
    public Label _progressText = null!;
    public Image _progressBarImg = null!;
    public Label _currentLevelText = null!;
    public Label _nextLevelText = null!;

    private SoundHandle? _assignSfx;

    public void OnAddHelper()
    {
        RefreshProgress();
        _helperIcon.Bounce(ARRIVAL_BOUNCE, true);
        // Helpers that arrive together bounce the icon each time, but a new sound waits until the
        // last has ended.
        if (_assignSfx is not { IsPlaying: true })
        {
            _assignSfx = AudioHelper.PlaySfx(GlobalDefines.AUDIO_SFX_ASSIGN);
        }
    }

    /// <summary>Without a target the home is at its top level, and the bar closes.</summary>
    public void SetProgress(int helperCount, int helperTarget)
    {
        Raft raft = GameManager._pRaft;
        _progressText.Text = $"{helperCount} / {helperTarget}";
        _currentLevelText.Text = $"{raft._level}";
        _nextLevelText.Text = $"{raft._level + 1}";
        if (helperTarget <= 0)
        {
            _progressBarImg.FillAmount = 0f;
            EndFlow();
            return;
        }

        // A new level starts with one step filled, so that the bar is never empty.
        int start = raft.HelpersRequiredForPrevLevel() - 1;
        // If the previous level needed 5 and the next needs 10, start is 4: 5 helpers fill 1/6 and
        // 10 fill 6/6. The cast keeps the fraction.
        _progressBarImg.FillAmount = (float)(helperCount - start) / (helperTarget - start);
    }

    public void OnLevelUp()
    {
        FadeInUpandOut? label = Scene.Find<FadeInUpandOut>();
        if (label != null)
        {
            label.Reset();
        }

        AudioHelper.PlaySfx(GlobalDefines.AUDIO_SFX_HELPER_EXCITED);
    }

    /// <summary>
    /// Standing on no tile counts as having left the town hall. Without a player there is nothing
    /// to judge by, and the bar stays.
    /// </summary>
    public void OnPlayerTileChanged()
    {
        CharacterBase player = GameManager._player;
        if (player != null
            && (player._tileUnderFoot == null || !player._tileUnderFoot.HasTag(GlobalDefines.TAG_TOWNHALL)))
        {
            EndFlow();
        }
    }

    protected override void OnShowScreen()
    {
        base.OnShowScreen();
        RefreshProgress();
        // RefreshProgress may just have ended the flow for want of a target, so the listener and
        // the event are left out when there is no flow.
        if (_pScreenFlow == null)
        {
            return;
        }

        Player._OnTileChanged += OnPlayerTileChanged;
        EventContrl.Event("self_base", ("base_level", $"{GameManager._pRaft._level}"));
    }

    protected override void OnExitScreen()
    {
        base.OnExitScreen();
        // Matches the subscription made on showing. Removing a handler that was not added does
        // nothing, so the early return there needs no special case here.
        Player._OnTileChanged -= OnPlayerTileChanged;
    }

    private void RefreshProgress() =>
        SetProgress(GameManager._pRaft._helpersAtHomeRaftCount, GameManager._pRaft.HelpersRequiredForNextLevel());
}
