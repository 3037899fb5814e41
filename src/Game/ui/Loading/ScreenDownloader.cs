namespace Driftdeck.UI;

/// <summary>Points a scene at the loader of its screens.</summary>
public sealed class ScreenDownloader : Component
{
    public const string LOG_TAG = "[ScreenDownloader] ";

    public ScreenLoader? _loader;
}
