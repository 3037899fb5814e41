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

    /// <summary>The one component behind all the ticks.</summary>
    public sealed class UpdateHandler : Component
    {
        private Action<float>? _onUpdate;

        public void AddUpdate(Action<float> update) => _onUpdate += update;

        public void RemoveUpdate(Action<float> update) => _onUpdate -= update;

        public void RemoveAll() => _onUpdate = null;

        protected override void OnUpdate()
        {
            foreach (var update in Delegate.EnumerateInvocationList(_onUpdate))
            {
                // One faulty subscriber must not freeze all those after it.
                try
                {
                    update(Clock.Delta);
                }
                catch (Exception exception)
                {
                    Debug.LogException(exception);
                }
            }
        }
    }
}
