namespace VelkoEngine.SaveData;

/// <summary>Keeps numbered sets of saved values side by side, one of which is current.</summary>
public static partial class SaveSlotFacade
{
    private const int NO_SLOT = -1;
    private const char LIST_SEPARATOR = '|';

    // Both are written at once and reach the disk with the next save pass, like every other entry: a flush of
    // their own would store the new slot's number beside the writers' state of the old one.
    private static readonly PlayerPrefsValue<int> _currSlotIdx =
        new("SDF_CSI", PlayerPrefsUtils.GetInt, PlayerPrefsUtils.SetInt, NO_SLOT);

    private static readonly PlayerPrefsValue<string> _slotIdxListAsStr =
        new("SDF_SIL", PlayerPrefsUtils.GetString, PlayerPrefsUtils.SetString, "");

    private static List<int>? _slotIdxList;

    public static event Action? _OnCurrentSlotChanged;

    /// <summary>Negative for none. Setting it neither saves nor loads: see <see cref="SetCurrentSlot"/>.</summary>
    public static int _pCurrSlotIdx
    {
        get => _currSlotIdx._pValue;
        set => _currSlotIdx._pValue = value;
    }

    public static string _pSlotIdxListAsStr
    {
        get => _slotIdxListAsStr._pValue;
        set => _slotIdxListAsStr._pValue = value;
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

        bool isSaving = _pCurrSlotIdx >= 0 || newSlotIdx >= 0;
        if (isSaving)
        {
            SaveDataFacade.Save();
        }

        _pCurrSlotIdx = newSlotIdx;
        if (newSlotIdx >= 0)
        {
            SaveDataFacade.Load();
        }

        // The choice of slot is kept once every writer holds the new slot's state, so that both reach the disk.
        if (isSaving)
        {
            SaveDataFacade.Save();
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

    private static List<int> ReadSlotIdxList() => _pSlotIdxListAsStr.Split(LIST_SEPARATOR)
        .Select(text => StoredText.Parse(text, NO_SLOT))
        .Where(slotIdx => slotIdx >= 0)
        .ToList();
}
