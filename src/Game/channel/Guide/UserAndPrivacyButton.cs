/*
 * Hooks its click to a button if TryGet finds one, and opens the document that m_type selects.
 */
namespace Driftdeck.Channel;

/// <summary>A button for the user agreement (用户协议), the privacy policy (隐私政策) or feedback (反馈).</summary>
public class UserAndPrivacyButton : Component
{
    public Label? _text;
    public ButttonState m_type;

    public enum ButttonState
    {
        NONE,
        用户协议,
        隐私政策,
        反馈,
    }

    public void OnButtonClick()
    {
        // NONE and 反馈 match neither branch, so a click does nothing for them; 反馈 instead gets the
        // support line written into its label on the first frame.
        if (m_type == ButttonState.隐私政策)
        {
            SdkController.PrivacyPolicy();
        }
        else if (m_type == ButttonState.用户协议)
        {
            SdkController.UserAgreementBy();
        }
    }

    protected override void OnFirstFrame()
    {
        if (TryGet(out Button? button))
        {
            button.Clicked += OnButtonClick;
        }

        if (m_type == ButttonState.反馈 && _text != null)
        {
            _text.Text = SdkController.GetSupportLine();
        }
    }
}
