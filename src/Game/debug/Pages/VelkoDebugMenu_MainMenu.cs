namespace Driftdeck.Debugging;

/// <summary>The debug menu's first page. It has no text, and the manager gives it its buttons.</summary>
public class VelkoDebugMenu_MainMenu : VelkoDebugMenu_TwoInfoColumns
{
    public VelkoDebugMenu_MainMenu(string menuName) : base(menuName) => AddInfoTextFunction(() => "", () => "");
}
