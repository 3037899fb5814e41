namespace Driftdeck.Channel;

/// <summary>The kind of screen that an opening brings up: a popup (弹窗) or another page (其他页面).</summary>
public enum ScreenState
{
    None,
    弹窗,
    其他页面,
}

/// <summary>The opening of one of the edition's screens, which may have to wait its turn.</summary>
public class QueueOPenScreen
{
    public ScreenState _state;
    public required Action action;
}

/// <summary>Marks a screen beneath the queue manager.</summary>
public class ScreensType : Component
{
    public ScreenState openScreenState;
}

/// <summary>Holds the edition's screens back while one of the game's popups is up.</summary>
public class QueueManager : Component
{
    public static QueueManager I = null!;

    private readonly Queue<QueueOPenScreen> openScreenQueue = new();

    public void AddQueueOPenScreen(QueueOPenScreen awakeCallBack)
    {
        if (!GameManager.IsShowScress)
        {
            awakeCallBack.action();
        }
        else if (!openScreenQueue.Contains(awakeCallBack))
        {
            openScreenQueue.Enqueue(awakeCallBack);
        }
    }

    /// <summary>Opens now or not at all: behind a popup, the fallback runs instead.</summary>
    public void AddQueueOPenScreen(QueueOPenScreen awakeCallBack, Action? returnCallBack) =>
        (GameManager.IsShowScress ? returnCallBack : awakeCallBack.action)?.Invoke();

    /// <summary>Releases the oldest opening that was held back.</summary>
    public void ShowQueueActionScreens()
    {
        if (openScreenQueue.TryDequeue(out QueueOPenScreen? opening))
        {
            opening.action();
        }
    }

    public bool ChekScreen() => GetAllInChildren<ScreensType>(true).Exists(screen => screen.SceneObject.IsActive);

    protected override void OnCreate() => I = this;
}
