namespace Driftdeck.Desktop.Host;

/// <summary>The game cannot run as asked. The message is one line, meant for the player.</summary>
public sealed class HostException(string message) : Exception(message);
