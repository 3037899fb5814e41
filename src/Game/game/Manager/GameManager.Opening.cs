/*
 * Plays the crash scene as one coroutine, which EnterOpening starts when the state becomes
 * OPENING_CUTSCENE. It seats the player and helpers in the wreck, waits out the crash, raises
 * zombies and groans, and gives control back once the player's behaviour has changed. Two static
 * flags record how far the scene has come, and the second is also stored so that the scene is not
 * played again.
 */
using static Driftdeck.Game.GlobalDefines;
using EBehaviour = Driftdeck.Characters.BehaviourBase.EBehaviour;

namespace Driftdeck.Game;

// The crash landing that opens the first level.
public partial class GameManager
{
    private const int OPENING_ZOMBIES = 10;
    private const int OPENING_ZOMBIES_LOW_FIDELITY = 7;
    private const int OPENING_GROANS = 5;
    private const float WRECK_SHOT_SECONDS = 2.75f;

    public CrashedHelicopter? _crashedHelicopter;
    public Transform _openCutSceneZombieSpawnPoint = null!;

    public static bool _hasShownOpeningCutScene { get; private set; }

    public static bool _helicopterHasCrashed { get; private set; }

    public static bool _pHasShownOpeningCutScene => _hasShownOpeningCutScene;

    public static bool _pHelicopterHasCrashed => _helicopterHasCrashed;

    /// <summary>
    /// The same point that RaiseOpeningZombies scatters the zombies around, so moving it shifts
    /// both.
    /// </summary>
    public Transform _pOpenCutScenePlayerStart => _openCutSceneZombieSpawnPoint;

    private IEnumerator OpeningCutScene()
    {
        HideHudContent();
        FadeJoystick(0f, 0f, false);
        _helicopterHasCrashed = false;
        SwitchCamera(ECamera.OPENING_CUT_SCENE_1);
        if (_crashedHelicopter == null)
        {
            yield break;
        }

        while (_player == null)
        {
            yield return null;
        }

        Transform seat = _crashedHelicopter._pCharacterPoint;
        _player.TryStartBehaviour(EBehaviour.PLAYER_OPENING_CUT_SCENE, seat);
        foreach (CharacterBase helper in _helpersWithPlayer)
        {
            helper.TryStartBehaviour(EBehaviour.HELPER_OPENING_CUT_SCENE, seat);
        }

        yield return StartRoutine(_crashedHelicopter.CrashSequence());
        _helicopterHasCrashed = true;
        SwitchCamera(ECamera.OPENING_CUT_SCENE_2);
        RaiseOpeningZombies();
        // The list is filled at once, so exactly five loops start, and their handles are kept to
        // stop them when play begins.
        List<SoundHandle?> groans = [.. Enumerable.Range(0, OPENING_GROANS).Select(_ => StartGroan())];

        yield return Wait.Seconds(WRECK_SHOT_SECONDS);
        SwitchCamera(ECamera.OPENING_CUT_SCENE_3);
        yield return Wait.While(() => _player.GetBehaviour() == EBehaviour.PLAYER_OPENING_CUT_SCENE);

        RevealHud();
        SwitchCamera(ECamera.FOLLOW);
        SwitchGameState(EGameState.MOVE_RAFT);
        groans.ForEach(AudioHelper.StopLoopingSfxByAudioSource);
        FadeJoystick(1f, JOYSTICK_FADE_SECONDS, true);
        // SwitchGameState above has already asked for a save after this frame. With no yield in
        // between, the flag is set before that save is due.
        _hasShownOpeningCutScene = true;
        SaveDataFacade.SetBool(SK_SHOWN_OPENING_CUT_SCENE, true);
    }

    private void RaiseOpeningZombies()
    {
        int count = IsLowFidelity ? OPENING_ZOMBIES_LOW_FIDELITY : OPENING_ZOMBIES;
        // Gives a radius of 15 for 10 zombies and 13.5 for 7. InsideUnitSphere also yields inner
        // points, so the spots fill the disc and not just its rim.
        float ringRadius = (count + 20) * 0.5f;
        for (int i = 0; i < count; i++)
        {
            Vector3 spot = _openCutSceneZombieSpawnPoint.Position + Rng.InsideUnitSphere * ringRadius;
            SceneObject? zombie = ObjectPool.AllocateZombieFromPool(spot.WithY(GROUND_LEVEL));
            if (zombie != null)
            {
                zombie.Require<Zombie>().TryStartBehaviour(EBehaviour.ZOMBIE_OPENING_CUTSCENE);
            }
        }
    }

    private static SoundHandle? StartGroan()
    {
        SoundHandle? groan = AudioHelper.PlayLoopingSfx(AUDIO_SFX_ZOMBIE_2D, Rng.Range(0f, 1f));
        groan.VaryPitch();
        return groan;
    }
}
