namespace Driftdeck.Playtest.Watch;

/// <summary>Logs an error when anything in the picture jumps, or the raft has drifted, at an origin reset.</summary>
internal sealed class OriginWatch
{
    /// <summary>Long enough for a tween or a routine that still aims at the old place to show itself.</summary>
    private const int FramesWatched = 90;

    /// <summary>Further than a pooled object goes when it is used again, and less than the world is moved.</summary>
    private const float Jump = 400;

    /// <summary>In one frame, as a share of the screen.</summary>
    private const float Jolt = 0.02f;

    private const float Drift = 0.001f;

    private List<(Renderer Renderer, float Ahead)> _seen = [];
    private List<(ParticleEmitter Effect, float Z)> _effects = [];
    private Vector2 _playerInPicture;
    private Raft? _raft;
    private int _resetFrame = -FramesWatched;

    public int Resets { get; private set; }

    /// <summary>
    /// Where the player is in the picture the camera trembles about: a hit that lands in the frame of a reset
    /// turns the camera on purpose, and that is no jump.
    /// </summary>
    private static Vector2 PlayerInPicture
    {
        get
        {
            var camera = Camera.Main!;
            var player = GameManager._player._pPosition;
            if (camera.Get<CameraDirector>().OrNull() is { IsBlending: false } director
                && director.Active.OrNull() is { } active)
            {
                var steady = active.Transform;
                var seen = steady.InverseTransformDirection(player - steady.Position);
                player = camera.Transform.Position + camera.Transform.TransformDirection(seen);
            }

            return camera.WorldToViewport(player).XY;
        }
    }

    public void AfterFrame()
    {
        if (!GameManager._isInitialised)
        {
            return;
        }

        // The event drops its listeners with each scene.
        if (_raft != GameManager._raft)
        {
            _raft = GameManager._raft;
            WorldManager._OnWorldResetBegin += OnResetBegin;
        }

        if (Clock.Frame == _resetFrame)
        {
            CheckPlayerAndRaft();
            CheckEffects();
        }

        if (Clock.Frame - _resetFrame < FramesWatched)
        {
            CheckScenery();
        }
    }

    private static float AheadOfCamera(Renderer renderer) =>
        renderer.Bounds.Center.Z - Camera.Main!.Transform.Position.Z;

    private static void ReportLeftBehind(Component thing) =>
        Log.Error($"{thing.Name} of {thing.Transform.Root.Name} was left behind by an origin reset.");

    private void OnResetBegin()
    {
        Resets++;
        _resetFrame = Clock.Frame;
        _playerInPicture = PlayerInPicture;
        _seen = Scene.FindAll<Renderer>()
            .FindAll(each => each.IsVisible)
            .ConvertAll(each => (each, AheadOfCamera(each)));
        _effects = Scene.FindAll<ParticleEmitter>()
            .FindAll(each => each.ParticleCount > 0 && each.GetInParent<Canvas>() == null)
            .ConvertAll(each => (each, each.Transform.Position.Z));
    }

    private void CheckPlayerAndRaft()
    {
        var position = GameManager._raft.Transform.Position;
        if (Vector2.Distance(_playerInPicture, PlayerInPicture) > Jolt || position.XY.Length() > Drift)
        {
            Log.Error($"An origin reset took the player from {_playerInPicture} to {PlayerInPicture} in the picture, " +
                $"and left the raft at {position}.");
        }
    }

    private void CheckEffects()
    {
        foreach (var (effect, z) in _effects.Where(entry => entry.Effect != null && entry.Effect.ParticleCount > 0))
        {
            if (z - effect.Transform.Position.Z < Jump)
            {
                ReportLeftBehind(effect);
            }
        }
    }

    private void CheckScenery()
    {
        _seen.RemoveAll(entry => entry.Renderer == null || !entry.Renderer.IsActiveAndEnabled);
        foreach (var (renderer, ahead) in _seen.Where(entry => !entry.Renderer.IsVisible))
        {
            if (MathF.Abs(AheadOfCamera(renderer) - ahead) > Jump)
            {
                ReportLeftBehind(renderer);
            }
        }

        // What has left the picture may be used again anywhere.
        _seen.RemoveAll(entry => !entry.Renderer.IsVisible);
    }
}
