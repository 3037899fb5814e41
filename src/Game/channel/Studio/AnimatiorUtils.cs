namespace Driftdeck.Channel;

/// <summary>Reaches an animator's clips by name.</summary>
public static class AnimatiorUtils
{
    /// <summary>0 when there is no such clip.</summary>
    public static float GetAnimatorClipLength(Animator animator, string name) => FindClip(animator, name)?.Length ?? 0;

    /// <summary>Changes the clip for all who share it, and restarts this animator. The time runs from 0 to 1.</summary>
    public static void AddAnimationEvent(
        Animator _Animator, string _ClipName, string _EventFunctionName, float _time, float _par)
    {
        FindClip(_Animator, _ClipName)?.Event(_time, _EventFunctionName, _par);
        _Animator.Restart();
    }

    private static AnimationClip? FindClip(Animator animator, string name) =>
        Array.Find(animator.Clips, clip => clip.Name == name);
}
