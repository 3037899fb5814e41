/*
 * Runs the survey from request to thanks. Creation asks for the version; the first frame wires the
 * buttons and asks for a window, whose success sets the id. The survey opens only while it is
 * loaded, that request has succeeded and no completion is on record. When it closes, it either
 * shows the thanks panel and records completion, or releases one queued screen and offers the
 * button again.
 */
namespace Driftdeck.Channel;

/// <summary>The button that opens the channel's survey, and the panel that thanks for completing it.</summary>
public class QuestionH5Manager : Component
{
    public static QuestionH5Manager Instance = null!;

    public Button closeButton = null!;
    public Button QuestionH5Btn = null!;
    public SceneObject QuestionH5BtnPanel = null!;

    public bool GetSuveryIdSuccess { get; private set; }
    public string GetSuveryId { get; private set; } = "0";

    private bool IsSurveyOnOffer => GetIsOpenQuestionH5() && GetSuveryIdSuccess && !AppData.Instance.isQuestionH5Sucess;

    public void getVerForNet() => ChannelSdk.Survey?.RequestVersion();

    public void GetQuestionH5Id() => ChannelSdk.Survey?.RequestWindow((isSuccess, _) =>
    {
        GetSuveryIdSuccess = isSuccess;
        if (isSuccess)
        {
            GetSuveryId = "1";
        }
    });

    public bool GetIsOpenQuestionH5() => ChannelSdk.Survey?.State == ESurveyState.LOADED;

    public void openQuestionH5()
    {
        if (IsSurveyOnOffer)
        {
            ChannelSdk.Survey?.Open(GetSuveryId, (isCompleted, _) => OnSurveyClosed(isCompleted));
        }
    }

    public void showQuestionH5()
    {
        QuestionH5BtnPanel.SetActive(true);
        // The button is hidden before the flags change, because setQuestionH5BtnVis does nothing
        // once the survey is marked complete or isShowQuestionH5 is false.
        setQuestionH5BtnVis(false);
        AppData.Instance.isQuestionH5Sucess = true;
        AppData.Instance.isShowQuestionH5 = false;
    }

    public void setQuestionH5BtnVis(bool isshow)
    {
        if (AppData.Instance.isShowQuestionH5 && IsSurveyOnOffer)
        {
            QuestionH5Btn.SceneObject.SetActive(isshow);
        }
    }

    public void closeQuestionH5Panel() => QuestionH5BtnPanel.SetActive(false);

    /// <summary>A completed survey grants nothing.</summary>
    public void AddResources()
    {
    }

    protected override void OnCreate()
    {
        Instance = this;
        getVerForNet();
    }

    protected override void OnFirstFrame()
    {
        QuestionH5Btn.Clicked += openQuestionH5;
        closeButton.Clicked += closeQuestionH5Panel;
        GetQuestionH5Id();
    }

    private void OnSurveyClosed(bool isCompleted)
    {
        if (isCompleted)
        {
            showQuestionH5();
            return;
        }

        QueueManager.I.ShowQueueActionScreens();
        // This flag has to be set first, since setQuestionH5BtnVis checks it before it touches the
        // button.
        AppData.Instance.isShowQuestionH5 = true;
        setQuestionH5BtnVis(true);
    }
}
