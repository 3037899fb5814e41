namespace Driftdeck.Content.Props;

/// <summary>
/// Makes way for the player: a marker or a bubble that would stand over them on the screen fades or shrinks until
/// they step clear, so that the hero is never hidden behind a sign meant for them.
/// </summary>
/// <param name="size">How far above its origin the marker reaches, and how far to each side.</param>
/// <param name="show">Shows the marker in part, from 0 to 1.</param>
internal sealed class GivesWay(Vector2 size, Action<float> show) : Component
{
    private const float PlayerHeight = 3.2f;
    private const float PlayerHalfWidth = 0.7f;

    // In shares of the screen's height, the room kept between the marker and the player's figure.
    private const float Room = 0.02f;

    private const float Faint = 0.15f;
    private const float ChangesPerSecond = 5;

    private float _shown = 1;

    /// <summary>Whether a marker standing at the foot would cover some of a player standing there.</summary>
    public static bool Covers(Vector3 foot, Vector2 size, Vector3 player, Camera camera)
    {
        var marker = Outline(foot, size);
        var figure = Outline(player, new Vector2(PlayerHalfWidth, PlayerHeight));
        return marker.Min.Z > 0 && marker.Min.X < figure.Max.X + Room && figure.Min.X < marker.Max.X + Room
            && marker.Min.Y < figure.Max.Y + Room && figure.Min.Y < marker.Max.Y + Room;

        // Both ways in shares of the screen's height, so that the room is the same across as up and down.
        Bounds Outline(Vector3 point, Vector2 reach)
        {
            var side = camera.Transform.Rotation * Vector3.Right * reach.X;
            var up = Vector3.Up * reach.Y;
            Vector3[] corners = [point - side, point + side, point - side + up, point + side + up];
            var aspect = new Vector3(Display.Aspect, 1, 1);
            var seen = Array.ConvertAll(corners, corner => camera.WorldToViewport(corner) * aspect);
            return Bounds.FromCorners(seen.Aggregate(Vector3.Min), seen.Aggregate(Vector3.Max));
        }
    }

    protected override void OnEnable()
    {
        _shown = 1;
        show(_shown);
    }

    // The player's own callouts stand over their head, where they hide nothing of them.
    protected override void OnLateUpdate()
    {
        var camera = Camera.Main;
        var player = GameManager._player;
        var isInTheWay = camera != null && player != null && !Transform.IsChildOf(player.Transform)
            && Covers(Transform.Position, size, player._pPosition, camera);
        _shown = Maths.MoveTowards(_shown, isInTheWay ? Faint : 1, ChangesPerSecond * Clock.UnscaledDelta);
        show(_shown);
    }
}
