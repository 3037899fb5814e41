using static Driftdeck.Characters.BehaviourBase;

namespace Driftdeck.Content.Popups;

/// <summary>Says what to do next where the tutorial is silent: always to a newcomer, later only to an idler.</summary>
internal sealed class Coach : Component
{
    private const int NewcomerLevels = 2;
    private const float IdleSeconds = 6;
    private const float ThinkingSeconds = 0.15f;
    private const float RecallSeconds = 3;

    // Clear of the goal bar's note under it, which a tip over a haven's question used to cut through.
    private static readonly HeldByPlace.Spot BelowTheBars = new(TextAnchor.UpperCenter, new Vector2(30, -420));

    private static readonly HeldByPlace.Spot Foot = new(TextAnchor.LowerCenter, new Vector2(30, 120));
    private static readonly HeldByPlace.Spot LowerLeft = new(TextAnchor.LowerLeft, new Vector2(480, 120));
    private static readonly HeldByPlace.Spot LowerRight = new(TextAnchor.LowerRight, new Vector2(-460, 120));

    // At the foot of the screen it hides nothing that lies ahead; where it would hide a price or the player, it
    // stands in a lower corner, and failing that under the bars.
    private static readonly HeldByPlace.Spot[] Places = [Foot, LowerLeft, LowerRight, BelowTheBars];

    // A wide screen shows the raft's lower row at the foot's middle, and water in its corners.
    private static readonly HeldByPlace.Spot[] WidePlaces = [LowerLeft, LowerRight, Foot, BelowTheBars];

    // The popups need the foot.
    private static readonly HeldByPlace.Spot[] AbovePopups = [BelowTheBars];

    private static readonly string[] TipKeys = [.. Enum.GetValues<IntroducerType>().Select(tip => $"TIP_{(int)tip}")];

    private List<ScreenBase> _popups = [];
    private string? _considered;
    private string? _withdrawn;
    private float _withdrawnAt;
    private float _nextThought;
    private float _idleSince;
    private Clearance? _clearance;

    /// <summary>The text key of the advice on show.</summary>
    public static string? Saying { get; private set; }

    /// <summary>The text key of what the guide shows now, its advice or the tutorial's tip; none while hidden.
    /// </summary>
    public static string? Speaking { get; private set; }

    public required UIRect Place { get; init; }

    /// <summary>The tutorial's own bubble, which is closed by shrinking it to nothing.</summary>
    public required Transform Tip { get; init; }

    public required UIGroup TipGroup { get; init; }

    public required SceneObject Bubble { get; init; }

    public required Label Text { get; init; }

    private static bool IsNewcomer => GameManager.IsAtHomeSafeArea()
        ? !FtueController.IsSafeAreaFtueFinished()
        : GameManager._currentStage < NewcomerLevels;

    protected override void OnFirstFrame() => _popups = Scene.FindAll<ScreenBase>(includeInactive: true)
        .FindAll(screen => (Depth)screen._screenDepth is >= Depth.StartHooking and < Depth.Guide);

    protected override void OnLateUpdate()
    {
        var isPopupUp = _popups.Exists(static popup => popup._pIsShowing);
        (_clearance ??= new Clearance(Place, Place)).Hold(
            isPopupUp ? AbovePopups : Display.Width > Display.Height ? WidePlaces : Places);

        if (isPopupUp || !Hud.IsUp || !GameManager._isInitialised)
        {
            _idleSince = Clock.Time;
            _nextThought = Clock.Time;
            Say(_considered = null);
        }
        else if (Clock.Time >= _nextThought)
        {
            _nextThought = Clock.Time + ThinkingSeconds;
            Think();
        }

        var isHooking = ScreenOverlayStartHooking._pInstance._pIsShowing || Advice.Doing == EBehaviour.USE_HOOK;
        TipGroup.Alpha = Saying == null && !isHooking ? 1 : 0;
        Speaking = !Require<UIGroup>().BlocksInput ? null
            : Saying ?? (TipGroup.Alpha > 0 && Tip.LocalScale.X > 0 ? TipKey(AppData.Instance.introduceId) : null);
    }

    private static string? TipKey(int tip) => tip >= 0 && tip < TipKeys.Length ? TipKeys[tip] : null;

    private void Think()
    {
        if (GameManager._pPlayerInputVector != Vector3.Zero)
        {
            _idleSince = Clock.Time;
        }

        // Advice that was waited for stays while it is being followed.
        var advice = Advice.Next(isTipOpen: Tip.LocalScale.X > 0);
        if (!IsNewcomer && Clock.Time - _idleSince < IdleSeconds && advice != Saying && advice != Advice.StepOut
            && advice != Advice.Rescue)
        {
            advice = null;
        }

        // Only what holds twice running is said, or the bubble would flicker. Advice that was put away a moment
        // ago, for a popup, the hook or a step aside, had settled already and comes back at once.
        var isRecalled = advice != null && advice == _withdrawn && Clock.Time - _withdrawnAt < RecallSeconds;
        if (advice == _considered || isRecalled)
        {
            Say(advice);
        }

        _considered = advice;
    }

    private void Say(string? key)
    {
        if (key == Saying)
        {
            return;
        }

        if (key == null)
        {
            (_withdrawn, _withdrawnAt) = (Saying, Clock.Time);
        }

        Saying = key;
        Bubble.SetActive(false);
        if (key != null)
        {
            Text.Text = TextTable.In("EN")[key];
            Bubble.SetActive(true);
        }
    }
}
