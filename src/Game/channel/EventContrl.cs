/*
 * Forwards analytics events to ChannelSdk.Events, and drops them when that is null.
 */
namespace Driftdeck.Channel;

/// <summary>Sends the edition's custom analytics events.</summary>
public static class EventContrl
{
    public static int InGameTime = 5;
    public static bool isGmaing;

    public static void Event(string _event) => ChannelSdk.Events?.Send(_event);

    public static void Event(string _event, string _level) => ChannelSdk.Events?.Send(_event, _level);

    public static void Event(string _event, Dictionary<string, string> dic) => ChannelSdk.Events?.Send(_event, dic);

    /// <summary>
    /// The pairs become a dictionary for the overload above, so a key given twice makes
    /// ToDictionary throw.
    /// </summary>
    public static void Event(string _event, params (string Key, string Value)[] pairs) =>
        Event(_event, pairs.ToDictionary());
}
