namespace VelkoEngine.SaveData;

// What the rest of the game may know of the save file itself: how it was found, and whether it can be written.
public static partial class SaveDataFacade
{
    /// <summary>Whether a damaged save was set aside when the game started.</summary>
    public static bool _pWasDamaged => Store.WasDamaged;

    /// <summary>What was set aside when the game started, and whether a whole save took its place.</summary>
    public static StoreDamage _pDamage => Store.Damage;

    /// <summary>How many save passes in a row have failed to write the file.</summary>
    public static int _pFailedSaves => Store.FailedFlushes;

    /// <summary>Set before the app starts: the game's own rules for telling a save it wrote from damage.</summary>
    public static void CheckSavesWith(EntryCheck isSound, CompletenessCheck isComplete)
    {
        Store.IsSound = isSound;
        Store.IsComplete = isComplete;
    }
}
