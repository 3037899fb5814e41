using System.Text.Json.Nodes;

namespace Driftdeck.Playtest;

public sealed partial class Session
{
    /// <summary>What can be seen of the game right now.</summary>
    public JsonObject State()
    {
        var state = new JsonObject { ["time"] = Math.Round(Clock.PreciseRealTime, 3), ["errors"] = Log.ErrorCount };
        state["buttons"] = ListOf(UIQuery.PressableButtons().Select(NameOf));
        state["texts"] = ListOf(UIQuery.VisibleTexts());
        return state;
    }

    /// <summary>"Owner/Name", the owner being the screen or else the canvas that the button is on.</summary>
    public static string NameOf(PressableButton button) => $"{button.GuiOwner ?? OwnerOf(button.Button)}/{button.Name}";

    private static string OwnerOf(Component? button) =>
        button == null ? nameof(Gui) : button.GetInParent<Canvas>()!.SceneObject.Name;

    private static JsonArray ListOf(IEnumerable<string> texts) => [.. texts.Select(text => JsonValue.Create(text))];
}
