namespace Driftdeck.Content.People;

/// <summary>Holds its object at the far end of a line, pointing away from the near one.</summary>
internal sealed class LineEnd(Transform near, Transform far) : Component
{
    protected override void OnLateUpdate()
    {
        Transform.Position = far.Position;
        Transform.Rotation = Quaternion.LookRotation(far.Position - near.Position);
    }
}
