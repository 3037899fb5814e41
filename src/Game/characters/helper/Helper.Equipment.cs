namespace Driftdeck.Characters;

public partial class Helper
{
    public SceneObject? _bat;
    public SceneObject? _axe;
    public SceneObject? _hammer;
    public SceneObject? _jacket;
    public SceneObject? _help;
    public SceneObject? _emojiHelp;
    public SceneObject? _leavesDropPfx;

    public void ToggleBatActive(bool isActive) => HoldTool(_bat, isActive, wearsJacket: false);

    public void ToggleAxeActive(bool isActive) => HoldTool(_axe, isActive, wearsJacket: isActive);

    public void ToggleHammerActive(bool isActive) => HoldTool(_hammer, isActive, wearsJacket: isActive);

    public void ToggleJacketActive(bool isActive) => ShowIfPresent(_jacket, isActive);

    public void DropTrapLeaves(bool drop) => ShowIfPresent(_leavesDropPfx, drop);

    /// <summary>The call for help is always the emoji bubble, which needs no translation.</summary>
    public void ToggleHelpActive(bool isActive)
    {
        ShowIfPresent(_help, false);
        ShowIfPresent(_emojiHelp, isActive);
    }

    public bool IsShowingHelp() => _emojiHelp != null && _emojiHelp.IsActive;

    private void HoldTool(SceneObject? tool, bool isHeld, bool wearsJacket)
    {
        if (tool == null)
        {
            return;
        }

        ShowIfPresent(_bat, false);
        ShowIfPresent(_axe, false);
        ShowIfPresent(_hammer, false);
        tool.SetActive(isHeld);
        ToggleJacketActive(wearsJacket);
    }
}
