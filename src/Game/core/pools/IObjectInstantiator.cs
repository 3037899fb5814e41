namespace VelkoEngine;

/// <summary>Makes and drops objects, whether from a pool or afresh.</summary>
public interface IObjectInstantiator
{
    /// <summary>Whether an object still in use may be handed out again.</summary>
    bool _pCanReuseInstances { get; }

    EngineObject? CreateInstance();

    void DestroyInstance(EngineObject? inst);
}
