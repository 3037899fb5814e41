namespace VelkoEngine;

/// <summary>Signs the player in to a platform's accounts, and does so again unasked in the next run.</summary>
public abstract class SignInService
{
    private ESignInState _signInState;

    public event Action? _OnSignInStateChanged;

    /// <summary>Where the player stands with the service.</summary>
    public enum ESignInState
    {
        NULL,
        SIGNED_IN,
        SIGNED_OUT,
        SIGNING_IN,
        SIGNING_OUT,
    }

    /// <summary>What a service can do besides signing in.</summary>
    [Flags]
    public enum EFeatures
    {
        SIGN_OUT = 1,
        USER_NAME = 2,
        USER_IMAGE = 4,
    }

    public abstract string _pServiceName { get; }
    public abstract string _pServiceShortName { get; }
    public abstract EFeatures _pFeatures { get; }
    public abstract bool _pIsSignedIn { get; }
    public abstract string? _pUserId { get; }
    public abstract string? _pUserName { get; }

    /// <summary>Asks the platform afresh, except while a sign-in or sign-out is under way.</summary>
    public ESignInState _pSignInState
    {
        get
        {
            if (!_pIsBusy)
            {
                SetSignedInOrOut();
            }

            return _signInState;
        }
    }

    public bool _pIsBusy => _signInState is ESignInState.SIGNING_IN or ESignInState.SIGNING_OUT;
    public bool _pCanSignIn => _pSignInState == ESignInState.SIGNED_OUT;
    public bool _pCanSignOut => _pSignInState == ESignInState.SIGNED_IN && SupportsFeature(EFeatures.SIGN_OUT);
    public string _pSignedInStateSaveKey => "SIGNED_IN_" + _pServiceShortName;
    public bool _pWasSignedIn => SaveDataFacade.HasKey(_pSignedInStateSaveKey);

    protected string LOG_TAG => $"[{this}] ";

    public abstract void GetUserImage(Action<Sprite?> callback);

    public bool SupportsFeature(EFeatures feature) => SupportsAnyFeatures(feature);

    public bool SupportsAnyFeatures(EFeatures features) => (_pFeatures & features) != 0;

    public bool SupportsAllFeatures(EFeatures features) => _pFeatures.HasFlag(features);

    public void Initialize(Action? onResult = null)
    {
        SaveDataFacade._pOnSave += SaveSignedInState;
        _Initialize(() =>
        {
            SetSignedInOrOut();
            if (_pWasSignedIn && _pCanSignIn)
            {
                SignIn(isAutoSignIn: true, onResult);
            }
            else
            {
                onResult?.Invoke();
            }
        });
    }

    /// <summary>Calls back whatever the outcome; at once unless the player is signed out.</summary>
    public void SignIn(bool isAutoSignIn, Action? onResult = null)
    {
        if (_signInState != ESignInState.SIGNED_OUT)
        {
            onResult?.Invoke();
            return;
        }

        _signInState = ESignInState.SIGNING_IN;
        _SignIn(isAutoSignIn, () =>
        {
            SetSignedInOrOut();
            onResult?.Invoke();
        });
    }

    public void SignOut()
    {
        if (_signInState == ESignInState.SIGNED_IN)
        {
            _signInState = ESignInState.SIGNING_OUT;
            Log.Guard(_SignOut);
            SetSignedInOrOut();
        }
    }

    public override string ToString() => $"SignInService( {_pServiceShortName})";

    /// <summary>Starts the platform's service and calls back once.</summary>
    protected abstract void _Initialize(Action onResult);

    /// <summary>Signs in, without a dialog when automatic, and calls back once.</summary>
    protected abstract void _SignIn(bool isAutoSignIn, Action onResult);

    protected abstract void _SignOut();

    private void SetSignedInOrOut()
    {
        var before = _signInState;
        _signInState = _pIsSignedIn ? ESignInState.SIGNED_IN : ESignInState.SIGNED_OUT;
        if (_signInState != before)
        {
            _OnSignInStateChanged?.Invoke();
        }
    }

    private void SaveSignedInState()
    {
        if (_pIsSignedIn)
        {
            SaveDataFacade.SetBool(_pSignedInStateSaveKey, true);
        }
        else
        {
            SaveDataFacade.DeleteKey(_pSignedInStateSaveKey);
        }
    }
}
