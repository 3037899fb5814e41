namespace Driftdeck.Channel;

/// <summary>The wording of one guide tip.</summary>
public record IntroducerInfo(IntroducerType _type, string _text);

/// <summary>The guide bubble, which shows one tip at a time.</summary>
public class IntroducerControl : Component
{
    private const float GROW_SECONDS = 0.2f;

    public static IntroducerControl instance = null!;

    public List<IntroducerInfo> testsInfo = [];
    public Label bubbleText = null!;
    public Transform introducer = null!;

    public void showIntroducer(IntroducerType _type)
    {
        HideBubble();
        if (testsInfo.Find(info => info._type == _type) is not { } tip)
        {
            return;
        }

        introducer.TweenScale(1f, GROW_SECONDS);
        bubbleText.Text = tip._text;
        AppData.Instance.introduceId = (int)_type;
        EventContrl.Event("self_guide", ("guide_id", $"{(int)_type + 1}"));
    }

    /// <summary>Hides the bubble; with false, the HUD will not bring its tip back after a restart.</summary>
    public void closeIntroducer(bool isActive)
    {
        HideBubble();
        AppData.Instance.isActiveCloseIntroducer = isActive;
    }

    protected override void OnCreate()
    {
        instance = this;
        HideBubble();
    }

    private void HideBubble()
    {
        introducer.KillTweens();
        introducer.LocalScale = Vector3.Zero;
    }
}
