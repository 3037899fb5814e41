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
    private Vector2 _playerInPicture;
    private Raft? _raft;
    private int _resetFrame = -FramesWatched;

    public int Resets { get; private set; }

    private static Vector2 PlayerInPicture => Camera.Main!.WorldToViewport(GameManager._player._pPosition).XY;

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
        }

        if (Clock.Frame - _resetFrame < FramesWatched)
        {
            CheckScenery();
        }
    }

    private static float AheadOfCamera(Renderer renderer) =>
        renderer.Bounds.Center.Z - Camera.Main!.Transform.Position.Z;

    private void OnResetBegin()
    {
        Resets++;
        _resetFrame = Clock.Frame;
        _playerInPicture = PlayerInPicture;
        _seen = [.. Scene.FindAll<Renderer>().Where(each => each.IsVisible).Select(each => (each, AheadOfCamera(each)))];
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

    private void CheckScenery()
    {
        // Terrain that has fallen behind is laid again far ahead, so only what stays in the picture is followed.
        _seen.RemoveAll(entry => entry.Renderer == null || !entry.Renderer.IsActiveAndEnabled);
        foreach (var (renderer, ahead) in _seen.Where(entry => !entry.Renderer.IsVisible))
        {
            if (MathF.Abs(AheadOfCamera(renderer) - ahead) > Jump)
            {
                Log.Error($"{renderer.Name} of {renderer.Transform.Root.Name} was left behind by an origin reset.");
            }
        }

        _seen.RemoveAll(entry => !entry.Renderer.IsVisible);
    }
}
