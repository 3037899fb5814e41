namespace VelkoEngine;

/// <summary>When a component initialises itself.</summary>
public enum EInitializeType
{
    AWAKE,
    START,
    MANUAL,
    INIT_FACADE,
}
