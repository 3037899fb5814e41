using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Driftdeck.Desktop.Graphics;

/// <summary>A vertex as the shaders read it. The normal's fourth byte is the share of rim light it takes.</summary>
internal readonly record struct Vertex(Vector3 Position, uint PackedNormal, uint PackedColor)
{
    public const int Size = 20;

    public Vertex(Vector3 position, Vector4 normal, Vector4 color)
        : this(position, Pack(normal * 127), Pack(Vector4.Clamp(color, Vector4.Zero, Vector4.One) * 255))
    {
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint Pack(Vector4 values)
    {
        var whole = Vector128.ConvertToInt32Native(Vector128.Round(values.AsVector128())).AsByte();
        return Vector128.Shuffle(whole, Vector128.Create(0x0C080400u).AsByte()).AsUInt32().ToScalar();
    }
}
