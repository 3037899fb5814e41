namespace Driftdeck.Util;

public static partial class Extensions
{
    public delegate void DInvokedFunction();

    /// <summary>Calls the component's own method after <paramref name="time"/> seconds of game time.</summary>
    public static void Invoke(this Component mb, DInvokedFunction method, float time) =>
        mb.CallLater(method.Method.Name, time);

    public static void InvokeRepeating(this Component mb, DInvokedFunction method, float time, float repeatRate) =>
        mb.CallRepeating(method.Method.Name, time, repeatRate);

    public static void InvokeRepeating(this Component mb, DInvokedFunction method, float interval) =>
        mb.InvokeRepeating(method, interval, interval);

    public static void CancelInvoke(this Component mb, DInvokedFunction method) => mb.CancelCall(method.Method.Name);

    /// <summary>Calls back after <paramref name="time"/> real seconds; at once when that is 0.</summary>
    public static void Invoke_TimeScaleIndependent(this Component mb, DInvokedFunction method, float time)
    {
        var due = Clock.RealTime + time;
        mb.StartRoutine(CallWhen(() => Clock.RealTime >= due, method));
    }

    /// <summary>Calls back after that many frames; at once when that is 0.</summary>
    public static void Invoke_AfterFrames(this Component mb, DInvokedFunction method, int frames)
    {
        var due = Clock.Frame + frames;
        mb.StartRoutine(CallWhen(() => Clock.Frame >= due, method));
    }

    private static IEnumerator CallWhen(Func<bool> isDue, DInvokedFunction method)
    {
        while (!isDue())
        {
            yield return null;
        }

        method();
    }
}
