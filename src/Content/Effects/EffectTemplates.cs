namespace Driftdeck.Content.Effects;

/// <summary>Every particle effect. Each is one emitter on the root, and plays whenever it is activated.</summary>
public static class EffectTemplates
{
    /// <summary>Faint, since a dozen zombies come up every second.</summary>
    public static Template Surfacing { get; } = Of("Surfacing", () => [Spray.Drips, Spray.SurfaceRing]);

    public static Template Splash { get; } = Of("Splash", () => [Spray.Crown, Spray.Drops, .. Spray.Ripples]);
    public static Template Dust { get; } = Of("Dust", () => [Clouds.Landing]);
    public static Template Hit { get; } = Of("Hit", () => [Glitter.Flash, Glitter.Shockwave, Glitter.Sparks]);
    public static Template Goo { get; } = Of("Goo", () => [Bits.GooBurst, Bits.GooDrops]);
    public static Template Leaves { get; } = Of("Leaves", () => [Bits.Leaves]);
    public static Template Splinters { get; } = Of("Splinters", () => [Bits.Splinters, Clouds.Landing]);
    public static Template Sparkle { get; } = Of("Sparkle", () => [Glitter.Halo, Glitter.Stars]);

    /// <summary>The hit and the sparkle that a weak device gets, without the spreading rings.</summary>
    public static Template PlainHit { get; } = Of("PlainHit", () => [Glitter.Flash, Glitter.Sparks]);

    public static Template PlainSparkle { get; } = Of("PlainSparkle", () => [Glitter.Stars]);

    /// <summary>As wide as a tile.</summary>
    public static Template UnlockBurst { get; } =
        Of("UnlockBurst", () => [Glitter.DeckWave, Clouds.TileRim, Bits.Confetti, Glitter.RisingStars]);

    public static Template Explosion { get; } =
        Of("Explosion", () => [Flames.Flash, Flames.Fireball, Flames.Embers, Clouds.Blast, Spray.BlastWave]);

    // Those below go on until they are stopped or deactivated.

    public static Template Smoke { get; } = Of("Smoke", () => [Clouds.Column]);
    public static Template Fire { get; } = Of("Fire", () => [Flames.Tongues]);
    public static Template FootDust { get; } = Of("FootDust", () => [Clouds.Footsteps]);
    public static Template FallingLeaves { get; } =
        Of("FallingLeaves", () => [Bits.Leaves with { Burst = 0, Rate = 12 }]);

    /// <summary>Blows along its own -z.</summary>
    public static Template JetFlame { get; } = Of("JetFlame", () => [Flames.Jet, Flames.JetCore, Clouds.Exhaust]);

    /// <summary>Sits on the bed, half a unit under the surface.</summary>
    public static Template RotorWash { get; } = Of("RotorWash", () => [Spray.WashRings, Spray.WashMist]);

    /// <summary>Sits at the surface, and leaves a track only while it travels.</summary>
    public static Template Wake { get; } = Of("Wake", () => [Spray.WakeTrack, Spray.WakeLeft, Spray.WakeRight]);

    /// <summary>Sits at the surface, where a wheel churns it.</summary>
    public static Template Foam { get; } = Of("Foam", () => [Spray.Churn]);

    /// <summary>Sits at the surface, round legs or anything afloat.</summary>
    public static Template Wading { get; } = Of("Wading", () => [Spray.WadingRings]);

    private static Template Of(string name, Func<ParticleStyle[]> styles)
    {
        var shared = new Lazy<ParticleStyle[]>(styles);
        return new Template(name, effect => effect.Add(new ParticleEmitter(shared.Value)));
    }
}
