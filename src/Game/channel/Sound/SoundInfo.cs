namespace Driftdeck.Channel;

/// <summary>One sound that the edition's sound manager can play.</summary>
public record SoundInfo(Enums.SoundId id, Enums.SoundType type, Sound clip);
