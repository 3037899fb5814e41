namespace Driftdeck.World;

public sealed partial class Chest
{
    public const string IDLE_STATE = "Idle";
    public const string OPEN_STATE = "Open";
    private const float DROP_HEIGHT = 50f;
    private const float REWARD_INTERVAL = 0.1f;
    private const float VANISH_STEP_SECONDS = 0.5f;

    public Transform? _visual;
    public ParticleEmitter? _pfx;
    public Animator? _openAnimation;
    public Animator? _idleAnimation;

    public void OnGiveRewardBegin() =>
        Transform.PunchScale(new Vector3(0.2f), REWARD_INTERVAL).WithLoops(-1, LoopMode.Yoyo);

    private IEnumerator DropFromTheSky()
    {
        if (_visual == null || !WorldEffects.HasSceneSettled)
        {
            yield break;
        }

        _visual.LocalPosition = Vector3.Up * DROP_HEIGHT;
        yield return _visual.TweenLocalPositionY(0f, 0.5f).WithEase(Ease.Linear);

        _visual.TweenLocalJump(_visual.LocalPosition, 2f, 1, 0.5f).WithEase(Ease.Linear);
        _visual.PunchScale(new Vector3(0.1f), 0.5f);
        _visual.PunchRotation(Vector3.Up * 15f, 1f);
        if (_pfx != null)
        {
            _pfx.Play();
        }
    }

    // The player who opened it stands at it, often just before it, where what it pours out would hide them.
    private IEnumerator GiveRewards(Payout coins, Payout goods)
    {
        yield return Wait.Seconds(0.25f);
        AudioHelper.PlaySfx(GlobalDefines.AUDIO_SFX_CHEST_OPEN);
        Play(_openAnimation, OPEN_STATE);
        yield return Wait.Seconds(0.25f);
        OnGiveRewardBegin();

        foreach (int value in _coinRewards)
        {
            Vector3 scatter = Rng.InsideUnitSphere;
            Vector3 offset = new(scatter.X, 1f + scatter.Y, -1f - MathF.Abs(scatter.Z));
            CurrencyManager.AddCoin(Transform.Position + offset, coins, value, keepsPlayerInSight: true);
            yield return Wait.Seconds(REWARD_INTERVAL);
        }

        for (int i = 0; i < _pResourceAmount; i++)
        {
            Vector3 from = Transform.Position + Vector3.Up + Rng.InsideUnitSphere;
            ResourceManager.AddResource(_pRewardResource, goods, 1, from, animate: true, keepsPlayerInSight: true);
            yield return Wait.Seconds(REWARD_INTERVAL);
        }

        ShowResource(null);
        _workbenchBonusCoin.SetActiveIfSet(false);
        _isGivingRewards = false;
        if (_bonus != null)
        {
            SDKUseUI.Instance.OpenAgainPlayePanel(true, _bonus);
        }

        Remove();
    }

    private IEnumerator Vanish()
    {
        // A video was watched for what is still inside, so that is paid out first.
        while (_isGivingRewards)
        {
            yield return null;
        }

        // Beside the chest rather than under it: the pooled effect must be neither shrunk nor destroyed with it.
        WorldEffects.Impact(Transform.Position, 2f * VANISH_STEP_SECONDS, Transform.Parent);
        Transform.KillTweens();
        yield return Transform.PunchRotation(Vector3.Up * 45f, VANISH_STEP_SECONDS);
        yield return Transform.TweenScale(0f, VANISH_STEP_SECONDS);

        // The offer must not outlive the chest: a video watched for it would pay nothing.
        if (ScreenOverlayChest._pInstance != null && ScreenOverlayChest._pInstance._pChest == this)
        {
            CloseScreen();
        }

        GameManager.OnChestRemoved(this);
        SceneObject.Destroy();
    }

    private static void Play(Animator? animator, string state)
    {
        if (animator != null)
        {
            animator.Play(state);
        }
    }
}
