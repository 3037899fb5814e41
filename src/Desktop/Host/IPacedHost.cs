namespace Driftdeck.Desktop.Host;

/// <summary>What the pacing of steps and pictures needs of the window and the machine.</summary>
public interface IPacedHost
{
    /// <summary>Seconds on a steady clock.</summary>
    double Now { get; }

    /// <summary>Set once the game has asked to quit, so that no further step runs.</summary>
    bool IsQuitting { get; }

    /// <summary>Whether a picture waits for the display's next refresh before it is shown.</summary>
    bool WaitsForRefresh { get; }

    void Sleep(double seconds);

    /// <summary>Takes in the input, and the settings, for the steps that follow.</summary>
    void Prepare();

    /// <summary>One step of the game, drawn and put on the screen when shown, which may wait for the display.</summary>
    void Step(bool isShown);
}
