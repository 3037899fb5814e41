namespace VelkoEngine.SaveData;

/// <summary>Keeps numbered sets of saved values side by side, one of which is current.</summary>
public static partial class SaveSlotFacade
{
    private const int NO_SLOT = -1;
    private const char LIST_SEPARATOR = '|';

    // Both are flushed by themselves, never by a save pass: a pass run while the slot changes, or while a slot is
    // first opened during a load, would have the writers store the old slot's state in the new one. A slot opened
    // by a writer waits for its pass's own flush, which stores the whole game at once.
    private static readonly PlayerPrefsValue<int> _currSlotIdx = new("SDF_CSI", Store.GetInt, Store.SetInt, NO_SLOT);

    private static readonly PlayerPrefsValue<string> _slotIdxListAsStr =
        new("SDF_SIL", PlayerPrefsUtils.GetString, PlayerPrefsUtils.SetString, "");

    private static List<int>? _slotIdxList;

    public static event Action? _OnCurrentSlotChanged;

    /// <summary>Negative for none. Setting it neither saves nor loads: see <see cref="SetCurrentSlot"/>.</summary>
    public static int _pCurrSlotIdx
    {
        get => _currSlotIdx._pValue;
        set => WriteThrough(_currSlotIdx, value);
    }

    public static string _pSlotIdxListAsStr
    {
        get => _slotIdxListAsStr._pValue;
        set => WriteThrough(_slotIdxListAsStr, value);
    }

    public static int _pCurrentSlot => _pCurrSlotIdx;
    public static ISaveDataGroup? _pCurrSlotData => _pCurrSlotIdx < 0 ? null : FindOrCreateSlotData(_pCurrSlotIdx);

    /// <summary>The slots that have been used.</summary>
    public static List<int> _pSlotIdxList => _slotIdxList ??= ReadSlotIdxList();

    /// <summary>Saves everything into the old slot, then has everything load from the new one.</summary>
    public static void SetCurrentSlot(int newSlotIdx)
    {
        if (newSlotIdx == _pCurrSlotIdx)
        {
            return;
        }

        if (_pCurrSlotIdx >= 0 || newSlotIdx >= 0)
        {
            SaveDataFacade.Save();
        }

        _pCurrSlotIdx = newSlotIdx;
        if (newSlotIdx >= 0)
        {
            SaveDataFacade.Load();
        }

        _OnCurrentSlotChanged?.Invoke();
    }

    public static void InitSlotIdxList() => _slotIdxList = ReadSlotIdxList();

    public static void SaveSlotIdxList() => _pSlotIdxListAsStr = string.Join(LIST_SEPARATOR, _pSlotIdxList);

    public static void RememberSlotIdx(int slotIdx)
    {
        if (!HasSlotData(slotIdx))
        {
            _pSlotIdxList.Add(slotIdx);
            SaveSlotIdxList();
        }
    }

    public static void ForgetSlotIdx(int slotIdx)
    {
        if (_pSlotIdxList.Remove(slotIdx))
        {
            SaveSlotIdxList();
        }
    }

    public static bool HasSlotData(int slotIdx) => _pSlotIdxList.Contains(slotIdx);

    public static string SlotGroupId(int slotIdx) => "slot" + StoredText.From(slotIdx);

    /// <summary>Null for a slot that has not been opened in this run.</summary>
    public static SaveDataGroup? FindSlotData(int slotIdx) => SaveDataFacade.FindSaveDataGroup(SlotGroupId(slotIdx));

    public static SaveDataGroup CreateSlotData(int slotIdx)
    {
        RememberSlotIdx(slotIdx);
        return SaveDataFacade.CreateSaveDataGroup(SlotGroupId(slotIdx));
    }

    public static SaveDataGroup FindOrCreateSlotData(int slotIdx) => CreateSlotData(slotIdx);

    public static void EnsureSlotData(int slotIdx) => FindOrCreateSlotData(slotIdx);

    public static void DeleteSlotData(int slotIdx)
    {
        // Only an open group can be deleted, and the slot may date from an earlier run.
        SaveDataFacade.DeleteSaveDataGroup(SaveDataFacade.CreateSaveDataGroup(SlotGroupId(slotIdx))._pGroupId);
        ForgetSlotIdx(slotIdx);
    }

    private static void WriteThrough<T>(PlayerPrefsValue<T> stored, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(stored._pValue, value))
        {
            stored._pValue = value;
            // The list of slots is written through at once; it holds no progress that a pass must complete.
            if (!SaveDataFacade._pIsSaving)
            {
#pragma warning disable RS0030
                Store.Flush();
#pragma warning restore RS0030
            }
        }
    }

    private static List<int> ReadSlotIdxList() => _pSlotIdxListAsStr.Split(LIST_SEPARATOR)
        .Select(text => StoredText.Parse(text, NO_SLOT))
        .Where(slotIdx => slotIdx >= 0)
        .ToList();
}
