namespace Driftdeck.Content.Tiles;

/// <summary>Gives a see-through mesh the opacity of a group of widgets.</summary>
public sealed class FadesWith(UIGroup group, MeshRenderer mesh) : Component
{
    protected override void OnLateUpdate()
    {
        mesh.Enabled = group.Alpha > 0;
        mesh.Tint = Color.White.WithAlpha(group.Alpha);
    }
}
