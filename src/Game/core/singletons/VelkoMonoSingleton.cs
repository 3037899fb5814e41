namespace Driftdeck.Core;

/// <summary>A component of which one instance serves the whole game, found or made on first use.</summary>
public abstract class VelkoMonoSingleton<T> : Component
    where T : VelkoMonoSingleton<T>, new()
{
    public bool _dontDestroyOnLoad = true;
    public bool _isAutoInitialise = true;

    /// <summary>Whether another instance may take over once this one is destroyed.</summary>
    public bool _allowBeingDestroyed;

    private static T? _instance;
    private static bool _hasBeenInitialised;
    private static bool _hasBeenFinalDestroyed;

    /// <summary>Null once the instance is gone for good: at shutdown, ask <see cref="_pExists"/>.</summary>
    public static T _pInstance
    {
        get
        {
            if (_instance == null && !_hasBeenFinalDestroyed)
            {
                _instance = FindOrCreate();
                _instance.AutoInitialise();
            }

            return _instance!;
        }
    }

    public static bool _pExists => _instance != null;

    public static bool _pIsInitialised => _pExists && _hasBeenInitialised;

    public void Initialise()
    {
        OnInitialise();
        _hasBeenInitialised = true;
    }

    protected virtual void OnInitialise()
    {
    }

    /// <summary>Asked of the instance when a second one appears; true lets the newcomer live.</summary>
    protected virtual bool OnResolveSingletonConflict(T newInstance) => false;

    protected override void OnCreate()
    {
        if (_dontDestroyOnLoad)
        {
            SceneObject.KeepAcrossScenes();
        }

        if (_instance == null)
        {
            if (!_hasBeenFinalDestroyed)
            {
                _instance = (T)this;
                AutoInitialise();
            }
        }
        else if (_instance != this && !_instance.OnResolveSingletonConflict((T)this))
        {
            SceneObject.Destroy();
        }
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(_instance, this))
        {
            _instance = null;
            _hasBeenFinalDestroyed = !_allowBeingDestroyed;
            _hasBeenInitialised = false;
        }
    }

    private static T FindOrCreate()
    {
        var found = Scene.Find<T>();
        if (found == null && Assets.Load<Template>(typeof(T).Name) is { } template)
        {
            found = template.Instantiate().Get<T>();
        }

        return found != null ? found : new SceneObject(typeof(T).Name).Add(new T());
    }

    private void AutoInitialise()
    {
        if (_isAutoInitialise && !_hasBeenInitialised)
        {
            Initialise();
        }
    }
}
