namespace Driftdeck.Core;

/// <summary>Gives plain objects a tick every frame. Subscriptions end with the scene.</summary>
public static class UpdateManager
{
    private static UpdateHandler? _updateHandler;

    public static void AddUpdate(Action<float> update) => EnsureHandler().AddUpdate(update);

    public static void RemoveUpdate(Action<float> update)
    {
        // No handler means no subscription, and making one while its scene is torn down would leak it into the next.
        if (_updateHandler != null)
        {
            _updateHandler.RemoveUpdate(update);
        }
    }

    public static void RemoveAllUpdates() => EnsureHandler().RemoveAll();

    private static UpdateHandler EnsureHandler()
    {
        if (_updateHandler == null)
        {
            _updateHandler = new SceneObject(nameof(UpdateHandler)).Add<UpdateHandler>();
        }

        return _updateHandler;
    }

    /// <summary>
    /// The one component behind all the ticks. It keeps them as an event would, a later subscription last and a
    /// removal taking the latest match, but in a list: the ticks of the horde come and go every few frames, and an
    /// event would copy all of them each time.
    /// </summary>
    public sealed class UpdateHandler : Component
    {
        private readonly List<Action<float>> _updates = [];

        // The frame's ticks are fixed when it begins, like an event's invocation list.
        private Action<float>[] _running = [];

        public void AddUpdate(Action<float> update)
        {
            foreach (var single in Delegate.EnumerateInvocationList(update))
            {
                _updates.Add(single);
            }
        }

        public void RemoveUpdate(Action<float> update)
        {
            var count = 0;
            foreach (var _ in Delegate.EnumerateInvocationList(update))
            {
                count++;
            }

            for (var start = _updates.Count - count; start >= 0; start--)
            {
                if (Matches(start, update))
                {
                    _updates.RemoveRange(start, count);
                    return;
                }
            }
        }

        public void RemoveAll() => _updates.Clear();

        protected override void OnUpdate()
        {
            var count = _updates.Count;
            if (_running.Length < count)
            {
                _running = new Action<float>[Math.Max(count, 2 * _running.Length)];
            }

            _updates.CopyTo(_running);
            for (var i = 0; i < count; i++)
            {
                // One faulty subscriber must not freeze all those after it.
                try
                {
                    _running[i](Clock.Delta);
                }
                catch (Exception exception)
                {
                    Debug.LogException(exception);
                }
            }

            Array.Clear(_running, 0, count);
        }

        private bool Matches(int start, Action<float> update)
        {
            var i = start;
            foreach (var single in Delegate.EnumerateInvocationList(update))
            {
                if (!_updates[i++].Equals(single))
                {
                    return false;
                }
            }

            return true;
        }
    }
}
