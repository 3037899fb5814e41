namespace Driftdeck.World;

/// <summary>Turns the mark on a pointer against the pointer's own rotation, so that it stays readable.</summary>
public sealed class Indicator : Component
{
    public Transform _root = null!;
    public Transform _mark = null!;

    protected override void OnUpdate() => _mark.LocalEulerAngles = new Vector3(0f, 0f, 180f) - _root.LocalEulerAngles;
}
