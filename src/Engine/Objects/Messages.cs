using System.Reflection;

namespace Driftdeck.Engine.Objects;

/// <summary>Finds and calls components' methods by name.</summary>
internal static class Messages
{
    private const BindingFlags DeclaredHere =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<(Type Type, string Name, int Arity), MethodInfo?> Methods = [];

    /// <summary>A receiver may leave the argument out of its parameters.</summary>
    public static void Deliver(Component receiver, string name, object? argument)
    {
        try
        {
            if (argument is not null && Find(receiver.GetType(), name, 1) is { } taking)
            {
                taking.Invoke(receiver, BindingFlags.DoNotWrapExceptions, null, [argument], null);
            }
            else
            {
                Find(receiver.GetType(), name, 0)?.Invoke(receiver, BindingFlags.DoNotWrapExceptions, null, null, null);
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, receiver);
        }
    }

    public static Action Bind(Component receiver, string name) =>
        Find(receiver.GetType(), name, 0)?.CreateDelegate<Action>(receiver)
        ?? throw new MissingMethodException(receiver.GetType().Name, name);

    private static MethodInfo? Find(Type type, string name, int arity)
    {
        if (!Methods.TryGetValue((type, name, arity), out var method))
        {
            Methods[(type, name, arity)] = method = Search(type, name, arity);
        }

        return method;
    }

    private static MethodInfo? Search(Type? type, string name, int arity) => type is null
        ? null
        : type.GetMethods(DeclaredHere).FirstOrDefault(m => m.Name == name && m.GetParameters().Length == arity)
          ?? Search(type.BaseType, name, arity);
}
