/*
 * Switches the objects a helper holds, wears or shows. The tool toggles go through HoldTool, which
 * leaves at most one of bat, axe and hammer visible and sets the jacket to match. If the requested
 * tool is unset, the call changes nothing.
 */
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

    public void ToggleJacketActive(bool isActive) => _jacket.SetActiveIfSet(isActive);

    public void DropTrapLeaves(bool drop) => _leavesDropPfx.SetActiveIfSet(drop);

    /// <summary>The call for help is always the emoji bubble, which needs no translation.</summary>
    public void ToggleHelpActive(bool isActive)
    {
        _help.SetActiveIfSet(false);
        _emojiHelp.SetActiveIfSet(isActive);
    }

    public bool IsShowingHelp() => _emojiHelp != null && _emojiHelp.IsActive;

    private void HoldTool(SceneObject? tool, bool isHeld, bool wearsJacket)
    {
        if (tool == null)
        {
            return;
        }

        // Putting away one tool clears the other two as well: ToggleBatActive(false) also hides a
        // held axe and the jacket.
        _bat.SetActiveIfSet(false);
        _axe.SetActiveIfSet(false);
        _hammer.SetActiveIfSet(false);
        tool.SetActive(isHeld);
        ToggleJacketActive(wearsJacket);
    }
}
