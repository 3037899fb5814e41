namespace Driftdeck.Content.Texts;

/// <summary>Replaces whatever fixed text the rules write into the label beside it with its translation.</summary>
public sealed class TranslatedLabel : Component
{
    private string _written = "";
    private string? _shown;

    /// <summary>A key to show while the rules have written nothing.</summary>
    public string? KeyWhenEmpty { get; init; }

    private Label Label => field != null ? field : field = Require<Label>();

    protected override void OnEnable()
    {
        Refresh();
        LocalisationFacade._pOnTextRefresh += Refresh;
    }

    protected override void OnDisable() => LocalisationFacade._pOnTextRefresh -= Refresh;

    protected override void OnLateUpdate()
    {
        if (Label.Text != _shown)
        {
            Refresh();
        }
    }

    private void Refresh()
    {
        if (Label.Text != _shown)
        {
            _written = Label.Text;
        }

        Label.Text = _shown = _written.Length == 0 && KeyWhenEmpty != null
            ? ScreenBase.Localise(KeyWhenEmpty)
            : FixedTexts.Translate(_written);
    }
}
