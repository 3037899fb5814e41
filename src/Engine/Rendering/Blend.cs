namespace Driftdeck.Engine.Rendering;

/// <summary>How a surface joins what lies behind it. Blended surfaces are two-sided and cast no shadow.</summary>
public enum Blend
{
    Opaque,
    Alpha,
    Additive,
}
