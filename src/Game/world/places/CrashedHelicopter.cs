namespace Driftdeck.World;

/// <summary>The helicopter that goes down in the opening scene, and is cleared away once play begins.</summary>
public sealed class CrashedHelicopter : Component
{
    public const string CRASH_STATE = "Crash";
    public const float IMPACT_SECONDS = 2.8f;

    public Animator _animation = null!;
    public Animator[] _bladeAnimations = [];
    public SceneObject[] _crashedPfx = [];
    public Transform _characterPoint = null!;

    public Transform _pCharacterPoint => _characterPoint;

    public IEnumerator CrashSequence()
    {
        yield return Wait.Seconds(1f);

        AudioHelper.PlayLoopingSfx(GlobalDefines.AUDIO_SFX_HELICOPTER, 0f);
        ShowWreckEffects(false);
        _animation.Play(CRASH_STATE);
        yield return Wait.Seconds(IMPACT_SECONDS);

        GameManager.ShakeCamera(8f, 0.75f, 5f);
        AudioHelper.PlaySfx(GlobalDefines.AUDIO_SFX_EXPLOSION);
        AudioHelper.StopLoopingSfx(GlobalDefines.AUDIO_SFX_HELICOPTER);
        Array.ForEach(_bladeAnimations, blades => blades.Speed = 0f);
        ShowWreckEffects(true);
        yield return Wait.Seconds(0.5f);
    }

    protected override void OnUpdate()
    {
        if (GameManager._player != null
            && GameManager._pGameState is not (GameManager.EGameState.NULL or GameManager.EGameState.OPENING_CUTSCENE))
        {
            SceneObject.Destroy();
        }
    }

    private void ShowWreckEffects(bool isShown) => Array.ForEach(_crashedPfx, effect => effect.SetActive(isShown));
}
