/*
 * Passes each request to one shared BooleanStateRequests, which is given SetInputBlocked to apply
 * the resulting state to both the flag and UIEvents. A block is withdrawn by passing false with
 * the same requester, as DefaultSceneLoader does.
 */
namespace VelkoEngine;

/// <summary>Switches all UI input off while at least one source asks for it.</summary>
public static class UIInputBlocker
{
    private static readonly BooleanStateRequests _blockRequests =
        new(SetInputBlocked, () => _pIsInputBlocked, false, BooleanStateRequests.ERequestField.SOURCE);

    private static VelkoDebugMenu? _debugMenu;

    public static bool _pIsInputBlocked { get; private set; }

    public static void RequestInputBlocked(bool wantBlocked, object requester, int priority = 0)
    {
        _blockRequests.RequestState(wantBlocked, requester, priority, true);
        // Made with the first request, so that later ones do not register another menu.
        if (_debugMenu == null)
        {
            _debugMenu = _blockRequests.CreateDebugMenu("INPUT BLOCKER");
            VelkoDebugMenuManager.RegisterRootDebugMenu(_debugMenu);
        }
    }

    private static void SetInputBlocked(bool wantBlocked)
    {
        _pIsInputBlocked = wantBlocked;
        UIEvents.Enabled = !wantBlocked;
    }
}
