namespace Driftdeck.Playtest;

/// <summary>A command failed; the message becomes the answer's "error".</summary>
public sealed class CommandException(string message) : Exception(message);
