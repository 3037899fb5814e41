/*
 * Keeps the list of companion screens that belong to this one and passes actions on to them.
 * Adding a layer to a showing screen shows it in the same flow, and removing it makes it exit;
 * while this screen is hidden, only the list changes. The walks over the list skip null entries
 * and go one level deep, so a layer's own layers are not visited.
 */
namespace Driftdeck.UI;

// Layers: other screens that show and exit together with this one.
public partial class ScreenBase
{
    private readonly List<ScreenBase> _layers = [];

    public IReadOnlyList<ScreenBase> _pLayers => _layers;

    public void AddLayer(ScreenBase? layer)
    {
        if (layer == null)
        {
            return;
        }

        if (!_layers.Contains(layer))
        {
            _layers.Add(layer);
        }

        // This check also runs for a layer that was in the list already, so adding it again shows
        // it if it was hidden. ShowScreen ignores a layer that still belongs to another flow.
        if (_pIsShowing && !layer._pIsShowing)
        {
            layer.ShowScreen(_pScreenFlow, false);
        }
    }

    public void RemoveLayer(ScreenBase? layer)
    {
        if (layer != null && _layers.Contains(layer))
        {
            ExitLayer(layer);
            _layers.Remove(layer);
        }
    }

    public void RemoveAllLayers()
    {
        ForEachLayer(false, ExitLayer);
        _layers.Clear();
    }

    /// <summary>
    /// Null works like an empty array: the old layers go and none replace them.
    /// </summary>
    public void SetLayers(ScreenBase[]? layers)
    {
        RemoveAllLayers();
        Array.ForEach(layers ?? [], AddLayer);
    }

    public void ForEachLayer(bool includeSelf, Action<ScreenBase> action, Predicate<ScreenBase>? layerMatch = null)
    {
        if (includeSelf)
        {
            action(this);
        }

        // By index, because showing a screen may add layers to it.
        for (int i = 0; i < _layers.Count; i++)
        {
            if (_layers[i] != null && (layerMatch == null || layerMatch(_layers[i])))
            {
                action(_layers[i]);
            }
        }
    }

    /// <summary>Gives the counter of the actions still running, or null when all have already reported back.</summary>
    public JobCounter? ForEachLayerAsync(
        bool includeSelf, Action<ScreenBase, Action> asyncAction, Action? onComplete,
        Predicate<ScreenBase>? layerMatch = null)
    {
        var jobs = new JobCounter(onComplete);
        // This extra job keeps the count above zero while the loop starts the others. With two
        // layers that report back at once, the count runs 1, 2, 1, 2, 1, 0 and completes once;
        // without it, it would reach zero after each layer. It also lets onComplete run when
        // nothing matches.
        jobs.BeginJob(null);
        ForEachLayer(includeSelf, StartJob, layerMatch);
        jobs.EndJob();
        return jobs._pHasJobs ? jobs : null;

        void StartJob(ScreenBase screen)
        {
            jobs.BeginJob(null);
            asyncAction(screen, jobs.EndJob);
        }
    }

    public ScreenBase? FindLayer(bool includeSelf, Predicate<ScreenBase>? pred = null)
    {
        // Without a predicate anything matches, so the result is this screen if it is included, or
        // else its first layer.
        pred ??= _ => true;
        return includeSelf && pred(this) ? this : _layers.Find(layer => layer != null && pred(layer));
    }

    /// <summary>Offers the back key to this screen, then to its showing layers, until one takes it.</summary>
    public void NotifyDeviceBackButtonPressed(ref bool isHandled)
    {
        if (!isHandled)
        {
            OnDeviceBackButtonPressed(ref isHandled);
        }

        for (int i = 0; i < _layers.Count && !isHandled; i++)
        {
            if (_layers[i] != null && _layers[i]._pIsShowing)
            {
                _layers[i].OnDeviceBackButtonPressed(ref isHandled);
            }
        }
    }

    private void ExitLayer(ScreenBase layer)
    {
        if (_pIsShowing && layer._pIsShowing)
        {
            // The first false keeps the layer from holding back the flow's next screen; the second
            // lets it play its out-animation.
            layer.ExitScreen(false, false);
        }
    }
}
