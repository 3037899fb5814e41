/*
 * Films the particle effects, six to a sheet and one row of eight frames each, above a sandy bed
 * under water. Make finds the templates by reflection over the properties of EffectTemplates, so a
 * new property there joins the sheets by itself, but it must hold a Template or the cast throws.
 */
namespace Driftdeck.Playtest.Gallery;

/// <summary>Each effect as a strip of frames, over water.</summary>
public sealed class EffectsSheet : ISheet
{
    private const int Frames = 8;
    private const float StreamSeconds = 2;

    public void Make(Studio studio)
    {
        var effects = typeof(EffectTemplates).GetProperties().Select(effect => (Template)effect.GetValue(null)!);
        foreach (var (index, page) in effects.Chunk(6).Index())
        {
            studio.Save($"effects-{index + 1}", Frames, page.SelectMany(effect => Film(studio, effect)));
        }
    }

    private static List<Photo> Film(Studio studio, Template template)
    {
        studio.Clear();
        Atmosphere.Water = new Water(0, Color.Hex("#3FC1D0"));
        new SceneObject("Bed")
            .AddModel("Gallery/Bed", () => Shape.Disc(90, Color.Hex("#E9D8A0")).At(0, -0.6f, 0), Material.Ground);
        var effect = template.Instantiate();
        var isWide = template.Name is "Explosion" or "RotorWash" or "UnlockBurst";
        studio.Look(new Vector3(0, 13, -11) * (isWide ? 2.2f : 1), Vector3.Up * 1.5f);
        if (template.Name is "Wake" or "Foam" or "FootDust")
        {
            // Carries the effect from z -6 to 8 in two seconds, 7 units a second, so that a trail
            // has room to form.
            effect.Transform.TweenPositionZ(8, StreamSeconds).From(-6).WithEase(Ease.Linear);
        }

        studio.Run(0.05f);
        return studio.Strip(
            template.Name, MathF.Min(effect.Require<ParticleEmitter>().Duration, StreamSeconds), Frames);
    }
}
