/*
 * Plays its parts by seeking them: Apply turns progress into a time on the line, and each part is
 * sought to that time less its own start. The adding methods withdraw a tween from independent
 * play and place it on the line.
 */
namespace Driftdeck.Engine.Tweening;

/// <summary>Tweens and callbacks on one time line. What is added to it no longer plays by itself.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Tween)> _parts = [];
    private float _lastAppendedAt;
    private int _loop;

    internal Sequence(object? target) : base(target, 0) => WithEase(Ease.Linear);

    /// <summary>
    /// The start is read before Insert lengthens the line. Appending 2 seconds, then 1, then
    /// joining 3 gives starts 0, 2 and 2, and a duration of 5.
    /// </summary>
    public Sequence Append(Tween tween) => Insert(_lastAppendedAt = Duration, tween);

    /// <summary>Plays along with the tween appended last.</summary>
    public Sequence Join(Tween tween) => Insert(_lastAppendedAt, tween);

    public Sequence Insert(float time, Tween tween)
    {
        Tweens.Withdraw(tween);
        // Keeps parts sorted by start, those with equal starts in order of adding, so they are
        // sought in that order.
        _parts.Insert(_parts.FindLastIndex(part => part.Start <= time) + 1, (time, tween));
        Duration = MathF.Max(Duration, time + tween.TotalDuration);
        return this;
    }

    public Sequence AppendInterval(float seconds) => Append(Tweens.After(seconds, null));

    public Sequence AppendCallback(Action callback) => Append(Tweens.After(0, callback));

    internal override bool Moves(Transform transform)
    {
        foreach (var (_, tween) in _parts)
        {
            if (tween.Moves(transform))
            {
                return true;
            }
        }

        return false;
    }

    private protected override void Killed() => _parts.ForEach(part => part.Tween.Kill());

    private protected override void Apply(float progress, float time, int loop)
    {
        // On a new loop the parts are first played to the end, so that what the last frame did not
        // reach still happens, and then rewound.
        if (loop != _loop)
        {
            _loop = loop;
            SeekParts(Duration);
            _parts.ForEach(part => part.Tween.Rewind());
        }

        SeekParts(progress * Duration);
    }

    private void SeekParts(float time)
    {
        // Checked before each part, since a part's callback may end this sequence.
        for (var i = 0; i < _parts.Count && IsActive; i++)
        {
            _parts[i].Tween.Seek(time - _parts[i].Start);
        }
    }
}
