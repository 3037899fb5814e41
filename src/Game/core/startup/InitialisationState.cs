namespace Driftdeck.Core;

/// <summary>How far a start-up step has come.</summary>
public enum InitialisationState
{
    WAITING_TO_START,
    INITIALISING,
    FINISHED,
}
