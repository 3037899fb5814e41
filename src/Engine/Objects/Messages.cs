using System.Reflection;

namespace Driftdeck.Engine.Objects;

/// <summary>Finds and calls components' methods by name.</summary>
internal static class Messages
{
    private const BindingFlags DeclaredHere =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<(Type Type, string Name, int Arity), MethodInfo?> Methods = [];
    private static readonly Dictionary<(Type Type, string Name, int Arity), Receiver?> Receivers = [];

    /// <summary>Calls a found method with its argument, if it takes one.</summary>
    private delegate void Receiver(Component receiver, object? argument);

    /// <summary>A receiver may leave the argument out of its parameters.</summary>
    public static void Deliver(Component receiver, string name, object? argument)
    {
        try
        {
            if (argument is not null && Find(receiver.GetType(), name, 1) is { } taking)
            {
                taking(receiver, argument);
            }
            else
            {
                Find(receiver.GetType(), name, 0)?.Invoke(receiver, null);
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, receiver);
        }
    }

    /// <summary>
    /// The receiver's own method of that name that takes nothing; none is reported, and nothing is called.
    /// </summary>
    public static Action? Bind(Component receiver, string name)
    {
        if (FindMethod(receiver.GetType(), name, 0) is { } method)
        {
            return method.CreateDelegate<Action>(receiver);
        }

        Log.Warning($"{receiver.GetType().Name} has no method {name} to call.", receiver);
        return null;
    }

    // Animation events reach every component of a figure many times a second, so each method is called through a
    // delegate made once, which costs nothing per call where reflection would.
    private static Receiver? Find(Type type, string name, int arity)
    {
        if (!Receivers.TryGetValue((type, name, arity), out var receiver))
        {
            Receivers[(type, name, arity)] = receiver = FindMethod(type, name, arity) is { } found ? Make(found) : null;
        }

        return receiver;
    }

    private static MethodInfo? FindMethod(Type type, string name, int arity)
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

    private static Receiver Make(MethodInfo method)
    {
        var parameters = method.GetParameters();
        var isPlain = method.ReturnType == typeof(void) && !method.DeclaringType!.IsValueType
            && Array.TrueForAll(
                parameters, p => p.ParameterType is { IsByRef: false, IsPointer: false, IsByRefLike: false });
        if (isPlain && !method.IsGenericMethodDefinition)
        {
            try
            {
                var maker = parameters.Length == 0
                    ? typeof(Messages).GetMethod(nameof(Plain), BindingFlags.NonPublic | BindingFlags.Static)!
                        .MakeGenericMethod(method.DeclaringType!)
                    : typeof(Messages).GetMethod(nameof(Taking), BindingFlags.NonPublic | BindingFlags.Static)!
                        .MakeGenericMethod(method.DeclaringType!, parameters[0].ParameterType);
                return (Receiver)maker.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [method], null)!;
            }
            catch (ArgumentException)
            {
                // A method no delegate can stand for is still called, the slow way.
            }
        }

        return (receiver, argument) => Invoke(method, receiver, argument);
    }

    private static Receiver Plain<T>(MethodInfo method)
        where T : class
    {
        var call = method.CreateDelegate<Action<T>>();
        return (receiver, _) => call((T)(object)receiver);
    }

    private static Receiver Taking<T, TArgument>(MethodInfo method)
        where T : class
    {
        var call = method.CreateDelegate<Action<T, TArgument>>();
        return (receiver, argument) =>
        {
            if (argument is TArgument exact)
            {
                call((T)(object)receiver, exact);
            }
            else
            {
                // Reflection widens numbers and reports a mismatch as it always has.
                Invoke(method, receiver, argument);
            }
        };
    }

    private static void Invoke(MethodInfo method, Component receiver, object? argument) => method.Invoke(
        receiver, BindingFlags.DoNotWrapExceptions, null, method.GetParameters().Length == 0 ? null : [argument], null);
}
