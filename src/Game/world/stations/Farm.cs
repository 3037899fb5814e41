namespace Driftdeck.World;

/// <summary>A home station that yields one resource at the end of each spell of a helper's work.</summary>
public abstract class Farm : Component
{
    private const float SPAWN_HEIGHT = 3f;
    private const float THROW_RANGE = 2.674f;
    private const float THROW_SIDEWAYS_SHARE = 0.618f;

    public int _capacity = 10;
    public ReactBounce _react = null!;
    public Template? _dust;

    private readonly WaitingPickups _waiting = new();

    public bool _pIsFull => _waiting.Items.Count >= _capacity - 1;
    public bool _pHasPickups => _waiting.Items.Count > 0;
    public IReadOnlyList<ResourcePickup> _pResourcePickupsCollected => _waiting.Items;
    public bool _pOnCooldown { get; private set; } = true;

    protected abstract GlobalDefines.EResourceType Product { get; }

    /// <summary>Switches between the helper's working and resting spells.</summary>
    public void ToggleWork() => _pOnCooldown = !_pOnCooldown;

    /// <summary>One stroke of work. On a full farm even the last stroke of a spell yields nothing.</summary>
    public void Work(bool produce)
    {
        if (produce && !_pIsFull)
        {
            Produce();
        }
        else
        {
            ShowStroke();
        }
    }

    protected abstract void ShowStroke();

    protected abstract void ShowProduction();

    protected void Produce()
    {
        ShowProduction();
        ResourcePickup? pickup = ResourcePickup.Take(Product);
        if (pickup == null)
        {
            return;
        }

        Vector3 farm = Transform.Position;
        pickup.Transform.Position = farm + Vector3.Up * SPAWN_HEIGHT;
        _waiting.Add(pickup);

        // Always toward the camera, where the farm cannot hide it.
        Vector2 spread = Rng.InsideUnitCircle.Normalized * THROW_RANGE;
        pickup.TossTo(farm + new Vector3(spread.X * THROW_SIDEWAYS_SHARE, 0f, -MathF.Abs(spread.Y)), Transform.Root);
    }
}
