namespace VelkoEngine;

/// <summary>Whoever an object asks to take it away.</summary>
public interface IObjectDestroyer<in ObjectT>
{
    void DestroyObject(ObjectT obj);
}
