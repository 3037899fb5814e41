/*
 * Turns what a tester enters on the panel into settings. The button handlers are attached on the
 * first frame, and the level handler passes a parsed number to OnVictoryRestartButton, which
 * closes the panel only when that number is positive.
 */
using System.Globalization;

namespace Driftdeck.Channel;

/// <summary>The test panel of the channel's test builds.</summary>
public class DebugScript : Component
{
    public Button setAd_OkBtn = null!;
    public Button level_OkBtn = null!;
    public Button close_Button = null!;
    public TextField JumpLevelInput = null!;
    public Toggle IsADTogle = null!;
    public Toggle IsJoyStickTogle = null!;
    public int m_jumpLevel;

    public void OnSetAdOkBtn() => SdkController.isAd = IsADTogle.IsOn;

    /// <summary>
    /// Empty text only resets m_jumpLevel to 0, and text that is no integer leaves the old value.
    /// "12" is stored and closes the panel; "-3" is stored but the panel stays open.
    /// </summary>
    public void OnlevelOkBtn()
    {
        if (string.IsNullOrEmpty(JumpLevelInput.Text))
        {
            m_jumpLevel = 0;
        }
        else if (int.TryParse(JumpLevelInput.Text, CultureInfo.InvariantCulture, out int level))
        {
            m_jumpLevel = level;
            OnVictoryRestartButton(level);
        }
    }

    public void OnCloseBtn() => SceneObject.SetActive(false);

    public void OnSetJoystick() => SDKUseUI.Instance.isshowJoystick = IsJoyStickTogle.IsOn;

    public void OnVictoryRestartButton(int _level)
    {
        if (_level > 0)
        {
            OnCloseBtn();
        }
    }

    public void OnAddCoins(int _coins) => OnCloseBtn();

    protected override void OnFirstFrame()
    {
        setAd_OkBtn.Clicked += OnSetAdOkBtn;
        level_OkBtn.Clicked += OnlevelOkBtn;
        close_Button.Clicked += OnCloseBtn;
    }
}
