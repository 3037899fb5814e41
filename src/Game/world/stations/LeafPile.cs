namespace Driftdeck.World;

/// <summary>A pit under leaves. Once a zombie has fallen in, it stays open until a helper covers it.</summary>
public sealed class LeafPile : Trap
{
    public SceneObject _leaves = null!;
    public NavObstacle _hole = null!;

    protected override (float Height, float SinkSeconds, float KillDelay) Fall => (-3.5f, 0.375f, 0.45f);

    public override void SetTrapPrimed(bool primed)
    {
        base.SetTrapPrimed(primed);
        _hole.Enabled = !primed;
        _leaves.SetActive(primed);

        // Completed first, or a rustle started in the middle of the last one would leave the pile askew.
        _leaves.Transform.KillTweens(complete: true);
        _leaves.Transform.ShakeRotation(0.618f, 40f, vibrato: 18, randomness: 38.2f);
        _leaves.Transform.PunchScale(Vector3.One, 0.82f);
    }
}
