namespace Driftdeck.Content.Props;

/// <summary>Lowers an arrow that was hung so high that, seen from above, it would point far ahead.</summary>
internal sealed class Stooping : Component
{
    private const float Ceiling = 4.5f;
    private const float BackPerDrop = 0.6f;

    protected override void OnLateUpdate()
    {
        var hung = Transform.Parent!.Position;
        var drop = Math.Max(hung.Y - Ceiling, 0);
        Transform.Position = hung - new Vector3(0, drop, drop * BackPerDrop);
    }
}
