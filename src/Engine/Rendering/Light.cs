namespace Driftdeck.Engine.Rendering;

/// <summary>The scene's sun, as far as the rules can switch it. <see cref="Atmosphere"/> colours and aims it.</summary>
public sealed class Light : Component
{
    public static Light? Main { get; private set; }

    public bool CastsShadows { get; set; } = true;

    protected override void OnEnable() => Main = this;

    protected override void OnDisable()
    {
        if (Main == this)
        {
            Main = null;
        }
    }
}
