namespace Driftdeck.UI;

/// <summary>Keeps a label filled with the text of a key in the current language.</summary>
public sealed class VelkoLocalize : Component
{
    public string key = "";

    /// <summary>The label to fill; the one on the same object when not set.</summary>
    public Label? _text;

    public void AssignTextFromKey()
    {
        if (string.IsNullOrEmpty(key))
        {
            return;
        }

        if (_text == null)
        {
            _text = SceneObject.Require<Label>();
        }

        _text.Text = ScreenBase.Localise(key);
    }

    protected override void OnEnable()
    {
        AssignTextFromKey();
        LocalisationFacade._pOnTextRefresh += AssignTextFromKey;
    }

    protected override void OnDisable() => LocalisationFacade._pOnTextRefresh -= AssignTextFromKey;
}
