using ECamera = Driftdeck.Game.GameManager.ECamera;

namespace Driftdeck.Content.Scenes;

// Every shot is composed for a phone held upright; a wider window sees more to the sides, and in play no more than
// a square-ish one would, or a landscape window would show the player as a speck among the fields.
public static partial class GameScene
{
    private const float WidestPlayAspect = 1.2f;

    private static void AddMainCamera()
    {
        var main = new SceneObject("Main Camera");
        main.Add(new Camera { Far = 220 });
        main.Add(new MakeAudioListenerFollowThisOnAwake());
        main.Add(new CameraDirector());
    }

    private static void AddShots(GameManager manager)
    {
        var helicopter = manager._helicopter;
        var wreck = manager._crashedHelicopter!._pCharacterPoint;
        manager._cameraParams =
        [
            // Three and a half tiles across at the player, so the tile beside the one they stand on is in view.
            Entry(ECamera.FOLLOW, InPlay(Shot(aim: new(0, 0, 3.5f), distance: 49, pitch: 50, blend: 0.8f))),
            Entry(ECamera.WHEEL, InPlay(Shot(aim: new(3, 0, 7), distance: 50, pitch: 42))),
            Entry(ECamera.HOOK, InPlay(Shot(aim: new(0, -2, 9), distance: 52, pitch: 52, blend: 0.6f))),

            Entry(ECamera.OPENING_CUT_SCENE_1, On(wreck, Shot(new(0, 1, 0), 48, pitch: 20, yaw: 225, blend: 0))),
            Entry(ECamera.OPENING_CUT_SCENE_2, On(wreck, Shot(new(7, 0, -6), 56, pitch: 30, yaw: 194))),
            Entry(ECamera.OPENING_CUT_SCENE_3, Shot(new(0, 2, 1), 42, pitch: 30, yaw: -8, blend: 0)),

            Entry(ECamera.RESCUE_CUT_SCENE_1, On(helicopter.Transform, Shot(new(2, 7, 0), 58, pitch: 26, yaw: 28))),
            // From the nose's side, so that what stands behind the hover, the town hall at home, shows beside the
            // helicopter: seen from its door, the wide rotor is drawn across the hall whatever the height.
            Entry(ECamera.RESCUE_CUT_SCENE_2, On(helicopter.Transform, Shot(new(1, 4, -3), 46, pitch: 36, yaw: 60))),
            Entry(ECamera.RESCUE_CUT_SCENE_3, On(helicopter.Transform, Shot(new(1, 4, -2), 39, pitch: 40, yaw: 45))),
            Entry(ECamera.RESCUE_CUT_SCENE_4, Watching(helicopter, Shot(new(0, 2, 0), 46, pitch: 24, yaw: 40))),
        ];
        manager._leftForDeadCamera = Shot(new(0, 2, 0), 46, pitch: 36, yaw: -80);
    }

    private static GameManager.CameraParams Entry(ECamera id, VirtualCamera camera)
    {
        camera.SceneObject.Name = $"Camera {id}";
        return new() { _camera = id, _virtualCamera = camera };
    }

    /// <summary>Looks at a point by its target from that far off, pitched down and turned from dead ahead.</summary>
    private static VirtualCamera Shot(Vector3 aim, float distance, float pitch, float yaw = 0, float blend = 1.2f)
    {
        var rig = new SceneObject("Camera");
        rig.Transform.Rotation = Quaternion.Euler(pitch, yaw, 0);
        return rig.Add(new VirtualCamera
        {
            FollowOffset = aim - rig.Transform.Forward * distance,
            LookOffset = aim,
            BlendSeconds = blend,
            Noise = new CameraNoise(),
        });
    }

    private static VirtualCamera InPlay(VirtualCamera camera)
    {
        camera.WidestAspect = WidestPlayAspect;
        return camera;
    }

    private static VirtualCamera On(Transform subject, VirtualCamera camera)
    {
        camera.Follow = subject;
        camera.FollowLag = 0;
        return camera;
    }

    /// <summary>Stays by the raft and turns after the helicopter as it flies.</summary>
    private static VirtualCamera Watching(Helicopter helicopter, VirtualCamera camera)
    {
        camera.LookAt = helicopter._pVisual;
        return On(helicopter.Transform, camera);
    }
}
