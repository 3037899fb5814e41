namespace Driftdeck.Core;

/// <summary>On a weak device, switches off the listed components or, when none is listed, its whole object.</summary>
public sealed class DeactivateOnLowFidelity : Component
{
    public Component?[] _components = [];

    public void CheckDeactivate()
    {
        if (FidelityFacade._pInstance._pIsLowFidelity)
        {
            DoDeactivate();
        }
    }

    public void DoDeactivate()
    {
        if (_components.Length == 0)
        {
            SceneObject.SetActive(false);
        }

        foreach (var component in _components)
        {
            if (component != null)
            {
                component.Enabled = false;
            }
        }
    }

    protected override void OnCreate() => CheckDeactivate();
}
