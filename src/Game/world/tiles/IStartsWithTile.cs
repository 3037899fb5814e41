namespace Driftdeck.World;

/// <summary>A station that its tile starts on unlocking, which can happen more than once as a level loads.</summary>
public interface IStartsWithTile
{
    void Initialise();
}
