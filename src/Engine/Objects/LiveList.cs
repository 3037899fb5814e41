namespace Driftdeck.Engine.Objects;

/// <summary>
/// Enabled components in the order they were enabled. A disabled one drops out by itself, and the list may be added to
/// while it is being walked.
/// </summary>
internal sealed class LiveList<T> where T : Component
{
    private readonly List<(T Component, int Epoch)> _entries = [];

    public bool IsEmpty => _entries.Count == 0;

    public void Add(T component) => _entries.Add((component, component.Epoch));

    /// <summary>Those added during the walk wait for the next one.</summary>
    public void ForEach(Action<T> visit)
    {
        var (count, kept) = (_entries.Count, 0);
        for (var i = 0; i < count; i++)
        {
            var entry = _entries[i];
            if (entry.Epoch == entry.Component.Epoch)
            {
                _entries[kept++] = entry;
                visit(entry.Component);
            }
        }

        _entries.RemoveRange(kept, count - kept);
    }
}
