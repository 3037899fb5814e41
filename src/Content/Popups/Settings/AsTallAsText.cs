namespace Driftdeck.Content.Popups;

/// <summary>Gives a label the height of its text, so that a long one can be scrolled.</summary>
internal sealed class AsTallAsText : UILayout
{
    private Label Label => field != null ? field : field = Require<Label>();

    protected override void Arrange() => UIRect.SetSize(Axis.Vertical, Label.TextSize.Y);
}
