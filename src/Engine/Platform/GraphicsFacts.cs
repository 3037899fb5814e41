namespace Driftdeck.Engine.Platform;

/// <summary>What the graphics driver says about itself. The defaults describe a run without a window.</summary>
public sealed record GraphicsFacts
{
    /// <summary>Any driver that opens the window has render textures, shadow maps and any texture size.</summary>
    public bool IsPresent { get; init; }

    public string Api { get; init; } = "None";
    public string Vendor { get; init; } = "None";
    public string Version { get; init; } = "None";

    /// <summary>0 where the system does not tell.</summary>
    public int VendorId { get; init; }

    public int DeviceId { get; init; }
    public int MaxTextureSize { get; init; }
    public int RenderTargetCount { get; init; }

    /// <summary>Ten times the version of the shading language, as in 33.</summary>
    public int ShaderLevel { get; init; }

    public bool HasComputeShaders { get; init; }
    public bool HasSparseTextures { get; init; }

    /// <summary>Whether the host draws on a thread of its own.</summary>
    public bool IsMultiThreaded { get; init; }
}
