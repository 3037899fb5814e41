namespace Driftdeck.Engine.UI;

/// <summary>An outline round a text and a shadow beneath it, both in ems so that they shrink with it.</summary>
public readonly record struct TextEdge(Color Color, float Outline, float ShadowDrop = 0);
