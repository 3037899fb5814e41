using static Driftdeck.Game.GlobalDefines;

namespace Driftdeck.Game;

/// <summary>
/// The shuffled order of a level's haven templates, each met once a pass. It is stored as it is dealt, with the pass it
/// was dealt for, so that a restart of the level goes on through the same order instead of dealing a new one.
/// </summary>
public sealed class HavenOrder
{
    private readonly List<int> _templates = [];
    private int _pass = -1;

    public void Clear()
    {
        _templates.Clear();
        _pass = -1;
    }

    /// <summary>The template of the haven with that number, from the order stored in this level or a new one.</summary>
    public int TemplateFor(int havenNumber, int templateCount)
    {
        int pass = havenNumber / templateCount;
        if (_templates.Count != templateCount)
        {
            Load(templateCount);
        }

        if (pass != _pass)
        {
            Deal(pass, templateCount);
        }

        return _templates[havenNumber % templateCount];
    }

    /// <summary>The next level deals its own order.</summary>
    public static void Forget()
    {
        SaveDataFacade.DeleteKey(SK_HAVEN_ORDER_PASS);
        for (int i = 0; SaveDataFacade.HasKey(SK_PREFIX_HAVEN_ORDER + i); i++)
        {
            SaveDataFacade.DeleteKey(SK_PREFIX_HAVEN_ORDER + i);
        }
    }

    private void Load(int templateCount)
    {
        Clear();
        int[] stored = [.. Enumerable.Range(0, templateCount)
            .Select(i => SaveDataFacade.GetInt(SK_PREFIX_HAVEN_ORDER + i, -1))];
        if (stored.Order().SequenceEqual(Enumerable.Range(0, templateCount)))
        {
            _templates.AddRange(stored);

            // An order stored before its pass was, was dealt as the pass of the stored count began.
            _pass = SaveDataFacade.GetInt(
                SK_HAVEN_ORDER_PASS, SaveDataFacade.GetInt(SK_SAFE_HAVEN_COUNT, 0) / templateCount);
        }
    }

    /// <summary>
    /// Each pass is dealt again from the last. Its first haven is not the one that ended the last pass, which would
    /// read as one haven met twice.
    /// </summary>
    private void Deal(int pass, int templateCount)
    {
        int? last = _templates.Count > 0 ? _templates[^1] : null;
        if (_templates.Count == 0)
        {
            _templates.AddRange(Enumerable.Range(0, templateCount));
        }

        _templates.Shuffle();
        if (_templates.Count > 1 && _templates[0] == last)
        {
            (_templates[0], _templates[1]) = (_templates[1], _templates[0]);
        }

        _pass = pass;
        Store();
    }

    private void Store()
    {
        SaveDataFacade.SetInt(SK_HAVEN_ORDER_PASS, _pass);
        for (int i = 0; i < _templates.Count; i++)
        {
            SaveDataFacade.SetInt(SK_PREFIX_HAVEN_ORDER + i, _templates[i]);
        }
    }
}
