namespace Driftdeck.Core;

/// <summary>Makes the game heard from this object.</summary>
public class MakeAudioListenerFollowThisOnAwake : Component
{
    protected override void OnCreate() => SoundFacade.MakeAudioListenerTrackTransform(Transform);
}
