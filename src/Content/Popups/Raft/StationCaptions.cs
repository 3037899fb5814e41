/*
 * Keeps the labels beneath a card in step with the sprite its picture shows. Each late update
 * compares that sprite with the one last captioned and rewrites the text only on a change. A text
 * refresh rewrites it too, so a new language reaches cards whose picture has not changed.
 */
namespace Driftdeck.Content.Popups;

/// <summary>Writes under a card's picture which station it shows and what that is good for.</summary>
internal sealed class StationCaptions : Component
{
    private static readonly Dictionary<Sprite, string> KeyOfIcon = new()
    {
        [Icons.Armory] = "WB_ITEM_ARMORY",
        [Icons.Claw] = "WB_ITEM_CLAW",
        [Icons.SpikedWall] = "WB_ITEM_HPD_TRAP",
        [Icons.JetEngine] = "WB_ITEM_JETENGINE",
        [Icons.LeafPile] = "WB_ITEM_LEAFPILE",
        [Icons.Magnet] = "WB_ITEM_MAGNET",
        [Icons.Treadmill] = "WB_ITEM_TREADMILL",
        [Icons.TreeFarm] = "WB_ITEM_TREE",
        [Icons.Wheel] = "WB_ITEM_WHEEL",
    };

    private Sprite? _captioned;

    public required Image Icon { get; init; }

    /// <summary>Left out on a workbench card, which writes its name itself.</summary>
    public Label? Title { get; init; }

    public required Label Use { get; init; }

    protected override void OnEnable() => LocalisationFacade._pOnTextRefresh += Write;

    protected override void OnDisable()
    {
        LocalisationFacade._pOnTextRefresh -= Write;
        // Forgetting the sprite makes a card that has a picture write again once re-enabled, which
        // catches any text refresh missed while unsubscribed.
        _captioned = null;
    }

    protected override void OnLateUpdate()
    {
        if (Icon.Sprite != _captioned)
        {
            Write();
        }
    }

    private void Write()
    {
        _captioned = Icon.Sprite;
        // No sprite, or one missing from the table, gives no key and empties the labels;
        // Icons.Claw gives WB_ITEM_CLAW, and its use is looked up as WB_ITEM_CLAW_USE.
        var key = _captioned is null ? null : KeyOfIcon.GetValueOrDefault(_captioned);
        Use.Text = key is null ? "" : ScreenBase.Localise($"{key}_USE");
        if (Title != null)
        {
            Title.Text = key is null ? "" : ScreenBase.Localise(key);
        }
    }
}
