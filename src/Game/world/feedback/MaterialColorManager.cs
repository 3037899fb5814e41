/*
 * Opens tint sliders, one by one or all at once, by fading their HueFader layers to full alpha
 * over one second and making them interactable.
 */
namespace Driftdeck.World;

/// <summary>Brings up the sliders that tint the player, the zombies and the helpers.</summary>
public sealed class MaterialColorManager : VelkoMonoSingleton<MaterialColorManager>
{
    public HueFader? _playerColorLayer;
    public HueFader? _zombieColorLayer;
    public HueFader? _helperColorLayer;

    public void ShowAllColorChangeLayers()
    {
        ShowPlayerColorChanger();
        ShowZombieColorChanger();
        ShowHelperColorChanger();
    }

    public void ShowPlayerColorChanger() => Show(_playerColorLayer);

    public void ShowZombieColorChanger() => Show(_zombieColorLayer);

    public void ShowHelperColorChanger() => Show(_helperColorLayer);

    /// <summary>
    /// A layer left unset is skipped, so a scene may hold just some of them.
    /// </summary>
    private static void Show(HueFader? layer)
    {
        if (layer != null)
        {
            layer.Fade(1f, 1f, isInteractable: true);
        }
    }
}
