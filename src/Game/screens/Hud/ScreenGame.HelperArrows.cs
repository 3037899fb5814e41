/*
 * Gives each calling helper an arrow from a fixed array, once a frame from the HUD's OnUpdate. A
 * helper's position is projected to screen pixels, clamped to the border if it lies outside, and
 * then mapped into the indicator panel. Without a panel nothing is done.
 */
namespace Driftdeck.Screens;

// Arrows on the screen's edge that point at helpers calling from outside the view.
public partial class ScreenGame
{
    private const float JUST_PAST_CAMERA_PLANE = 1.01f;

    public UIRect? _indicatorPanel;
    public UIRect[] _helperIndicators = [];

    /// <summary>Projects a point; one behind the camera is first moved in front of it, so it keeps its side.</summary>
    public static Vector2 WorldToScreenPointProjected(Camera camera, Vector3 worldPos)
    {
        Vector3 forward = camera.Transform.Forward;
        float depth = Vector3.Dot(forward, worldPos - camera.Transform.Position);
        if (depth <= 0f)
        {
            // A depth of -10 moves the point forward by 10.1, leaving it 0.1 in front of the
            // camera.
            worldPos -= forward * depth * JUST_PAST_CAMERA_PLANE;
        }

        return camera.WorldToScreen(worldPos).XY;
    }

    /// <summary>Brings a point outside the screen onto its border. The angle runs clockwise from up.</summary>
    public static Vector3 ScreenPointEdgeClamp(
        Vector2 screenPos, float edgeBuffer, out float angleDeg, out bool onScreen)
    {
        var size = new Vector2(Display.Width, Display.Height);
        onScreen = screenPos.X > 0f && screenPos.X < size.X && screenPos.Y > 0f && screenPos.Y < size.Y;
        if (onScreen)
        {
            angleDeg = 0f;
            return screenPos.XY0;
        }

        Vector2 centre = size / 2f;
        Vector2 direction = (screenPos - centre).Normalized;
        // Distance along the direction to the side borders and to the top or bottom; the smaller
        // is met first. On a 1920 by 1080 screen without buffer, a point straight to the right has
        // reaches of 960 and infinity, so it lands at (1920, 540) with an angle of 90.
        Vector2 reach = Vector2.Abs((centre - new Vector2(edgeBuffer)) / direction);
        angleDeg = MathF.Atan2(direction.X, direction.Y) * Maths.RadToDeg;
        return (centre + direction * MathF.Min(reach.X, reach.Y)).XY0;
    }

    private static void PointAt(UIRect arrow, Helper helper, Rect area)
    {
        Vector2 projected = WorldToScreenPointProjected(GameManager._mainCamera, helper._pPosition);
        Vector3 edge = ScreenPointEdgeClamp(projected, 0f, out float angleDeg, out bool onScreen);
        arrow.SceneObject.SetActive(!onScreen);
        if (!onScreen)
        {
            // Turns pixels into the panel's own units: with X at -400 and a width of 800, the
            // right border becomes 400.
            arrow.AnchoredPosition = new Vector2(
                area.X + area.Width * edge.X / Display.Width,
                area.Y + area.Height * edge.Y / Display.Height);
            // Negated because a positive turn about Z runs anticlockwise.
            arrow.Transform.Rotation = Quaternion.Euler(0f, 0f, -angleDeg);
        }
    }

    private void UpdateHelperIndicators()
    {
        if (_indicatorPanel == null)
        {
            return;
        }

        int used = 0;
        foreach (CharacterBase character in GameManager._helpersWithPlayer)
        {
            // A calling helper in view uses up an arrow too, which PointAt hides; those beyond the
            // array's length get none.
            if (used < _helperIndicators.Length && character.OrNull() is Helper helper
                && helper.IsShowingHelp())
            {
                PointAt(_helperIndicators[used++], helper, _indicatorPanel.Rect);
            }
        }

        // Hides arrows that earlier frames may have left on.
        while (used < _helperIndicators.Length)
        {
            _helperIndicators[used++].SceneObject.SetActive(false);
        }
    }
}
