namespace Driftdeck.UI;

/// <summary>Keeps a label filled with the text of a key in the current language.</summary>
public sealed class VelkoLocalize : Component
{
    public string key = "";

    /// <summary>The label to fill; the one on the same object when not set.</summary>
    public Label? _text;

    public Label _pText => _text != null ? _text : _text = SceneObject.Require<Label>();

    public string _pUIText
    {
        get => _pText.Text;
        set => _pText.Text = value;
    }

    public void AssignTextFromKey()
    {
        // An unchanged text is not written again, so the label is not laid out again for nothing.
        if (!string.IsNullOrEmpty(key) && ScreenBase.Localise(key) is var text && text != _pUIText)
        {
            _pUIText = text;
        }
    }

    protected override void OnEnable()
    {
        AssignTextFromKey();
        LocalisationFacade._pOnTextRefresh += AssignTextFromKey;
    }

    protected override void OnDisable() => LocalisationFacade._pOnTextRefresh -= AssignTextFromKey;
}
