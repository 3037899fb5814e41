namespace Driftdeck.Core;

/// <summary>Everything a caller said when asking for an effect.</summary>
public readonly record struct SoundRequest(
    SoundFacadeSoundEffectInfo Info,
    SoundSpawnBehaviourBase Behaviour,
    Vector3 Location = default,
    Transform? FollowTarget = null,
    float Delay = 0,
    Action<SoundFacadeSoundEffectInfo>? OnCompleted = null,
    string? Tag = null);
