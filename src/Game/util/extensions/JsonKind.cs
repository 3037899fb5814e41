namespace Driftdeck.Util;

/// <summary>What a JSON node holds, with numbers told apart by the smallest type that they fit.</summary>
public enum JsonKind
{
    None,
    Object,
    Array,
    String,
    Int,
    Long,
    Double,
    Boolean,
}
