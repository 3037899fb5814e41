namespace VelkoEngine;

/// <summary>When a component does its periodic work.</summary>
public enum EUpdateType
{
    UPDATE,
    FIXED_UPDATE,
    LATE_UPDATE,
    MANUAL,
}
