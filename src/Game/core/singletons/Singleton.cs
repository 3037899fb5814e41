/*
 * Assigning a live value to _pInstance fills the slot only if it is empty, and assigning null or a
 * destroyed object clears it. A destroyed occupant counts as empty, so a successor can replace it.
 */
namespace VelkoEngine;

/// <summary>A slot for one instance that refuses to be overwritten.</summary>
public struct Singleton<T>
    where T : class
{
    private T? _instance;

    public T? _pInstance
    {
        readonly get => _instance;
        set => _ = IsEmpty(value) ? Unset(_instance) : Set(value);
    }

    public readonly bool _pExists => _instance is not null;

    public static bool Set(ref T? instanceRef, T? inst)
    {
        if (IsEmpty(inst) || !IsEmpty(instanceRef))
        {
            return false;
        }

        instanceRef = inst;
        return true;
    }

    public static bool Unset(ref T? instanceRef, T? inst)
    {
        // Only the present holder can clear the slot, so a rejected duplicate cannot evict it.
        if (inst is null || !ReferenceEquals(instanceRef, inst))
        {
            return false;
        }

        instanceRef = null;
        return true;
    }

    public bool Set(T? inst) => Set(ref _instance, inst);

    public bool Unset(T? inst) => Unset(ref _instance, inst);

    private static bool IsEmpty(T? value) => value is null or EngineObject { IsDestroyed: true };
}
