namespace Driftdeck.Engine.Platform;

/// <summary>The hardware that a phone has and a desktop lacks.</summary>
[Flags]
public enum Sensors
{
    None = 0,
    Accelerometer = 1,
    Gyroscope = 2,
    Location = 4,
    Vibration = 8,
}
