/*
 * Stands in for the platform, adverts and events of a channel at once. Creating one puts it into
 * ChannelSdk, after which calls are noted in Calls in the order they come. A test reads that list
 * and calls Answer to deliver an advert's result when it chooses.
 */
namespace Driftdeck.Game.Tests.Channel;

/// <summary>A channel that writes down what it is asked and answers adverts only when told to.</summary>
public sealed class FakeChannel : IChannelPlatform, IChannelAds, IChannelEvents
{
    private readonly Queue<Action<AdResult>> _unanswered = new();

    public FakeChannel(string channel)
    {
        // These are static, so the fake created last is the one in use.
        Channel = channel;
        (ChannelSdk.Platform, ChannelSdk.Ads, ChannelSdk.Events) = (this, this, this);
    }

    public List<string> Calls { get; } = [];
    public bool HasAds { get; set; } = true;

    public string Channel { get; }
    public string ProjectId => "shipped";
    public IReadOnlyList<string> TestProjectIds => [];
    public bool IsDevelopmentHost => false;
    public bool HasExitDialog => false;

    /// <summary>
    /// Answers the oldest waiting advert, on the caller's thread, and throws if none waits. The
    /// callback leaves the queue before it runs, so it may open another advert.
    /// </summary>
    public void Answer(EAdOutcome outcome, bool isPlayAgain = false) =>
        _unanswered.Dequeue()(new AdResult(outcome, isPlayAgain));

    public void Open(string position, Action<AdResult>? onResult = null)
    {
        Calls.Add($"open {position}");
        // An advert opened without a callback is noted but never waits for an answer.
        if (onResult != null)
        {
            _unanswered.Enqueue(onResult);
        }
    }

    public bool IsReady(string position) => HasAds;
    public bool MayOpenAtLevel(string position, int level) => true;
    public void OpenNative(string position, UIRect? area) => Open(position);
    public void OpenNativeWhenReady(string position, UIRect? area) => Open(position);
    public void Close(string position) => Calls.Add($"close {position}");
    public void OpenAutoPositioned(string position) => Calls.Add($"auto {position}");
    /// <summary>
    /// Noted as a plain close, although the opening is noted as auto.
    /// </summary>
    public void CloseAutoPositioned(string position) => Close(position);
    public void OpenExitDialog() => Calls.Add("exit dialog");
    public void OpenPrivacyPolicy() => Calls.Add("privacy");
    public void OpenUserAgreement() => Calls.Add("agreement");
    public void OpenMoreGames() => Calls.Add("more games");
    public void CallHost(string function) => Calls.Add(function);
    public void EndApplication() => Calls.Add("end");
    public void Send(string name) => Calls.Add(name);
    /// <summary>
    /// Only the name is noted here and below; the level and parameters are dropped.
    /// </summary>
    public void Send(string name, string level) => Calls.Add(name);
    public void Send(string name, IReadOnlyDictionary<string, string> parameters) => Calls.Add(name);
}
