namespace Driftdeck.Channel;

/// <summary>Writes the channel's support-contact line into the label beside it.</summary>
public class ADAndEvendCtrl : Component
{
    protected override void OnFirstFrame() => Require<Label>().Text = SdkController.GetSupportLine();
}
