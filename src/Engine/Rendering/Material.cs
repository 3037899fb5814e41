namespace Driftdeck.Engine.Rendering;

/// <summary>How a mesh's vertex colours are shown. Copy a shared material before changing it.</summary>
public sealed class Material(string name = "Material") : Asset(name)
{
    /// <summary>From this render queue on, a blended surface shows through whatever stands before it.</summary>
    public const int OverlayQueue = 4000;

    private const int DefaultQueue = 3000;

    public static Material Lit { get; } = new("Lit");
    public static Material Character { get; } = new("Character") { Rim = 1, IsFigure = true };
    public static Material Foliage { get; } = new("Foliage") { Sway = 1 };
    public static Material Ground { get; } = new("Ground") { Shading = Shading.Ground };
    public static Material Unlit { get; } = new("Unlit") { Shading = Shading.Unlit };
    public static Material Translucent { get; } = new("Translucent") { Shading = Shading.Unlit, Blend = Blend.Alpha };
    public static Material Additive { get; } = new("Additive") { Shading = Shading.Unlit, Blend = Blend.Additive };

    /// <summary>Multiplies the vertex colours.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Added after lighting, as in the flash of a hit.</summary>
    public Color Emission { get; set; } = Color.Black;

    public Shading Shading { get; set; }
    public Blend Blend { get; set; }

    /// <summary>The strength, up to 1, of the light on edges that turn away from the eye.</summary>
    public float Rim { get; set; }

    /// <summary>How far the wind bends what stands above the mesh's origin.</summary>
    public float Sway { get; set; }

    /// <summary>
    /// A character's body, drawn after the shapes that show through what hides them, so that one figure in front of
    /// another never tints it as a wall would.
    /// </summary>
    public bool IsFigure { get; set; }

    /// <summary>Blended surfaces are drawn by rising queue, then from far to near.</summary>
    public int RenderQueue { get; set; } = DefaultQueue;

    /// <summary>X slides the dashes of a line, by one dash for each unit.</summary>
    public Vector2 TextureOffset { get; set; }

    public string ShaderName => Blend == Blend.Opaque ? Shading.ToString() : $"{Shading}/{Blend}";
    public override long SizeInBytes => 64;

    public Material Copy() => new(Name)
    {
        Color = Color,
        Emission = Emission,
        Shading = Shading,
        Blend = Blend,
        Rim = Rim,
        Sway = Sway,
        IsFigure = IsFigure,
        RenderQueue = RenderQueue,
        TextureOffset = TextureOffset,
    };
}
