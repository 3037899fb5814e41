namespace Driftdeck.Content.Props;

/// <summary>The signs with which the tutorial shows where to go.</summary>
internal static class Markers
{
    private const float InkWidth = 3.2f;
    private const float SmallArrowSize = 0.55f;
    private const float JumpBadgeSize = 145;

    // Half its width, and its height as it bounces, at size 1.
    private static readonly Vector2 ArrowReach = new(1.5f, 4.5f);

    private static readonly Color Deep = Color.Hex("#FFC21A");
    private static readonly Color Bright = Color.Hex("#FFF566");

    public static void BuildArrow(SceneObject root, float size)
    {
        // Square to the camera, or its steep view would squash the arrow flat.
        var board = root.AddChild("Board");
        board.Transform.LocalScale = new Vector3(size);
        board.Add(new LookAtCamera());
        board.Add(new Stooping());
        board.Add(new GivesWay(ArrowReach * size, shown => board.Transform.LocalScale = new Vector3(size * shown)));
        var sign = AddSign(board.AddChild("Tip", Vector3.Up * 0.3f), "Markers/Arrow", Arrow);
        sign.Add(new Bouncing(Vector3.Up * 1.1f));

        // The sign pops, since the board's own scale is the one that makes way for the player.
        root.Add(new PopsIn(sign));
    }

    /// <summary>A hidden arrow over something small, for the tutorial to switch on.</summary>
    public static SceneObject AddSmallArrow(SceneObject owner, float height)
    {
        var arrow = owner.AddChild("Arrow", Vector3.Up * height);
        BuildArrow(arrow, SmallArrowSize);
        arrow.SetActive(false);
        return arrow;
    }

    /// <summary>The same for things that lie in heaps: of all those switched on, only the nearest is seen.</summary>
    public static SceneObject AddArrowIfNearest(SceneObject owner, float height)
    {
        var holder = owner.AddChild("Hint");
        holder.SetActive(false);
        holder.Add(new NearestOnly(AddSmallArrow(holder, height)));
        return holder;
    }

    public static void BuildDirectionArrow(SceneObject root)
    {
        var holder = root.AddChild("Holder", new Vector3(0, 0.9f, 0.7f));
        AddSign(holder, "Markers/Direction", () => Arrow().Scaled(0.72f).Turned(-90, 0, 0))
            .Add(new Bouncing(Vector3.Forward * 0.7f));

        // Close to its target, or with the target on the screen, it would only crowd the arrow that stands there.
        var pointer = root.Add(new DirectionArrow());
        root.Add(new ShownWhile(holder, () => pointer.target != null
            && (pointer.target.Position - root.Transform.Position).Flat.Length() > GlobalDefines.TILE_SIZE
            && !IsOnScreen(pointer.target.Position)));
    }

    private static bool IsOnScreen(Vector3 point)
    {
        const float margin = 0.08f;
        var seen = GameManager._pMainCamera.WorldToViewport(point);
        return seen.Z > 0 && seen.X is > margin and < 1 - margin && seen.Y is > margin and < 1 - margin;
    }

    public static void BuildJumpIcon(SceneObject root)
    {
        // It marks a place in the world, which an origin reset moves back with everything else.
        root.Add(new WorldResetMember());
        var track = root.AddChild("Track");
        track.Add(new LeadsAway());
        AddSign(track, "Markers/Chevrons", Chevrons).Add(new Bouncing(Vector3.Forward * 0.8f));

        // Beside the track, where it hides neither the player nor the landing; a player who walks along the edge
        // beneath it still finds it fading out of their way, as the tutorial's arrow does.
        var badge = root.AddChild("Post", new Vector3(3.9f, 0.2f, 0)).AddChild("Badge");
        badge.Add(new Bouncing(Vector3.Up * 1.2f));
        var tag = badge.AddWorldTag("Icon", Vector3.Zero);
        tag.AddIcon(Icons.Jump, JumpBadgeSize);
        var half = JumpBadgeSize / 2 / Widgets.PixelsPerWorldUnit;
        badge.AddChild("Foot", Vector3.Down * half)
            .Add(new GivesWay(new Vector2(half, 2 * half), shown => tag.Group.Alpha = shown));
    }

    private static SceneObject AddSign(SceneObject holder, string name, Func<Shape> shape)
    {
        var sign = holder.AddChild("Sign");
        sign.AddModel(name, shape, Material.Unlit).CastsShadows = false;
        sign.Add(new Outline { Width = InkWidth, Color = Palette.Ink });
        return sign;
    }

    /// <summary>Stands on its tip, with its face to -z.</summary>
    private static Shape Arrow()
    {
        var body = Shape.Extrusion(
            0.45f,
            Deep,
            (-0.14f, 0), (0.14f, 0), (1.45f, 1.5f), (1.35f, 1.72f), (0.62f, 1.72f), (0.62f, 2.9f), (0.48f, 3.05f),
            (-0.48f, 3.05f), (-0.62f, 2.9f), (-0.62f, 1.72f), (-1.35f, 1.72f), (-1.45f, 1.5f));
        var gleam = Shape.Box(0.2f, 0.95f, 0.02f, Color.White).At(-0.28f, 2.3f, -0.24f);
        return body.Graded(Deep, Bright)
            .PaintedWhere(facet => MathF.Abs(facet.Normal.Z) < 0.5f, Palette.Orange) + gleam;
    }

    private static Shape Chevrons() =>
        Shape.Extrusion(
            0.3f, Bright, (0, 0.75f), (1.3f, -0.15f), (1.3f, -0.9f), (0, 0), (-1.3f, -0.9f), (-1.3f, -0.15f))
            .Graded(Deep, Bright)
            .Turned(90, 0, 0)
            .Row(3, Vector3.Forward * 1.3f);
}
