namespace Driftdeck.Core;

/// <summary>Switches off the renderers under an object that never moves while the camera cannot see it.</summary>
public class CullingGroupMember : Component, CullingGroupManager.IStaticMember
{
    public const string DEBUG_LOG_PREFIX = "[CullingGroupMember] ";

    public float _cullingRadius = 10;

    private List<Renderer> _renderers = [];

    public Vector3 _pCullingPosition => Transform.Position;

    public float _pCullingRadius => _cullingRadius;

    public void OnVisible() => _renderers.ForEach(renderer => renderer.Enabled = true);

    public void OnInvisible() => _renderers.ForEach(renderer => renderer.Enabled = false);

    // Inactive ones too, so that a stand-in shown later for a weak device is culled with the rest.
    protected override void OnCreate() => _renderers = GetAllInChildren<Renderer>(includeInactive: true);
}
