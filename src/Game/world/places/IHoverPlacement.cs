namespace Driftdeck.World;

/// <summary>Fits the helicopter, just put down over a deck, to what stands around it. The flight calls it.</summary>
public interface IHoverPlacement
{
    /// <param name="haven">The haven moored ahead, which the hover must keep clear of, if there is one.</param>
    /// <param name="shotSlope">How steeply the shots of the hover look down past it: the fall per unit across.</param>
    void Fit(SafeHaven? haven, float shotSlope);
}
