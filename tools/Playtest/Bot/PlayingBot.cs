using static Driftdeck.Characters.BehaviourBase;

namespace Driftdeck.Playtest.Bot;

/// <summary>
/// Plays the game as a player does. A few times a second it answers any popup and picks the most pressing errand from
/// what it sees, so it can take over at any point. It may read the world but acts only through <see cref="Hands"/>.
/// </summary>
public sealed class PlayingBot
{
    private const int FramesPerThought = 12;
    private const float GiveUpSeconds = 12;
    private const float ShelfSeconds = 15;

    private readonly Hands _hands;
    private readonly Legs _legs;
    private readonly Angler _angler;
    private readonly PopupHabits _popups;
    private readonly Dictionary<(string Name, Component Subject), float> _shelvedUntil = [];
    private (Raft Raft, Deckhand Deckhand)? _aboard;
    private Errand? _errand;
    private float _errandSince;

    public PlayingBot(Session session)
    {
        _hands = new Hands(session);
        _legs = new Legs(_hands);
        _angler = new Angler(_hands);
        _popups = new PopupHabits(_hands, this);
    }

    public Diary Diary { get; } = new();

    /// <summary>Without videos it shows that no progress depends on them.</summary>
    public bool WatchesVideos { get; set; } = true;

    /// <summary>In a hurry it leaves out goals and chores, and makes straight for the helicopter.</summary>
    public bool Hurries { get; set; }

    public string Intent => _errand is null ? "wait" : $"{_errand.Name} {_errand.Subject.Name}";

    /// <summary>False when the time ran out, or the game quit, first.</summary>
    public bool PlayUntil(Func<bool> isDone, float seconds)
    {
        var deadline = Clock.PreciseRealTime + seconds;
        while (!isDone() && Clock.PreciseRealTime < deadline && !App.IsQuitRequested)
        {
            ChooseErrand();
            var before = Clock.Time;
            if (_popups.Answer(_errand))
            {
                // Time spent over a popup is not held against the errand.
                _errandSince += Clock.Time - before;
            }
            else
            {
                Act();
            }
        }

        _hands.LetGo();
        return isDone();
    }

    private void ChooseErrand()
    {
        var errand = Sight.IsInPlay ? Prefer(Deckhand().Errands().Where(IsNotShelved)) : null;
        var isNew = !(errand?.IsSameAs(_errand) ?? _errand is null);
        Diary.Spend(_errand?.Name);
        _errand = errand;
        if (isNew)
        {
            _errandSince = Clock.Time;
            Diary.Note(Intent);
        }
        else if (errand is { IsPastime: false } && Clock.Time - _errandSince > GiveUpSeconds)
        {
            _shelvedUntil[(errand.Name, errand.Subject)] = Clock.Time + ShelfSeconds;
            Diary.Note($"GIVE UP {Intent} at {Sight.Player._pLocalPosition:F1} while {Sight.Doing}");
        }
    }

    // What has been begun is finished first, unless a zombie comes aboard.
    private Errand? Prefer(IEnumerable<Errand> errands)
    {
        var first = errands.FirstOrDefault();
        var mayDrop = _errand is null or { IsPastime: true } || first?.Name == Errand.Fighting;
        return mayDrop ? first : errands.FirstOrDefault(errand => errand.IsSameAs(_errand), first!);
    }

    private Deckhand Deckhand()
    {
        if (_aboard?.Raft != Sight.Raft)
        {
            _shelvedUntil.Clear();
            _aboard = (Sight.Raft, Sight.IsHome ? new Homebody(_legs, this) : new Voyager(_legs, this));
            Diary.BeginStay();
        }

        Diary.WatchGoal();
        Diary.WatchBoarders();
        return _aboard!.Value.Deckhand;
    }

    private bool IsNotShelved(Errand errand) =>
        _shelvedUntil.GetValueOrDefault((errand.Name, errand.Subject)) <= Clock.Time;

    private void Act()
    {
        switch (Sight.IsInPlay ? Sight.Doing : EBehaviour.NONE)
        {
            case EBehaviour.USE_HOOK when _errand?.Name == Errand.Hooking:
                _angler.Fish();
                break;
            case EBehaviour.USE_HOOK:
                _hands.TryPress<ScreenOverlayStopHooking>("Stop");
                Repeat(() => _hands.Steer(Vector3.Back), frames: 4);
                break;
            case EBehaviour.POWERING_WHEEL when _errand?.Name != Errand.Pedalling:
                var side = _errand?.Subject.Transform.Position.X < Sight.Position.X ? Vector3.Left : Vector3.Right;
                Repeat(() => _hands.Steer(side), frames: 4);
                break;
            case EBehaviour.PLAYER_MOVE_ON_RAFT or EBehaviour.MOVE_ON_SAFE_HAVEN or EBehaviour.REPAIR_SOS_BEACON
                when _errand is { } errand:
                Pursue(errand);
                break;
            default:
                Repeat(_hands.LetGo);
                break;
        }
    }

    private void Pursue(Errand errand)
    {
        var doing = Sight.Doing;
        Repeat(() =>
        {
            var stillApplies = Sight.IsInPlay && Sight.Doing == doing
                && errand.Subject.OrNull() is { IsActiveAndEnabled: true };
            (stillApplies ? errand.Pursue : _hands.LetGo)();
        });
    }

    private void Repeat(Action steer, int frames = FramesPerThought)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            steer();
            _hands.WaitFrame();
        }
    }
}
