namespace Driftdeck.Engine.Rendering;

/// <summary>A program of the host's renderer, known to the engine only so that it is counted among the assets.</summary>
public abstract class ShaderAsset(string name) : Asset(name);
