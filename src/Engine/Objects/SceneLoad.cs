namespace Driftdeck.Engine.Objects;

/// <summary>A scene load that has been asked for. A routine can wait on it.</summary>
public sealed class SceneLoad : IWaitable
{
    private const float ReadyToActivate = 0.9f;

    internal SceneLoad(string sceneName, bool isAdditive, Action? build) =>
        (SceneName, IsAdditive, Build) = (sceneName, isAdditive, build);

    public event Action? Completed;

    public string SceneName { get; }
    public bool IsAdditive { get; }
    public bool IsDone { get; private set; }
    public bool HasFailed => Build is null;
    public float Progress => IsDone ? 1 : ReadyToActivate;

    /// <summary>While false the load is held back, and so are those behind it.</summary>
    public bool AllowActivation { get; set; } = true;

    internal Action? Build { get; }

    internal void Finish()
    {
        IsDone = true;
        Log.Guard(Completed);
    }
}
