/*
 * Keeps a material's colour in step with a hue slider while enabled, writing the hue at full
 * saturation and value.
 */
namespace Driftdeck.World;

/// <summary>Tints a material with the hue picked on a slider.</summary>
public sealed class MaterialColorModifier : Component
{
    public Material _material = null!;
    public Color _defaultColor;
    public Slider slider = null!;

    public void SetHueFrac(float value) => _material.Color = Color.FromHsv(value, 1f, 1f);

    /// <summary>
    /// Only the hue of the default colour survives: a pale red comes back as pure red.
    /// </summary>
    public void SetDefaultHUE()
    {
        SetHueFrac(_defaultColor.ToHue());
        slider.Value = _defaultColor.ToHue();
    }

    public void sliderCallBack(float value) => SetHueFrac(value);

    protected override void OnEnable() => slider.Changed += SetHueFrac;

    protected override void OnDisable() => slider.Changed -= SetHueFrac;
}
