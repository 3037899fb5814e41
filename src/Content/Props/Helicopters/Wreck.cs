/*
 * Sets up the crashing helicopter: a root fixed at the crash site, a moving visual beneath it, and
 * the objects that replace its whole parts after the impact. Limp and then Crash move the visual
 * by its name, in the root's frame, and Crash comes down on the root's origin. Damage travels with
 * the visual, while the blast stays with the root. Both start switched off and are handed to
 * CrashedHelicopter together with the animators and the seat.
 */
namespace Driftdeck.Content.Props;

/// <summary>The helicopter of the opening: it limps in trailing smoke, spins down and burns in the shallows.</summary>
internal static class Wreck
{
    private const string Visual = "Visual";
    private const float LimpSeconds = 1;
    private const float SettleSeconds = 0.5f;
    private const float CrashSeconds = CrashedHelicopter.IMPACT_SECONDS + SettleSeconds;
    /// <summary>
    /// The moment of impact as a share of the crash clip. Crash uses it as a key time between 0.64
    /// and 0.93, so a change to SettleSeconds must keep it in that range.
    /// </summary>
    private const float Impact = CrashedHelicopter.IMPACT_SECONDS / CrashSeconds;
    /// <summary>
    /// Height of the cabin floor above the root. The skids reach about 2.06 below the floor, so at
    /// rest they are sunk into the ground.
    /// </summary>
    private const float RestHeight = 1.3f;

    // Left of the lane's middle: the survivors leap far out to the right, and must land clear of the trees.
    private static readonly Vector3 Site = new(-5.5f, GlobalDefines.GROUND_LEVEL, -60);

    private static readonly ParticleStyle Trail = Clouds.Column with
    {
        Rate = 4,
        RatePerDistance = 1.5f,
        Lifetime = (1.3f, 1.9f),
        Size = (2, 3.4f),
        SizeOverLife = ParticleStyle.Dwindle,
    };

    /// <summary>
    /// Limp plays from the start. Crash has neither a trigger nor a condition here, so nothing in
    /// the graph itself starts it.
    /// </summary>
    private static readonly AnimatorGraph Flight = new(
        [],
        [
            new AnimatorState(Crash()) { Until = AnimatorState.Never },
            new AnimatorState(Limp()) { When = AnimatorState.Always },
        ]);

    public static void Build(SceneObject root)
    {
        root.Transform.Position = Site;
        var visual = root.AddChild(Visual);
        var airframe = new Airframe(visual, "Wreck", TilePaints.Yellow.Glowing(0.3f));
        visual.AddChild("Trail", HelicopterModels.Exhaust).Add(new ParticleEmitter(Trail));
        AddEffect(visual, EffectTemplates.Fire, HelicopterModels.Exhaust, size: 1.3f);

        var seat = visual.AddChild("Seat", Vector3.Forward * 0.5f).Transform;
        seat.LocalEulerAngles = Vector3.Up * 90;

        var (damage, blast) = (AddDamage(visual), AddBlast(root, airframe));
        // The damage object doubles as the switch: once it is active, the whole rotor and tail
        // vanish, and the tail rotor with the tail. The watchers sit on the root, apart from what
        // they hide.
        root.Add(new Tiles.ShownWhile(airframe.Rotor.SceneObject, () => !damage.IsActive));
        root.Add(new Tiles.ShownWhile(airframe.Tail, () => !damage.IsActive));
        root.Add(new CrashedHelicopter
        {
            _animation = root.Add(new Animator(Flight)),
            _bladeAnimations = [airframe.Rotor, airframe.TailRotor],
            _crashedPfx = [damage, blast],
            _characterPoint = seat,
        });
    }

    private static SceneObject AddDamage(SceneObject visual)
    {
        var damage = visual.AddChild("Damage");
        damage.AddPart("Bent Rotor", Models.Named("Wreck/Rotor", HelicopterModels.BentRotor), HelicopterModels.Hub);
        AddEffect(damage, EffectTemplates.Fire, new Vector3(0, 3, -5), size: 2.2f);
        AddEffect(damage, EffectTemplates.Fire, new Vector3(-1, 5, 1.5f), size: 1.7f);
        AddEffect(damage, EffectTemplates.Smoke, new Vector3(0, 5, -5), size: 1.8f);
        damage.SetActive(false);
        return damage;
    }

    private static SceneObject AddBlast(SceneObject root, Airframe airframe)
    {
        var blast = root.AddChild("Blast");
        // Reuses the tail's own mesh, whose points are measured from the cabin floor. The boom
        // lies about 3 up in it, hence the offset of -2.6 to bring it down to the ground.
        blast.AddPart("Snapped Tail", airframe.Tail.Require<MeshRenderer>().Mesh!, new Vector3(1.5f, -2.6f, -3))
            .Transform.LocalEulerAngles = new Vector3(6, 40, 20);
        AddEffect(blast, EffectTemplates.Explosion, Vector3.Up * 0.5f, size: 1.6f);
        AddEffect(blast, EffectTemplates.Splash, Vector3.Up * 0.5f, size: 4);
        AddEffect(blast, EffectTemplates.Wading, Vector3.Up * 0.5f, size: 4.5f);
        blast.SetActive(false);
        return blast;
    }

    private static void AddEffect(SceneObject owner, Template effect, Vector3 place, float size) =>
        effect.AddTo(owner, place).Transform.LocalScale = new Vector3(size);

    private static AnimationClip Limp() => new AnimationClip("Limp", LimpSeconds)
        .Move(Visual, time => Vector3.Lerp(new(-14, 31, -42), new(-12, 29, -30), time))
        .Turn(Visual, (0, 10, 10, 0), (0.3f, 6, 0, 10), (0.65f, 14, 22, -12), (1, 8, 0, 8));

    /// <summary>
    /// Starts in the pose where Limp ends, at (-12, 29, -30) with pitch and roll of 8, so the
    /// change of clip does not jump. The spin makes two full turns by the impact and then holds,
    /// which leaves the heading to the keyed turns.
    /// </summary>
    private static AnimationClip Crash() => new AnimationClip(CrashedHelicopter.CRASH_STATE, CrashSeconds)
        .Move(Visual, time => time < Impact ? Fall(time / Impact) : Bounce((time - Impact) / (1 - Impact)))
        .Turn(Visual, time => Vector3.Up * 720 * MathF.Pow(Maths.Clamp01(time / Impact), 1.5f))
        .Turn(Visual, (0, 8, 0, 8), (0.2f, -10, 0, -16), (0.42f, 18, 0, 18), (0.64f, -6, 0, -20), (Impact, 20, 0, 12),
            (0.93f, 0, -8, -12), (1, 6, -10, -7));

    /// <summary>
    /// Sideways and forward travel is even, but the drop gathers speed: halfway through, only about
    /// 31 percent of the height is lost.
    /// </summary>
    private static Vector3 Fall(float share) =>
        new(-12 * (1 - share), float.Lerp(29, RestHeight, 0.25f * share + 0.75f * share * share), -30 * (1 - share));

    /// <summary>
    /// Begins where Fall ends, hops 1.3 high and comes back to RestHeight, 1.5 further on.
    /// </summary>
    private static Vector3 Bounce(float share) => new(0, RestHeight + 1.3f * float.SinPi(share), 1.5f * share);
}
