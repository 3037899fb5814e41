using System.Globalization;
using System.Reflection;
using System.Reflection.Metadata;
using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;
using System.Runtime.Loader;
using System.Text.Json;

namespace Driftdeck.Support;

/// <summary>
/// Runs a test body against a fresh copy of the game's assemblies, so that every static starts anew as it does in a
/// new process. What the body captures is copied in; a result must be of a framework type. The run fails if it logs
/// an error that it did not announce. It ends as a killed process does, once its saves are written, unless the body
/// quits.
/// </summary>
public static class Sandbox
{
    private static bool _expectsErrors;

    /// <summary>With the engine started on an empty scene and an empty data folder.</summary>
    public static void Run(Action body)
    {
        using var folder = new TempFolder();
        Run(folder.Path, body);
    }

    /// <summary>Running twice on one folder is a restart.</summary>
    public static void Run(string dataFolder, Action body) => Launch(dataFolder, body);

    public static T Run<T>(string dataFolder, Func<T> body) => (T)Launch(dataFolder, body)!;

    /// <summary>For a body that starts the application itself.</summary>
    public static void RunUnstarted(Action body) => Launch(null, body);

    public static T RunUnstarted<T>(Func<T> body) => (T)Launch(null, body)!;

    public static void ExpectErrors() => _expectsErrors = true;

    /// <summary>
    /// The copy of the game that the last run loaded, held weakly, so that its unloading can be seen.
    /// </summary>
    public static WeakReference LastCopy { get; private set; } = new(null);

    private static object? Launch(string? dataFolder, Delegate body)
    {
        var context = new FreshContext();
        var enter = context.Translate(typeof(Sandbox))
            .GetMethod(nameof(Enter), BindingFlags.Static | BindingFlags.NonPublic)!;
        object?[] arguments = [dataFolder, context.Copy(body)];

        object? result = null;
        ExceptionDispatchInfo? failure = null;
        var thread = new Thread(() =>
        {
            try
            {
                result = enter.Invoke(null, BindingFlags.DoNotWrapExceptions, null, arguments, null);
            }
            catch (Exception exception)
            {
                failure = ExceptionDispatchInfo.Capture(exception);
            }
        });
        thread.Start();
        thread.Join();
        LastCopy = new WeakReference(context);
        ForgetCopiedTypes();
        context.Release();
        failure?.Throw();
        return result;
    }

    private static object? Enter(string? dataFolder, Delegate body)
    {
        var log = new StringWriter();
        Log.Output = log;
        Device.Language = CultureInfo.GetCultureInfo("en-US");
        try
        {
            if (dataFolder is not null)
            {
                var date = new DateTime(2030, 1, 1, 12, 0, 0, DateTimeKind.Utc);
                App.Start(new AppOptions { DataFolder = dataFolder, Seed = 1, StartDate = date });
            }

            var result = body.Method.Invoke(body.Target, BindingFlags.DoNotWrapExceptions, null, null, null);
            return HasUnexpectedErrors ? throw new InvalidOperationException("The run logged errors.") : result;
        }
        catch (Exception exception) when (HasUnexpectedErrors)
        {
            var text = log.ToString();
            throw new InvalidOperationException(text[..Math.Min(text.Length, 4000)], exception);
        }
        finally
        {
            // The copy is about to be unloaded, and no code of it may run on after that: work it had begun in the
            // background ends here, and work it had only asked for never begins, as in a killed process. The saves
            // it made are let reach the disk first, as they would in the real time that its stepped frames skip.
            Store.AwaitWrites();
            Background.Stop();
        }
    }

    // The serializer keeps what it learnt of each type it met, and that would keep every copy of the game loaded. A
    // change of code in a running program empties its caches through this handler, and a copy that is gone is such a
    // change. Nothing wider is asked for: emptying every cache walks every type of every assembly loaded, among them
    // the copies that the runtime is unloading at that very moment.
    private static void ForgetCopiedTypes()
    {
        var handler = typeof(JsonSerializer).Assembly.GetCustomAttribute<MetadataUpdateHandlerAttribute>()!.HandlerType;
        handler.GetMethod("ClearCache", BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)!
            .Invoke(null, [Type.EmptyTypes]);
    }

    private static bool HasUnexpectedErrors => Log.ErrorCount > 0 && !_expectsErrors;

    private sealed class FreshContext() : AssemblyLoadContext(isCollectible: true)
    {
        private const BindingFlags AnyField = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

        private readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);

        public Type Translate(Type type) =>
            type.IsArray ? Translate(type.GetElementType()!).MakeArrayType()
            : type.IsConstructedGenericType
                ? Translate(type.GetGenericTypeDefinition())
                    .MakeGenericType([.. type.GenericTypeArguments.Select(Translate)])
            : IsOurs(type.Assembly.GetName())
                ? LoadFromAssemblyName(type.Assembly.GetName()).GetType(type.FullName!, true)!
            : type;

        /// <summary>The same value in this context's types. Framework objects are shared, not copied.</summary>
        public object? Copy(object? value) => value switch
        {
            null => null,
            Delegate function => CopyDelegate(function),
            _ when Translate(value.GetType()) == value.GetType() => value,
            Enum => Enum.ToObject(Translate(value.GetType()), value),
            Array array => CopyArray(array),
            _ => _copies.GetValueOrDefault(value) ?? CopyFields(value),
        };

        /// <summary>
        /// Unloads the copy. While it unloads, the runtime holds the context itself firmly, so the context must
        /// forget what it copied, or its own fields would keep the copy loaded.
        /// </summary>
        public void Release()
        {
            _copies.Clear();
            Unload();
        }

        protected override Assembly? Load(AssemblyName name) =>
            IsOurs(name) ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, $"{name.Name}.dll")) : null;

        private static bool IsOurs(AssemblyName name) => name.Name!.StartsWith("Driftdeck", StringComparison.Ordinal);

        private Delegate CopyDelegate(Delegate function)
        {
            var method = Translate(function.Method.DeclaringType!)
                .GetMethods(AnyField | BindingFlags.Static | BindingFlags.DeclaredOnly)
                .First(candidate => candidate.MetadataToken == function.Method.MetadataToken);
            return method.CreateDelegate(Translate(function.GetType()), Copy(function.Target));
        }

        private Array CopyArray(Array array)
        {
            var copy = Array.CreateInstanceFromArrayType(Translate(array.GetType()), array.Length);
            for (var i = 0; i < array.Length; i++)
            {
                copy.SetValue(Copy(array.GetValue(i)), i);
            }

            return copy;
        }

        private object CopyFields(object value)
        {
            var copy = _copies[value] = RuntimeHelpers.GetUninitializedObject(Translate(value.GetType()));
            for (var type = value.GetType(); type is not null; type = type.BaseType)
            {
                foreach (var field in type.GetFields(AnyField | BindingFlags.DeclaredOnly))
                {
                    Translate(type).GetField(field.Name, AnyField)!.SetValue(copy, Copy(field.GetValue(value)));
                }
            }

            return copy;
        }
    }
}
