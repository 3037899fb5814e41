namespace Driftdeck.Debugging;

/// <summary>A debug page that replaces some of its buttons as the tester browses, and leaves the fixed ones.</summary>
public abstract class BrowsingPage(string menuName) : VelkoDebugMenu(menuName)
{
    private readonly List<VelkoDebugMenuButton> _myButtons = [];

    public void AddMyButton(VelkoDebugMenuButton button)
    {
        _myButtons.Add(button);
        AddButton(button);
    }

    public void AddMyButton(string text, Action onPress) =>
        AddMyButton(new VelkoDebugMenuButton(this, text, onPress));

    public void RemoveMyButtons()
    {
        _myButtons.ForEach(RemoveButton);
        _myButtons.Clear();
    }
}
