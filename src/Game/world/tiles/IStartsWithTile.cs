namespace Driftdeck.World;

/// <summary>A station that its tile starts on unlocking. A tile can unlock more than once while a level loads.</summary>
public interface IStartsWithTile
{
    void Initialise();
}
