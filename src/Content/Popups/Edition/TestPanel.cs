/*
 * Builds the hidden test panel as a column of named rows and ties their controls to the components
 * that act on them. The switches, the level field and some buttons go to one DebugScript on the
 * layer, while each grant row carries an AddResourseCtr of its own. AddTo returns the layer, which
 * EditionRoot stores for the SDK component.
 */
using static Driftdeck.Game.GlobalDefines;

namespace Driftdeck.Content.Popups;

/// <summary>The switches and grants of the channel's test builds. Like the debug menu, it is not translated.</summary>
internal static class TestPanel
{
    private const float RowHeight = 120;

    public static SceneObject AddTo(UIRect screen)
    {
        var layer = screen.AddRect("TestPanel").Hidden();
        layer.AddDimmer();
        var panel = layer.AddPanel(940, 1150);
        panel.AddRibbon("Test", Palette.Grey);
        var rows = panel.AddColumn("Rows", 16).Inset(30, 30, 90, 30);
        var script = layer.With(new DebugScript { close_Button = panel.AddCloseButton(null).Button });

        // This OK button and the level one get no action here and are handed to the script as
        // objects; the joystick's is bound to the script's method directly and has no field.
        var adverts = AddRow(rows, "Adverts");
        (script.IsADTogle, script.setAd_OkBtn) = (AddToggle(adverts), AddOk(adverts, null));

        var joystick = AddRow(rows, "Joystick");
        script.IsJoyStickTogle = AddToggle(joystick);
        AddOk(joystick, script.OnSetJoystick);

        var level = AddRow(rows, "Level");
        (script.JumpLevelInput, script.level_OkBtn) = (AddField(level), AddOk(level, null));

        // The three materials share one ActiveType and are told apart by their resource type.
        // Coins have an ActiveType of their own and pass NUM_RESOURCES in place of a material.
        AddGrant(AddRow(rows, "Coins"), ActiveType.金币, EResourceType.NUM_RESOURCES);
        AddGrant(AddRow(rows, "Wood"), ActiveType.物资, EResourceType.WOOD);
        AddGrant(AddRow(rows, "Metal"), ActiveType.物资, EResourceType.METAL);
        AddGrant(AddRow(rows, "Rope"), ActiveType.物资, EResourceType.ROPE);
        return layer.SceneObject;
    }

    private static UIRect AddRow(StackLayout rows, string name)
    {
        var row = rows.AddRect(name, 860, RowHeight);
        // Offsets are from the row's middle: the name spans -420 to -160, the field -160 to 160,
        // and the OK button 220 to 420. A wider field would run under the name.
        row.AddText(name, PopupKit.BodyText, 260, RowHeight).Aligned(TextAnchor.MiddleLeft).At(-290, 0);
        return row;
    }

    private static void AddGrant(UIRect row, ActiveType type, EResourceType resource)
    {
        // The field is made within the initialiser, so the grant already holds it when the OK
        // button is bound to that same grant.
        var grant = new AddResourseCtr { activeType = type, _resourceType = resource, _parmField = AddField(row) };
        AddOk(row, row.With(grant).OnOkBtn);
    }

    private static Button AddOk(UIRect row, Action? onClick) =>
        row.AddButton($"{row.Name}Ok", "OK", Palette.Green, onClick, 200, RowHeight - 10).At(320, 0).Button;

    private static Toggle AddToggle(UIRect row)
    {
        var box = row.AddWell(100, 100).Named($"{row.Name}Switch");
        // The switch starts on, and its tick is a child icon handed over as the mark.
        return box.With(new Toggle { IsOn = true, Mark = box.AddIcon(Icons.Tick, 90) });
    }

    private static TextField AddField(UIRect row)
    {
        var box = row.AddWell(320, 100).Named($"{row.Name}Field");
        return box.With(new TextField { Label = box.AddText("", PopupKit.BodyText) });
    }
}
