using static Driftdeck.Game.GlobalDefines;

namespace Driftdeck.Game;

/// <summary>
/// The shuffled order of a level's haven templates, each met once a pass. It is stored as it is shuffled, so that a
/// restart of the level goes on through the same order instead of dealing a new one.
/// </summary>
public sealed class HavenOrder
{
    private readonly List<int> _templates = [];

    public void Clear() => _templates.Clear();

    /// <summary>The template of the haven with that number, from the order stored in this level or a new one.</summary>
    public int TemplateFor(int havenNumber, int templateCount)
    {
        if (_templates.Count == 0)
        {
            LoadOrShuffle(templateCount);
        }

        return _templates[havenNumber % _templates.Count];
    }

    /// <summary>
    /// After each full pass the order is dealt again. The pass's last haven does not come again first, which would
    /// read as one haven met twice.
    /// </summary>
    public void OnPlaced(int havensPlaced)
    {
        if (_templates.Count > 0 && havensPlaced % _templates.Count == 0)
        {
            int last = _templates[^1];
            _templates.Shuffle();
            if (_templates.Count > 1 && _templates[0] == last)
            {
                (_templates[0], _templates[1]) = (_templates[1], _templates[0]);
            }

            Store();
        }
    }

    /// <summary>The next level deals its own order.</summary>
    public static void Forget()
    {
        for (int i = 0; SaveDataFacade.HasKey(SK_PREFIX_HAVEN_ORDER + i); i++)
        {
            SaveDataFacade.DeleteKey(SK_PREFIX_HAVEN_ORDER + i);
        }
    }

    private void LoadOrShuffle(int templateCount)
    {
        int[] counting = [.. Enumerable.Range(0, templateCount)];
        int[] stored = [.. counting.Select(i => SaveDataFacade.GetInt(SK_PREFIX_HAVEN_ORDER + i, -1))];
        if (stored.Order().SequenceEqual(counting))
        {
            _templates.AddRange(stored);
            return;
        }

        _templates.AddRange(counting);
        _templates.Shuffle();
        Store();
    }

    private void Store()
    {
        for (int i = 0; i < _templates.Count; i++)
        {
            SaveDataFacade.SetInt(SK_PREFIX_HAVEN_ORDER + i, _templates[i]);
        }
    }
}
