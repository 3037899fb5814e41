namespace VelkoEngine;

/// <summary>Opens the link that the player taps in the label on the same object.</summary>
public class HyperlinkHandler : Component, IPointerClickHandler
{
    private static Action<string>? _sOpenUrlOverride;

    /// <summary>While this has subscribers, tapped links go to them and are not opened.</summary>
    public event Action<string>? _OnHandleLink;

    /// <summary>Replaces how every handler opens a web address; null brings the browser back.</summary>
    public static void SetOpenURLFunction(Action<string>? openUrlFunc) => _sOpenUrlOverride = openUrlFunc;

    /// <summary>Opens web addresses only: a link must not be able to name a file or a program.</summary>
    public static void DefaultHandleLink(string link)
    {
        if (!Uri.TryCreate(link, UriKind.Absolute, out Uri? address) || address.Scheme is not ("http" or "https"))
        {
            Debug.LogWarning($"[HyperlinkHandler] Ignoring a link that is not a web address: {link}");
        }
        else if (_sOpenUrlOverride != null)
        {
            _sOpenUrlOverride(link);
        }
        else
        {
            App.OpenUrl(address);
        }
    }

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (SceneObject.Require<Label>().LinkAt(pointer.Position) is { } link)
        {
            HandleLink(link);
        }
    }

    public void HandleLink(string link) => (_OnHandleLink ?? OnHandleLink)(link);

    protected virtual void OnHandleLink(string link) => DefaultHandleLink(link);
}
