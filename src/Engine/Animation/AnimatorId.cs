/*
 * Numbers each parameter name by its place in a shared, insertion-ordered table, and pairs that
 * number with a kind to describe an animator's input. Entries are not removed, so a number keeps
 * its meaning while the program runs.
 */
namespace Driftdeck.Engine.Animation;

/// <summary>An animator parameter's name as a small number, so that setting one looks up no text.</summary>
public readonly record struct AnimatorId
{
    private static readonly OrderedDictionary<string, int> Numbers = new() { [""] = 0 };

    public AnimatorId(string name)
    {
        lock (Numbers)
        {
            // The count is read before the insertion, so a new name's number equals its index,
            // which Name relies on. A known name changes nothing and gets its old number.
            Numbers.TryAdd(name, Numbers.Count);
            Number = Numbers[name];
        }
    }

    public int Number { get; }
    public string Name => Numbers.GetAt(Number).Key;

    public static implicit operator AnimatorId(string name) => new(name);

    public override string ToString() => Name;
}

public enum ParameterKind
{
    Float,
    Int,
    Bool,
    Trigger,
}

/// <summary>An input of an animator.</summary>
public readonly record struct AnimatorParameter(AnimatorId Id, ParameterKind Kind)
{
    public string Name => Id.Name;

    public static AnimatorParameter Float(AnimatorId id) => new(id, ParameterKind.Float);
    public static AnimatorParameter Int(AnimatorId id) => new(id, ParameterKind.Int);
    public static AnimatorParameter Bool(AnimatorId id) => new(id, ParameterKind.Bool);
    public static AnimatorParameter Trigger(AnimatorId id) => new(id, ParameterKind.Trigger);
}
