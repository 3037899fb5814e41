/*
 * Compares each watched renderer's visibility with the state last reported to a listener and
 * raises a callback only where the two differ.
 */
namespace Driftdeck.Engine.Rendering;

/// <summary>Tells the components beside a renderer when it enters and leaves the main camera's view.</summary>
internal static class Visibility
{
    private const Callback Callbacks = Callback.OnBecameVisible | Callback.OnBecameInvisible;

    private static readonly List<(Renderer Renderer, Component Listener, bool WasVisible)> Watches = [];

    public static void Watch(Renderer renderer)
    {
        foreach (var listener in renderer.GetAll<Component>().Where(other => (other.Callbacks & Callbacks) != 0))
        {
            // Starting from false, a renderer already in view raises OnBecameVisible at the next
            // Refresh, while one out of view raises nothing.
            Watches.Add((renderer, listener, false));
        }
    }

    public static void Refresh()
    {
        Watches.RemoveAll(static watch => watch.Renderer == null || watch.Listener == null);
        // Walked by index because a raised callback may call Watch, and adding to the list would
        // break a foreach.
        for (var i = 0; i < Watches.Count; i++)
        {
            var (renderer, listener, wasVisible) = Watches[i];
            if (renderer.IsVisible != wasVisible)
            {
                Watches[i] = (renderer, listener, !wasVisible);
                listener.Raise(wasVisible ? Callback.OnBecameInvisible : Callback.OnBecameVisible);
            }
        }
    }
}
