namespace Driftdeck.Engine.Controls;

/// <summary>A supply of fingers that can stand in for the real ones. Each is read once a frame.</summary>
public interface ITouchSource
{
    int TouchCount { get; }

    Touch GetTouch(int index);
}
