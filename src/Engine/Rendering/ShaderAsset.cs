namespace Driftdeck.Engine.Rendering;

/// <summary>A program of the host's renderer, known here only so that it counts among the assets.</summary>
public abstract class ShaderAsset(string name) : Asset(name);
