namespace Driftdeck.Channel;

/// <summary>The channel's analytics. Nothing waits for an answer.</summary>
public interface IChannelEvents
{
    void Send(string name);

    void Send(string name, IReadOnlyDictionary<string, string> parameters);

    void Send(string name, string level);
}
