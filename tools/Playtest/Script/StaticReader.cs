/*
 * Answers a dotted path with the JSON form of a value in the running game. Read finds a type and
 * its static member, Descend follows the remaining names from value to value, and ToJson converts
 * the last one. A path that cannot be followed ends in a CommandException.
 */
using System.Reflection;
using System.Runtime.Loader;
using System.Text.Json.Nodes;

namespace Driftdeck.Playtest;

/// <summary>Reads "Type.member.member" from the game's statics by reflection.</summary>
internal static class StaticReader
{
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// The list is built at the first read and then kept. Open generic types are left out, since
    /// their statics cannot be read without type arguments. Sorting settles which type wins when
    /// several share an ending.
    /// </summary>
    private static readonly Lazy<Type[]> Types = new(() =>
    [
        .. AssemblyLoadContext.GetLoadContext(typeof(StaticReader).Assembly)!.Assemblies
            .Where(assembly => assembly.GetName().Name!.StartsWith("Driftdeck.", StringComparison.Ordinal))
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.ContainsGenericParameters)
            .OrderBy(type => type.FullName, StringComparer.Ordinal),
    ]);

    public static JsonNode? Read(string path)
    {
        var names = path.Split('.');
        // The shortest type name that has the member wins: "A.B.C" is tried as type A with static
        // B, then as type A.B with static C. A lone name skips the loop and is refused.
        for (var split = 1; split < names.Length; split++)
        {
            var ending = $".{string.Join('.', names[..split])}";
            var member = Types.Value
                .Where(type => $".{type.FullName}".Replace('+', '.').EndsWith(ending, StringComparison.Ordinal))
                .Select(type => Find(type, names[split], BindingFlags.Static))
                .FirstOrDefault(found => found != null);
            if (member != null)
            {
                return ToJson(names[(split + 1)..].Aggregate(ValueOf(member, null), Descend));
            }
        }

        throw new CommandException($"\"{path}\" does not start with a type and one of its static members.");
    }

    /// <summary>
    /// DeclaredOnly hides inherited members, so the base types are searched in turn, which also
    /// reaches their private members.
    /// </summary>
    private static MemberInfo? Find(Type? type, string name, BindingFlags kind) => type == null
        ? null
        : type.GetMember(name, MemberTypes.Field | MemberTypes.Property, Declared | kind).FirstOrDefault()
            ?? Find(type.BaseType, name, kind);

    /// <summary>
    /// A number inside a list's range is an index; another name, such as "Count", is looked up as a
    /// member.
    /// </summary>
    private static object? Descend(object? owner, string name) => owner switch
    {
        null or EngineObject { IsDestroyed: true } => throw new CommandException($"\"{name}\" is asked of nothing."),
        IList list when int.TryParse(name, out var index) && index >= 0 && index < list.Count => list[index],
        _ => ValueOf(
            Find(owner.GetType(), name, BindingFlags.Instance)
                ?? throw new CommandException($"{owner.GetType().Name} has no member \"{name}\"."),
            owner),
    };

    private static object? ValueOf(MemberInfo member, object? owner)
    {
        try
        {
            return member is FieldInfo field ? field.GetValue(owner) : ((PropertyInfo)member).GetValue(owner);
        }
        catch (Exception e)
            when (e is TargetInvocationException or TargetParameterCountException or NotSupportedException)
        {
            // An indexer lacks its arguments here, and a getter may throw; the innermost message
            // says why.
            throw new CommandException($"\"{member.Name}\" cannot be read: {e.GetBaseException().Message}");
        }
    }

    /// <summary>
    /// NaN and the infinities have no JSON number, so they fall through to the last arm and become
    /// text, as enums do.
    /// </summary>
    private static JsonNode? ToJson(object? value) => value switch
    {
        null or EngineObject { IsDestroyed: true } => null,
        bool flag => flag,
        int or long or uint or short or byte => Convert.ToInt64(value),
        float number when float.IsFinite(number) => number,
        double number when double.IsFinite(number) => number,
        Vector2 v => new JsonObject { ["x"] = ToJson(v.X), ["y"] = ToJson(v.Y) },
        Vector3 v => new JsonObject { ["x"] = ToJson(v.X), ["y"] = ToJson(v.Y), ["z"] = ToJson(v.Z) },
        IEnumerable items and not string => new JsonArray([.. items.Cast<object?>().Select(ToJson)]),
        _ => value.ToString(),
    };
}
