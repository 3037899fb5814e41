namespace Driftdeck.Core;

/// <summary>Lets a scene supply the data assets that are not registered by name.</summary>
public class VelkoDataAssetReference : VelkoMonoSingleton<VelkoDataAssetReference>
{
    public object[]? _dataAssets;

    private static object[]? _dataAssetsArray;

    /// <summary>Hands the scene's assets over, once; later calls get none.</summary>
    public static object[] GetAllDataAssets()
    {
        if (_pInstance == null || _pInstance._dataAssets is not { } assets)
        {
            return [];
        }

        _pInstance._dataAssets = null;
        return assets;
    }

    public static T? GetDataAsset<T>()
        where T : class
    {
        _dataAssetsArray ??= GetAllDataAssets();
        return _dataAssetsArray.OfType<T>().FirstOrDefault();
    }

    protected override void OnDestroy()
    {
        // A duplicate must leave the cache alone: the instance has handed its assets over and cannot do so again.
        if (_pExists && !ReferenceEquals(_pInstance, this))
        {
            return;
        }

        base.OnDestroy();
        _dataAssetsArray = null;
    }
}
