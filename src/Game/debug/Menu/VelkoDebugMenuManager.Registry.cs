namespace Driftdeck.Debugging;

// The root pages. They are static, so that a service can register its page before any scene exists.
public sealed partial class VelkoDebugMenuManager
{
    private static readonly List<VelkoDebugMenu> _rootMenus = [];

    /// <summary>In the order in which they were registered.</summary>
    public static IReadOnlyList<VelkoDebugMenu> _pRootMenus => _rootMenus;

    public static void RegisterRootDebugMenu(VelkoDebugMenu page)
    {
        if (!_rootMenus.Contains(page))
        {
            _rootMenus.Add(page);
        }
    }

    public static void UnregisterRootDebugMenu(VelkoDebugMenu page) => _rootMenus.Remove(page);

    public static void UnregisterRootDebugMenu(string name)
    {
        if (_rootMenus.Find(page => page._pName == name) is { } page)
        {
            _rootMenus.Remove(page);
        }
    }

    public static bool HasRootDebugMenu(string name) => _rootMenus.Exists(page => page._pName == name);
}
