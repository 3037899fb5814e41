using static Driftdeck.Characters.BehaviourBase;

namespace Driftdeck.Content.People;

public static partial class CharacterTemplates
{
    private const float PlayerSpeed = 9;
    // The held-out bat ends about 2.5 from the body; a zombie walking in meets the blow at its tip, after the wind-up,
    // and one behind a crane's mast is still within it.
    private const float BatReach = 3;
    private const float CatchRadius = 4.2f;

    /// <summary>The outer edge of the white ring round the player's feet.</summary>
    public const float FootRingRadius = 1.32f;

    /// <summary>How far the player's body reaches into the zones that it meets.</summary>
    public const float PlayerTriggerRadius = 1;

    // The cap's red, light enough to read on a dark station and strong enough on the pale deck.
    private static readonly Color SeenThroughColor = Color.Hex("#FF5A4A").WithAlpha(0.6f);

    public static Template<Player> Player { get; } = new("Player", BuildPlayer);

    private static void BuildPlayer(SceneObject root)
    {
        AddPresence(root, GlobalDefines.TAG_PLAYER, PlayerTriggerRadius, PlayerSpeed);
        var body = new Person(root, Animators.Player, Look.Player);
        body.Chest.AddPart("Backpack", Models.Named("Gear/Backpack", Gear.Backpack), material: Material.Character);
        var swoosh = body.Grip.AddChild("Swoosh", Vector3.Forward * Gear.BatLength * 0.75f)
            .Add(new TrailRenderer { Width = 0.9f, Lifetime = 0.18f, Emitting = false });
        body.Model.Add(new BatFlourish(swoosh));
        body.Model.Add(new Outline { Width = 1.7f, Color = Palette.Ink });
        body.Model.Add(new SeenThroughInPlay(body.Model.Add(new SeenThrough { Color = SeenThroughColor })));

        var player = Embody(root, body, new Player
        {
            _moveSpeed = PlayerSpeed,
            _batInHand = body.Grip.AddTool("Bat", Gear.Bat),
            _batInHandSpiked = body.Grip.AddTool("SpikedBat", Gear.SpikedBat, Gear.PlainSpikedBat),
            _batInHandWire = body.Grip.AddTool("WiredBat", Gear.WiredBat),
            _handHoldingHook = body.Grip.AddTool("Grapnel", Gear.Grapnel),
            _ahhText = AddShout(root, "Ahh", "AHH!"),
            _runText = AddShout(root, "Run", "RUN!"),
            _shockEmoji = AddEmoji(root, "Shock", Icons.ShockEmoji),
        });
        AddFootRing(root);
        AddAttackRange(root, player);
        AddAim(root, player);
        AddHookAndLine(root, body.Grip, player);
    }

    /// <summary>Picks the player out from the helpers and the clutter of the deck.</summary>
    private static void AddFootRing(SceneObject root)
    {
        var ring = root.AddChild("FootRing", Vector3.Up * 0.16f);
        ring.AddModel("Player/FootRing", FootRing, Material.Translucent).CastsShadows = false;
        root.Add(new ShownWhile(ring, () => Advice.Doing
            is EBehaviour.PLAYER_MOVE_ON_RAFT or EBehaviour.MOVE_ON_SAFE_HAVEN or EBehaviour.USE_HOOK));
    }

    private static Shape FootRing() =>
    [
        Shape.Disc(1.1f, Palette.Ink.WithAlpha(0.3f), 20),
        Shape.Disc(FootRingRadius, Color.White, 20, holeRadius: 1.1f),
        Shape.Polygon(Color.White, new(-0.45f, 0, 1.22f), new(0, 0, 1.85f), new(0.45f, 0, 1.22f)),
    ];

    private static void AddAttackRange(SceneObject root, Player player)
    {
        var range = root.AddChild("AttackRange", Vector3.Up * TriggerHeight);
        range.Add(new SphereCollider { Radius = BatReach });
        range.Add(new TriggerCollisionSender
        {
            _onStay = player.OnZombieAttackRangeStay,
            _onExit = player.OnZombieAttackRangeExit,
        });
    }

