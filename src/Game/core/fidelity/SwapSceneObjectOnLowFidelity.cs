namespace Driftdeck.Core;

/// <summary>On a weak device, shows a cheaper object in place of another.</summary>
public sealed class SwapSceneObjectOnLowFidelity : Component
{
    public SceneObject originalGO = null!;
    public SceneObject lowFiGO = null!;

    public void CheckSwap()
    {
        if (FidelityFacade._pInstance._pIsLowFidelity)
        {
            DoSwap();
        }
    }

    public void DoSwap()
    {
        originalGO.SetActive(false);
        lowFiGO.SetActive(true);
    }

    protected override void OnCreate() => CheckSwap();
}
