namespace Driftdeck.UI;

/// <summary>Raises one event for each press of the back key, unless some source has blocked it.</summary>
public sealed class BackButtonHandler : Component
{
    /// <summary>All subscribers of one press share the flag.</summary>
    public delegate void DOnDeviceBackButtonPressed(ref bool isHandled);

    private BooleanStateRequests? _backButtonDisableRequests;
    private bool _isBackButtonDisabled;

    public static event DOnDeviceBackButtonPressed? _pOnDeviceBackButtonPressed;

    /// <summary>Offered each press before the screens: for a panel drawn over all of them, while it is open.</summary>
    public static event DOnDeviceBackButtonPressed? _pOnDeviceBackButtonPressedOverScreens;

    public static BackButtonHandler? _pInstance { get; private set; }

    public static void BlockBackButton(bool wantBlocked, object source)
    {
        if (_pInstance != null)
        {
            _pInstance.BlockBackButtonInternal(wantBlocked, source);
        }
    }

    public void BlockBackButtonInternal(bool wantBlocked, object source) =>
        _backButtonDisableRequests?.RequestState(wantBlocked, source, 0, true);

    protected override void OnCreate()
    {
        if (_pInstance != null)
        {
            Destroy();
            return;
        }

        _pInstance = this;
        _backButtonDisableRequests = new BooleanStateRequests(
            state => _isBackButtonDisabled = state, () => _isBackButtonDisabled,
            false, BooleanStateRequests.ERequestField.SOURCE);
    }

    protected override void OnUpdate()
    {
        if (_pInstance == this && !_isBackButtonDisabled && Input.WasKeyPressed(Key.Escape))
        {
            bool isHandled = false;
            _pOnDeviceBackButtonPressedOverScreens?.Invoke(ref isHandled);
            if (!isHandled)
            {
                _pOnDeviceBackButtonPressed?.Invoke(ref isHandled);
            }
        }
    }

    protected override void OnDestroy()
    {
        if (_pInstance == this)
        {
            _pInstance = null;
        }
    }
}
