namespace Driftdeck.Engine.Objects;

/// <summary>
/// Marks a method whose result is a live engine object or a real null, never a destroyed one, so that the
/// null-conditional operators and the patterns may test it (rule DD0001 lets them).
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class DestroyedReadsAsNullAttribute : Attribute;
