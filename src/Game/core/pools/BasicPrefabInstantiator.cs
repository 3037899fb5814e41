namespace VelkoEngine;

/// <summary>Makes a fresh object from a template each time, and destroys it afterwards.</summary>
public class BasicPrefabInstantiator : Component, IObjectInstantiator
{
    public Template? _prefab;

    public bool _pCanReuseInstances => false;

    public EngineObject? CreateInstance() => _prefab?.Instantiate();

    public void DestroyInstance(EngineObject? inst)
    {
        switch (inst)
        {
            case SceneObject { IsDestroyed: false } obj:
                obj.Destroy();
                break;
            case Component { IsDestroyed: false } component:
                component.Destroy();
                break;
        }
    }
}
