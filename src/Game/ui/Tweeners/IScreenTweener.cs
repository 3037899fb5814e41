namespace Driftdeck.UI;

/// <summary>A component that animates the screen above it in and out.</summary>
public interface IScreenTweener
{
    bool _pIsAutoTweenIn { get; }
    bool _pIsAutoTweenOut { get; }

    /// <summary>Whether the next screen of a transition has to wait for the out-animation.</summary>
    bool _pIsAutoTweenOutBlocking { get; }

    bool _pIsTweeningIn { get; }
    bool _pIsTweeningOut { get; }

    void BeginAutoTweenIn();
    void BeginAutoTweenOut();
    void ForceEndTween();
}
