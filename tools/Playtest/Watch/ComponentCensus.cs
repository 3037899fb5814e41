using System.Text.Json.Nodes;

namespace Driftdeck.Playtest.Watch;

/// <summary>
/// Holds the game's component classes against those that play has created, so that a piece which no scene places
/// and no path of play reaches is noticed. A list names the ones left out on purpose, each with its reason.
/// </summary>
internal static class ComponentCensus
{
    public static void Report(string listPath, JsonObject fields)
    {
        var listed = ReadList(listPath);
        var kinds = typeof(GameManager).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Component)) && !type.IsAbstract && !type.ContainsGenericParameters)
            .Select(type => type.Name)
            .ToHashSet();
        var created = Component.TypesCreated.SelectMany(LineOf)
            .Where(type => type.Assembly == typeof(GameManager).Assembly)
            .Select(type => type.Name)
            .ToHashSet();

        var neverMet = kinds.Where(name => !created.Contains(name) && !listed.ContainsKey(name)).Order().ToList();
        var metAfterAll = listed.Where(entry => !entry.Value.IsByChance && created.Contains(entry.Key))
            .Select(entry => entry.Key)
            .Order()
            .ToList();
        var unknown = listed.Keys.Where(name => !kinds.Contains(name)).Order().ToList();
        fields["componentTypes"] = kinds.Count;
        fields["created"] = created.Count;
        fields["unplaced"] = listed.Count;

        List<string> faults = [];
        Describe(neverMet, "never created in play, and not on the list");
        Describe(metAfterAll, "on the list, but created in play after all");
        Describe(unknown, "on the list, but no component of the game");
        if (faults.Count > 0)
        {
            throw new CommandException($"{string.Join("; ", faults)} ({listPath}).");
        }

        void Describe(List<string> names, string what)
        {
            if (names.Count > 0)
            {
                faults.Add($"{string.Join(", ", names)}: {what}");
            }
        }
    }

    /// <summary>A class and those it derives from: a base is met in each of its kinds.</summary>
    private static IEnumerable<Type> LineOf(Type type)
    {
        for (Type? kind = type; kind != null; kind = kind.BaseType)
        {
            yield return kind.IsGenericType ? kind.GetGenericTypeDefinition() : kind;
        }
    }

    /// <summary>
    /// "Name: reason" a line; blank lines and lines starting with # are for the reader. "~Name: reason" is for a piece
    /// that the route meets only by chance, which may then be created or not.
    /// </summary>
    private static Dictionary<string, Entry> ReadList(string path)
    {
        string[] lines;
        try
        {
            lines = File.ReadAllLines(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new CommandException($"The list of unplaced components cannot be read: {e.Message}");
        }

        Dictionary<string, Entry> listed = [];
        foreach (var line in lines.Select(line => line.Trim()).Where(line => line.Length > 0 && line[0] != '#'))
        {
            var (name, reason) = line.Split(':', 2) is [var left, var right] ? (left.Trim(), right.Trim()) : (line, "");
            var isByChance = name.StartsWith('~');
            if (reason.Length == 0 || !listed.TryAdd(name.TrimStart('~'), new Entry(reason, isByChance)))
            {
                throw new CommandException($"\"{line}\" needs a reason, once, as \"Name: why it is never placed\".");
            }
        }

        return listed;
    }

    private sealed record Entry(string Reason, bool IsByChance);
}
