namespace Driftdeck.Playtest.Soak;

/// <summary>The game did not stand up to a trial.</summary>
internal sealed class TrialException(string message) : Exception(message);
