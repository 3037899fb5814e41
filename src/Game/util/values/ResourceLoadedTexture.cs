namespace VelkoEngine;

/// <summary>A picture that is either given outright or loaded by name when it is needed.</summary>
public class ResourceLoadedTexture
{
    public const string LOG_TAG = "[ResourceLoadedTexture] ";

    public string _resourcePath = "";
    public Sprite? _preLoadedTexture;

    public Sprite? _pTexture => _preLoadedTexture ?? (_resourcePath != "" ? Assets.Load<Sprite>(_resourcePath) : null);

    public bool _pIsValid => _preLoadedTexture is not null || _resourcePath != "";

    public override string ToString() => _preLoadedTexture?.ToString() ?? _resourcePath;
}
