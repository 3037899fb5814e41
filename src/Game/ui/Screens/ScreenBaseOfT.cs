namespace Driftdeck.UI;

/// <summary>A screen that the game reaches by its type.</summary>
public abstract class ScreenBase<T> : ScreenBase where T : ScreenBase
{
    /// <summary>The screen of this type that was registered last; null until the facade has registered one.</summary>
    public static T _pInstance { get; private set; } = null!;

    protected override void OnRegisterScreen()
    {
        base.OnRegisterScreen();
        _pInstance = (this as T)!;
    }
}
