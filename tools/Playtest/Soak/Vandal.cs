using System.Text;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Driftdeck.Playtest.Soak;

/// <summary>Spoils a save file in the ways that disks, editors and other programs do.</summary>
internal static partial class Vandal
{
    /// <summary>The file is still well formed, so the game may either refuse it or make do with it.</summary>
    public const string OddValue = "odd value";

    /// <summary>It holds no progress, and reports its own damage as an error.</summary>
    private const string SettingsKey = "AppData";

    private const int ValuesSpoilt = 3;
    private static readonly int[] OddNumbers = [int.MinValue, -1, 0, 7, 99, 1_000_000, int.MaxValue];

    public static (string Kind, byte[] File) Spoil(byte[] file, RandomStream random)
    {
        switch (random.Range(0, 10))
        {
            case 0:
                return ("cut short", file[..random.Range(0, file.Length)]);
            case 1:
                return ("garbage", Array.ConvertAll(file, _ => (byte)random.Range(0, 256)));
            default:
                var store = JsonNode.Parse(file)!.AsObject();
                for (var i = 0; i < ValuesSpoilt; i++)
                {
                    SpoilEntry(store, random);
                }

                return (OddValue, Encoding.UTF8.GetBytes(store.ToJsonString()));
        }
    }

    private static void SpoilEntry(JsonObject store, RandomStream random)
    {
        // Most keys belong to the statistics and the stations, so the few that hold the progress are favoured.
        var entries = store.SelectMany(section => section.Value!.AsObject()).ToList();
        entries.RemoveAll(entry => entry.Key == SettingsKey);
        var progress = entries.FindAll(entry => ProgressKey().IsMatch(entry.Key));
        var (key, value) = random.Pick(random.Chance(0.7f) ? progress : entries);
        var section = value!.Parent!.AsObject();
        if (random.Chance(0.25f))
        {
            section.Remove(key);
            var isText = section == store["texts"];
            store[isText ? "ints" : "texts"]![key] = isText ? 1 : "many";
        }
        else
        {
            section[key] = section == store["ints"] ? random.Pick(OddNumbers)
                : section == store["floats"] ? random.Pick([-1e30f, -1f, 3e38f])
                : SpoilText((string)value!, random);
        }
    }

    private static string SpoilText(string text, RandomStream random)
    {
        if (Number().Matches(text) is not { Count: > 0 } numbers || random.Chance(0.2f))
        {
            return text[..(text.Length / 2)];
        }

        var number = random.Pick(numbers);
        return text.Remove(number.Index, number.Length).Insert(number.Index, $"{random.Pick(OddNumbers)}");
    }

    [GeneratedRegex("^(sk_(?!wrk|pl)|fc_|gm-|REQ_|kelvur)")]
    private static partial Regex ProgressKey();

    [GeneratedRegex("[0-9]+")]
    private static partial Regex Number();
}
