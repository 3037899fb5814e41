namespace Driftdeck.Core;

/// <summary>On a weak device, gives renderers cheaper materials. One that has no cheaper match keeps its own.</summary>
public sealed class LowFidelityMaterialSwap : Component
{
    /// <summary>With none, <see cref="LowFidelityMaterialLookUp"/> chooses.</summary>
    public Material? _lowFiMaterial;

    /// <summary>When set, only this material is replaced.</summary>
    public Material? _specificNormalMaterial;

    public bool _affectChildren;

    public void DoSwap()
    {
        var renderers = _affectChildren ? GetAllInChildren<Renderer>(includeInactive: true) : GetAll<Renderer>();
        foreach (var renderer in renderers)
        {
            if (_specificNormalMaterial is null || renderer.Material == _specificNormalMaterial)
            {
                renderer.Material = _lowFiMaterial
                    ?? LowFidelityMaterialLookUp._pInstance.GetLowFidelityMaterial(renderer.Material)
                    ?? renderer.Material;
            }
        }
    }

    protected override void OnCreate()
    {
        if (FidelityFacade._pInstance._pIsLowFidelity)
        {
            DoSwap();
        }
    }
}
