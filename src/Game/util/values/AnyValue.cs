namespace VelkoEngine;

/// <summary>A plain tree of untyped values.</summary>
public sealed class AnyValue : AnyValueBase<AnyValue>;
