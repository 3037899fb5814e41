using System.Reflection;

namespace Driftdeck.Engine.Platform;

/// <summary>What the host decides about a run.</summary>
public sealed record AppOptions
{
    public required string DataFolder { get; init; }
    public Disk Disk { get; init; } = new();
    public int Seed { get; init; }
    public string? FirstScene { get; init; }

    /// <summary>A fixed UTC date to start from in place of the system's, for runs that must repeat.</summary>
    public DateTime? StartDate { get; init; }
}

/// <summary>Marks a static method that runs once before the first scene loads, lowest order first.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class LoadHookAttribute(int order = 0) : Attribute
{
    public int Order => order;
}

/// <summary>The running application: its start, its focus and its end.</summary>
public static class App
{
    private static readonly List<Assembly> HookedAssemblies = [];

    public static string DataFolder { get; private set; } = "";
    public static string PackagedDataFolder => AppContext.BaseDirectory;
    public static string Version { get; set; } = "0";
    public static int TargetFrameRate { get; set; } = 60;
    public static bool KeepScreenAwake { get; set; }
    public static bool HasFocus { get; private set; } = true;
    public static bool IsStarted { get; private set; }
    public static bool IsQuitRequested { get; private set; }
    public static bool IsQuitting { get; private set; }

    /// <summary>How the host shows a web page; with none, nothing opens.</summary>
    public static Action<Uri>? UrlOpener { get; set; }

    /// <summary>Has the assembly's load hooks run at the start, or now if that has passed.</summary>
    public static void AddLoadHooks(Assembly assembly)
    {
        if (HookedAssemblies.Contains(assembly))
        {
            return;
        }

        HookedAssemblies.Add(assembly);
        if (IsStarted)
        {
            RunLoadHooks(assembly);
        }
    }

    /// <exception cref="DataFolderException">The saved data can be neither read nor safely replaced.</exception>
    public static void Start(AppOptions options)
    {
        MainThread.Claim();
        DataFolder = Path.GetFullPath(options.DataFolder);
        Clock.StartDate = options.StartDate;
        Rng.Seed(options.Seed);
        Store.Open(DataFolder, options.Disk);
        IsStarted = true;
        HookedAssemblies.ForEach(RunLoadHooks);
        if (options.FirstScene is { } scene)
        {
            Scene.Load(scene);
        }
    }

    /// <summary>
    /// The host steps no frames while the focus is lost. Losing it waits for what it saved to be written, since a
    /// phone may end an app without a word once it is out of sight.
    /// </summary>
    public static void SetFocus(bool hasFocus)
    {
        if (hasFocus == HasFocus || IsQuitting)
        {
            return;
        }

        HasFocus = hasFocus;
        Lifecycle.Broadcast(Callback.OnAppFocus, hasFocus);
        Lifecycle.Broadcast(Callback.OnAppPause, !hasFocus);
        if (!hasFocus)
        {
            Store.AwaitWrites();
        }
    }

    /// <summary>Asks the host to <see cref="Quit"/> once this frame is over.</summary>
    public static void RequestQuit() => IsQuitRequested = true;

    /// <summary>
    /// For the host, between frames: tells everyone, destroys everything, flushes the store and waits for the file
    /// to be written, so that the process may end as soon as this returns.
    /// </summary>
    public static void Quit()
    {
        if (IsQuitting)
        {
            return;
        }

        IsQuitting = true;
        Lifecycle.Broadcast(Callback.OnAppQuit);
        Scene.DestroyRoots(_ => true);
        Store.Flush();
        Store.AwaitWrites();
    }

    public static void OpenUrl(Uri url) => UrlOpener?.Invoke(url);

    private static void RunLoadHooks(Assembly assembly)
    {
        const BindingFlags anyStatic = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
        var hooks = assembly.GetTypes()
            .SelectMany(type => type.GetMethods(anyStatic))
            .Where(method => method.IsDefined(typeof(LoadHookAttribute)))
            .OrderBy(method => method.GetCustomAttribute<LoadHookAttribute>()!.Order)
            .ThenBy(method => method.DeclaringType!.Name, StringComparer.Ordinal);
        foreach (var hook in hooks)
        {
            Log.Guard(hook.CreateDelegate<Action>());
        }
    }
}
