using System.Globalization;

namespace Driftdeck.Characters;

/// <summary>
/// A row of helpers' looks as the save keeps them: each the number of one of the survivors' looks, in the order the
/// helpers are made again, so that a helper keeps their face, hair and clothes across a restart.
/// </summary>
public static class HelperLooks
{
    /// <summary>A helper whose look is still to be picked.</summary>
    public const int NONE = -1;

    /// <summary>Far more helpers than are ever made at once; a longer row is damage.</summary>
    public const int MOST_KEPT = 64;

    public static int Of(CharacterBase helper) => helper.OrNull() is Helper survivor ? survivor._look : NONE;

    public static string Format(IEnumerable<int> looks) =>
        string.Join(',', looks.Take(MOST_KEPT).Select(look => look.ToString(CultureInfo.InvariantCulture)));

    public static void Store(string key, IEnumerable<int> looks) => SaveDataFacade.SetString(key, Format(looks));

    /// <summary>
    /// The stored row; an entry that names no look comes back as <see cref="NONE"/>, to be picked anew.
    /// </summary>
    public static List<int> Load(string key, int lookCount)
    {
        string[] entries = (SaveDataFacade.GetString(key, "") ?? "").Split(',', StringSplitOptions.RemoveEmptyEntries);
        List<int> looks = [];
        foreach (string entry in entries.Take(MOST_KEPT))
        {
            bool isLook = int.TryParse(entry, NumberStyles.None, CultureInfo.InvariantCulture, out int look)
                && look < lookCount;
            looks.Add(isLook ? look : NONE);
        }

        if (looks.Contains(NONE) || entries.Length > MOST_KEPT)
        {
            Log.Warning(
                $"[HelperLooks] Some stored looks of helpers ({key}) name no look; those helpers get new ones.");
        }

        return looks;
    }

    /// <summary>The look at a place in the row, or <see cref="NONE"/> past its end.</summary>
    public static int At(List<int> looks, int index) => index >= 0 && index < looks.Count ? looks[index] : NONE;
}
