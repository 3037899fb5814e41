namespace Driftdeck.Services;

/// <summary>Anything that a <see cref="WebRequestQueue"/> can run.</summary>
public interface IWebRequest
{
    /// <summary>Raised after success and after failure alike.</summary>
    event Action _pOnResult;

    void Send();
}
