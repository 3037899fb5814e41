namespace Driftdeck.World;

/// <summary>The pickups that a station has made and nobody has collected yet, oldest first.</summary>
internal sealed class WaitingPickups
{
    public List<ResourcePickup> Items { get; } = [];

    public void Add(ResourcePickup pickup)
    {
        pickup._OnCollected += OnResourcePickupCollected;
        Items.Add(pickup);
    }

    private void OnResourcePickupCollected(ResourcePickup pickup)
    {
        pickup._OnCollected -= OnResourcePickupCollected;
        Items.Remove(pickup);
    }
}
