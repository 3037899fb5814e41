namespace Driftdeck.Game;

/// <summary>The order in which the biomes or the rafts, numbered from 1, are played; reshuffled each pass.</summary>
internal sealed class PlayOrder(string positionKey, string entryKeyPrefix)
{
    private readonly List<int> _entries = [];
    private int _position;

    public int Current => _entries[_position];

    public void LoadPosition() => _position = SaveDataFacade.GetInt(positionKey, 0);

    /// <summary>Reads the stored order; a new game, or a damaged order, plays in counting order.</summary>
    public void LoadOnce(int count)
    {
        if (_entries.Count == 0 && count > 0)
        {
            int[] counting = [.. Enumerable.Range(1, count)];
            int[] stored = [.. counting.Select(entry => SaveDataFacade.GetInt(EntryKey(entry - 1), entry))];
            _entries.AddRange(stored.Order().SequenceEqual(counting) ? stored : counting);
        }

        if (_position < 0 || _position >= _entries.Count)
        {
            _position = 0;
        }
    }

    public void Advance()
    {
        _position++;
        if (_position >= _entries.Count)
        {
            _position = 0;
            _entries.PartialShuffle();
        }
    }

    public void JumpToStage(int stage) => _position = stage % _entries.Count;

    public void Save()
    {
        SaveDataFacade.SetInt(positionKey, _position);

        // The order changes only when a pass begins.
        if (_position == 0)
        {
            for (int i = 0; i < _entries.Count; i++)
            {
                SaveDataFacade.SetInt(EntryKey(i), _entries[i]);
            }
        }
    }

    private string EntryKey(int position) => entryKeyPrefix + position;
}
