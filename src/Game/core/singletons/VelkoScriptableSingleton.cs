namespace Driftdeck.Core;

/// <summary>A data asset of which one instance serves the whole game, loaded or made on first use.</summary>
public abstract class VelkoScriptableSingleton<T>
    where T : VelkoScriptableSingleton<T>, new()
{
    private static T? _instance;

    public static T _pInstance
    {
        get
        {
            if (_instance is null)
            {
                _instance = Assets.Load<T>(typeof(T).Name) ?? VelkoDataAssetReference.GetDataAsset<T>() ?? new T();
                _instance.Initialise();
            }

            return _instance;
        }
    }

    public static bool _pExists => _instance is not null;

    public virtual void Initialise()
    {
    }
}
