/*
 * Switches the tile's renderers on and off as the culling group reports it visible or hidden,
 * between the registration made in OnCreate and its removal in OnDestroy.
 */
namespace Driftdeck.World;

public sealed partial class Tile : CullingGroupManager.IDynamicMember
{
    private List<Renderer> _renderers = [];

    /// <summary>
    /// The box has no size until Initialise has finished; after that each edge is two tile sizes
    /// long.
    /// </summary>
    public Bounds _pBounds => new(Transform.Position, new Vector3(_isInitialised ? 2 * GlobalDefines.TILE_SIZE : 0));
    public bool _pIsVisible { get; set; }
    public bool _pWasVisible { get; set; }

    public void RegisterCullingMember() => CullingGroupManager.RegisterDynamicCullingMember(this);

    public void UnRegisterCullingMember() => CullingGroupManager.UnRegisterDynamicCullingMember(this);

    public void OnVisible() => SetRenderersEnabled(true);

    public void OnInvisible() => SetRenderersEnabled(false);

    private void SetRenderersEnabled(bool isEnabled)
    {
        if (_unlocked == null)
        {
            return;
        }

        foreach (Renderer renderer in _renderers)
        {
            renderer.Enabled = isEnabled;
        }
    }
}
