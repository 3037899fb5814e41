namespace Driftdeck.Playtest;

/// <summary>A data folder that lasts for one run.</summary>
public sealed class ScratchFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("driftdeck-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
