namespace Driftdeck.UI;

/// <summary>One row of the language list, lit while it is the chosen one.</summary>
public sealed class LanguageSwapImage : Component
{
    public int id;

    private Image? _targetImg;

    protected override void OnFirstFrame() => _targetImg = Get<Image>();

    protected override void OnUpdate()
    {
        // Between two levels there is no game manager, and asking for one would make it.
        if (_targetImg != null && GameManager._pExists)
        {
            GameManager game = GameManager._pInstance;
            bool isChosen = id == GameManager._pSaveData._data._langMenuActiveIndex;
            _targetImg.Sprite = isChosen ? game._activeButton : game._inactiveButton;
        }
    }
}
