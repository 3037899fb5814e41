/*
 * Draws debug shapes and floating labels in one scene and photographs it from two sides, saved
 * next to each other as "debug". Make adds a Shapes component that draws in its update, and the
 * only frames that run are those stepped inside Shoot, so each picture holds exactly one frame's
 * drawing. GalleryRun has cleared the studio beforehand, which gives Make its camera and floor.
 */
namespace Driftdeck.Playtest.Gallery;

/// <summary>
/// The debug shapes in gizmo lines and in flat colour, and floating texts that face a turning camera.
/// </summary>
public sealed class DebugSheet : ISheet
{
    private const int Side = 480;

    public void Make(Studio studio)
    {
        studio.AddFloor();
        new SceneObject("Shapes").Add(new Shapes { Eye = studio.Camera.Transform });
        List<Photo> photos = [];
        foreach (var (caption, yaw) in (ReadOnlySpan<(string, float)>)[("from the south", 0), ("turned", 40)])
        {
            // The offset is turned about the origin: at yaw 0 the eye is about 14.9 up and 21.3
            // back, and at yaw 40 it keeps that height and distance.
            studio.Look(Quaternion.Euler(35, yaw, 0) * new Vector3(0, 0, -26), new Vector3(0, 1, 0));
            photos.Add(new Photo(caption, studio.Shoot(Side, Side)));
        }

        studio.Save("debug", 2, photos);
    }

    /// <summary>Draws every shape anew each frame, as a caller must.</summary>
    private sealed class Shapes : Component
    {
        private static readonly Color Grid = Color.Hex("#5B6B7A");
        private static readonly Color Red = Color.Hex("#E5483C");
        private static readonly Color Blue = Color.Hex("#3C8DE5");
        private static readonly Color Gold = Color.Hex("#FFD23F");

        public required Transform Eye { get; init; }

        protected override void OnUpdate()
        {
            Lines(() => DebugDraw.DrawPlane(Vector3.Zero, Vector3.Up, 16, Grid, res: 2));
            Lines(() => DebugDraw.DrawBox(new Vector3(-5, 1, 3), Vector3.One, Red));
            Lines(() => DebugDraw.DrawStar(new Vector3(0, 1.5f, 3), 0.4f, 1.5f, Gold));
            Lines(() => DebugDraw.DrawCylinder(new Vector3(5, 1, 3), 1.2f, 2, 0.3f, Blue, null));
            Lines(() => DebugDraw.DrawCircleXZ(new Vector3(0, 0.05f, -4), 2.5f, 0.3f, Red, null));
            Lines(() => DebugDraw.DrawTransform(new Vector3(-5, 0.05f, -4), Quaternion.Identity, new Vector3(2)));

            DebugDraw.DrawQuadImmediate(
                new(3, 0.05f, -6), new(3, 0.05f, -3), new(7, 0.05f, -3), new(7, 0.05f, -6),
                Blue.WithAlpha(0.5f), Color.White);
            DebugDraw.DrawTriImmediate(new(-7, 0.1f, 6), new(-5, 3, 6), new(-3, 0.1f, 6), Red, Color.Clear);
            // The end angle is in radians: 1.25 pi is 225 degrees.
            DebugDraw.DrawCircleSectorImmediate(
                new Vector3(4, 3, 7), Quaternion.Identity, 1, 2.5f, 0, MathF.PI * 1.25f, 0.3f, Gold, Color.White);

            DebugFloatingText.Draw(new Vector3(-5, 2.6f, 3), Vector3.Zero, "box", Color.White, Eye);
            DebugFloatingText.Draw(new Vector3(5, 2.6f, 3), Vector3.Zero, "cylinder", Color.White, Eye);
            // The two labels above carry their height in the position and pass no offset; this one
            // stays at ground level and is lifted by its offset alone.
            DebugFloatingText.Draw(new Vector3(0, 0, -4), Vector3.Up * 1.5f, "raised in view", Gold, Eye);
        }

        private static void Lines(Action shape)
        {
            // The line function is static, so it is set again before each shape rather than relied
            // on from the last.
            DebugDraw.DrawLineFunc = DebugDraw.EDrawLineFunc.Gizmos;
            shape();
        }
    }
}
