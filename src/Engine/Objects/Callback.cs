/*
 * Works out by reflection which lifecycle callbacks a component class overrides, as one set of
 * bits, so that Raise can skip the others. Names are matched as text, so a flag must be spelled
 * exactly like its method.
 */
using System.Reflection;

namespace Driftdeck.Engine.Objects;

/// <summary>The callbacks of <see cref="Component"/>, each named as its method is.</summary>
[Flags]
internal enum Callback
{
    OnCreate = 1 << 0,
    OnEnable = 1 << 1,
    OnFirstFrame = 1 << 2,
    OnPhysicsStep = 1 << 3,
    OnUpdate = 1 << 4,
    OnLateUpdate = 1 << 5,
    OnGui = 1 << 6,
    OnDisable = 1 << 7,
    OnDestroy = 1 << 8,
    OnTriggerEnter = 1 << 9,
    OnTriggerStay = 1 << 10,
    OnTriggerExit = 1 << 11,
    OnBecameVisible = 1 << 12,
    OnBecameInvisible = 1 << 13,
    OnAppPause = 1 << 14,
    OnAppFocus = 1 << 15,
    OnAppQuit = 1 << 16,
}

/// <summary>Remembers which callbacks each class overrides.</summary>
internal static class CallbackTable
{
    private static readonly Dictionary<Type, Callback> Known = new() { [typeof(Component)] = 0 };

    public static Callback Of(Type type)
    {
        if (Known.TryGetValue(type, out var callbacks))
        {
            return callbacks;
        }

        // The recursion ends at Component, seeded with 0 so that its own empty virtuals don't
        // count. A class overriding OnGui (64) whose base overrides OnUpdate (16) gets 80.
        callbacks = Of(type.BaseType!);
        foreach (var method in type.GetMethods(
            BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
        {
            if (method.IsVirtual && Enum.TryParse(method.Name, out Callback callback))
            {
                callbacks |= callback;
            }
        }

        return Known[type] = callbacks;
    }
}
