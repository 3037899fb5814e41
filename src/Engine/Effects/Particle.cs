/*
 * Fixes a particle's random choices once in Spawn and works out its place and look from them in
 * Submit, with no state changed between frames. Particles that follow the emitter are stored in
 * its space and transformed at each draw; the others are turned into world space at birth. Submit
 * must therefore get the same style that Spawn was given.
 */
namespace Driftdeck.Engine.Effects;

/// <summary>A particle as it was born. Its flight follows from its age, so unseen particles cost nothing.</summary>
internal readonly record struct Particle(
    float Birth, float Lifetime, Vector3 Origin, Vector3 Velocity, Vector3 Axis, float Spin, float Scale, float Size,
    Color Color)
{
    private const float FlutterRate = 3;

    public static Particle Spawn(ParticleStyle style, Transform emitter, RandomStream random)
    {
        // Tilts straight up by the cone angle, turns that by a random angle about the vertical,
        // then swings the result from up onto the style's axis.
        var tilt = Quaternion.Euler(style.Cone.Pick(random), random.Range(0f, 360f), 0);
        var direction = Quaternion.FromTo(Vector3.Up, style.Direction).Rotate(tilt.Rotate(Vector3.Up));
        var scatter = new Vector3(random.Value, random.Value, random.Value) - new Vector3(0.5f);
        var origin = style.Offset + style.Box * scatter + direction * style.Radius;
        var velocity = direction * style.Speed.Pick(random);
        var scale = 1f;
        if (!style.FollowsEmitter)
        {
            scale = style.ScaleOn(emitter);
            origin = emitter.TransformPoint(origin);
            velocity = emitter.TransformDirection(velocity) * scale;
        }

        return new Particle(
            Clock.Time, style.Lifetime.Pick(random), origin, velocity, random.OnUnitSphere, style.Spin.Pick(random),
            scale, style.Size.Pick(random), style.Colors[random.Range(0, style.Colors.Length)]);
    }

    public bool IsOver => Clock.Time - Birth >= Lifetime;

    public void Submit(IDrawTarget target, ParticleStyle style, Transform emitter)
    {
        var age = Clock.Time - Birth;
        var life = Maths.Clamp01(age / Lifetime);
        var slowing = MathF.Exp(-style.Drag * age);
        // The distance under decaying speed, summed in closed form: with drag 2 and age 1 it is
        // 0.43 of Velocity rather than 1. Zero drag would give 0 / 0, hence the plain age.
        var position = Origin + Velocity * (style.Drag > 0 ? (1 - slowing) / style.Drag : age);
        var (velocity, scale) = (Velocity * slowing, Scale);
        if (style.FollowsEmitter)
        {
            position = emitter.TransformPoint(position);
            velocity = emitter.TransformDirection(velocity);
            scale = style.ScaleOn(emitter);
        }

        // Applied after the change to world space, so particles fall along the world's Y however
        // the emitter is turned. Drag does not slow this part.
        position.Y -= style.Gravity * scale * age * age / 2;
        velocity.Y -= style.Gravity * scale * age;
        // Axis.Y shifts each particle's wave, so that they do not sway in step.
        position += Axis.Flat * (style.Flutter * scale * MathF.Sin(age * FlutterRate + Axis.Y * MathF.PI));

        var size = style.Stretch * (Size * scale * style.SizeOverLife.Evaluate(life));
        var color = style.EndColor is { } end ? Maths.Lerp(Color, end, life) : Color;
        var placement = Placements.Of(position, Turn(target, style.Facing, age, velocity), size);
        var tint = color.WithAlpha(color.A * style.OpacityOverLife.Evaluate(life));
        target.Mesh(style.Mesh, placement, style.Material, tint, castsShadow: false);
    }

    private Quaternion Turn(IDrawTarget target, Facing facing, float age, Vector3 velocity)
    {
        // The random axis doubles as a starting angle between -180 and 180 degrees.
        var angle = Axis.X * 180 + Spin * age;
        return facing switch
        {
            Facing.Eye => target.EyeRotation * Quaternion.AngleAxis(Spin * age, Vector3.Forward),
            Facing.Sky => Quaternion.Euler(90, Spin == 0 ? 0 : angle, 0),
            Facing.Travel => Quaternion.LookRotation(velocity),
            _ => Quaternion.AngleAxis(angle, Axis),
        };
    }
}
