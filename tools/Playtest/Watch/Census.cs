/*
 * Writes one snapshot of live objects, delegate subscriptions, heap size and store keys into the
 * caller's JSON object, finding the subscriptions by reflection over static fields and over the
 * fields of each component in the scene.
 */
using System.Reflection;
using System.Text.Json.Nodes;

namespace Driftdeck.Playtest.Watch;

/// <summary>Counts the things that would pile up if something were never let go.</summary>
internal static class Census
{
    private const double BytesPerMb = 1 << 20;

    public static void Report(JsonObject fields)
    {
        Type[] anchors = [typeof(App), typeof(GameManager), typeof(GameSetup)];
        // A static field of an open generic type has no value to read, and types named with "<"
        // hold cached lambdas.
        var statics = anchors
            .SelectMany(anchor => anchor.Assembly.GetTypes())
            .Where(type => !type.ContainsGenericParameters && !type.Name.StartsWith('<'))
            .SelectMany(type => DelegatesOf(type, null));
        var components = Scene.FindAll<Component>(includeInactive: true)
            .SelectMany(component => DelegatesOf(component.GetType(), component));
        // An event with three handlers is one delegate but counts as three here.
        var subscribers = statics.Concat(components).SelectMany(each => each.GetInvocationList()).ToList();

        fields["objects"] = Scene.AllObjects().Count();
        fields["subscribers"] = subscribers.Count;
        // A handler on a static method has a null target and so is not listed.
        fields["deadSubscribers"] = new JsonArray(
        [
            .. subscribers
                .Where(each => each.Target is EngineObject { IsDestroyed: true })
                .Select(each => JsonValue.Create($"{each.Target!.GetType().Name}.{each.Method.Name}")),
        ]);
        fields["heapMb"] = Math.Round(GC.GetTotalMemory(forceFullCollection: true) / BytesPerMb, 1);
        fields["storeKeys"] = Store.Keys.Count;
    }

    /// <summary>Those that an object holds, or without one those that the type holds.</summary>
    private static IEnumerable<Delegate> DelegatesOf(Type type, object? owner)
    {
        var kind = owner == null ? BindingFlags.Static : BindingFlags.Instance;
        // Private fields of a base class are not returned for a derived type, hence the climb
        // below; DeclaredOnly keeps inherited fields from counting twice. OfType drops the nulls
        // of events without handlers.
        var own = type.GetFields(kind | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
            .Where(field => field.FieldType.IsAssignableTo(typeof(Delegate)))
            .Select(field => field.GetValue(owner))
            .OfType<Delegate>();
        return owner != null && type.BaseType is { } parent ? own.Concat(DelegatesOf(parent, owner)) : own;
    }
}