    private static void AddAim(SceneObject root, Player player)
    {
        player._AimObj = AddHidden(root, "Aim");
        player._castingArcEnd = player._AimObj.AddChild("ArcEnd");
        player._castingArcEnd.AddModel("Player/Target", Target, Material.Translucent).CastsShadows = false;
        var primedRing = player._castingArcEnd.AddChild("Primed");
        primedRing.AddModel("Player/PrimedTarget", PrimedTarget, Material.Translucent).CastsShadows = false;
        player._castingArcStart = player._AimObj.AddChild("ArcStart");
        var arc = player._castingArcStart.Add(new LineRenderer { Width = 0.4f, DashLength = 1.7f });
        player._castingArcStart.Add(new ArcRender
        {
            endPointTransform = player._castingArcEnd.Transform,
            pointDensity = 1.5f,
            arcAmplitude = 2,
        });
        player._AimObj.Add(new AimPriming(player, arc, primedRing));
    }

    private static void AddHookAndLine(SceneObject root, SceneObject grip, Player player)
    {
        // The catch rides on the line's end, which therefore stays active when the line is put away.
        player._hookLineStart = grip;
        player._hookLineEnd = root.AddChild("HookLineEnd");
        player._LineObj = AddHidden(grip, "Line");

        var cable = player._LineObj.AddChild("Cable");
        cable.Add(new LineRenderer { Width = 0.26f, Color = Color.Hex("#FFD27A") });
        player._proceduralLine = cable.Add(new HookCable
        {
            endPointTransform = player._hookLineEnd.Transform,
            pointDensity = 2,
            swayMultiplier = 0.35f,
        });

        var grapnel = Models.Named("Player/FlyingGrapnel", FlyingGrapnel);
        player._LineObj.AddPart("Grapnel", grapnel).Add(new LineEnd(grip.Transform, player._hookLineEnd.Transform));

        player._resourceCollector = AddHidden(root, "Collector");
        player._resourceCollector.Tag = GlobalDefines.TAG_HOOK_RESOURCE_COLLECTOR;
        player._resourceCollector.Add(new SphereCollider { Radius = CatchRadius });
        var splash = AddEmitter(root, EffectTemplates.Splash);
        player._resourceCollector.Add(new WhenShown(() =>
        {
            splash.Transform.Position = player._resourceCollector.Transform.Position.WithY(GlobalDefines.WATER_LEVEL);
            splash.Play();
        }));
    }

    // Far larger than the one in the hand, or it would be lost among the scrap.
    private static Shape FlyingGrapnel() => Gear.Grapnel().Turned(90, 0, 0).Scaled(3.6f, 3.6f, 2.6f);

    private static Shape Target()
    {
        var white = Color.White.WithAlpha(0.95f);
        var gold = Color.Hex("#FFC933");
        Shape target =
        [
            Shape.Disc(3.5f, gold.WithAlpha(0.28f), 24, holeRadius: 0.7f),
            Shape.Disc(3.9f, white, 24, holeRadius: 3.5f),
            Shape.Disc(0.7f, white),
            Shape.Polygon(gold, new(-0.7f, 0.02f, 4.6f), new(0.7f, 0.02f, 4.6f), new(0, 0.02f, 2.7f)).Around(4),
        ];
        return target.At(0, 0.15f, 0);
    }

    // Laid over the target while a finger is down: a gold rim round the catch and a warmer fill.
    private static Shape PrimedTarget()
    {
        var gold = Color.Hex("#FFC933");
        Shape ring =
        [
            Shape.Disc(3.5f, gold.WithAlpha(0.3f), 24, holeRadius: 0.7f),
            Shape.Disc(4.5f, gold, 24, holeRadius: 3.9f),
        ];
        return ring.At(0, 0.17f, 0);
    }
}
