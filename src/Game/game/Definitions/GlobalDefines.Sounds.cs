/*
 * Names the sound groups as string constants, which callers such as TownHall and CurrencyManager
 * hand to AudioHelper.PlaySfx. The effects follow one pattern, the value being the field's name
 * without AUDIO_SFX_. As constants they are copied into the code that uses them, so another
 * assembly must be rebuilt to see a changed value.
 */
namespace Driftdeck.Game;

// The sound groups.
public static partial class GlobalDefines
{
    public const string AUDIO_MUSC = "MUSIC";
    public const string AUDIO_SFX_ASSIGN = "ASSIGN";
    public const string AUDIO_SFX_BUTTON_CLICK = "BUTTON_CLICK";
    /// <summary>
    /// Also played when the town hall shows its new level, so a change to this group is heard there
    /// too.
    /// </summary>
    public const string AUDIO_SFX_CHEST_OPEN = "CHEST_OPEN";
    /// <summary>
    /// CurrencyManager plays it as a coin icon lands, not when the coins are given.
    /// </summary>
    public const string AUDIO_SFX_COIN_GAIN = "COIN_GAIN";
    public const string AUDIO_SFX_COIN_SPEND = "COIN_SPEND";
    public const string AUDIO_SFX_ENVIRONMENT_HIT = "ENVIRONMENT_HIT";
    public const string AUDIO_SFX_EXPLOSION = "EXPLOSION";
    public const string AUDIO_SFX_FOOT_STEP = "FOOT_STEP";
    public const string AUDIO_SFX_HELICOPTER = "HELICOPTER";
    public const string AUDIO_SFX_HELPER_DEAD = "HELPER_DEAD";
    public const string AUDIO_SFX_HELPER_EXCITED = "HELPER_EXCITED";
    public const string AUDIO_SFX_HELPER_SAVE_ME = "HELPER_SAVE_ME";
    public const string AUDIO_SFX_PICKUP = "PICKUP";
    public const string AUDIO_SFX_PUNCH = "PUNCH";
    public const string AUDIO_SFX_RAFT_MOVE = "RAFT_MOVE";
    public const string AUDIO_SFX_RESOURCE = "RESOURCE";
    public const string AUDIO_SFX_RESOURCE_GAIN = "RESOURCE_GAIN";
    public const string AUDIO_SFX_ROB = "ROB";
    public const string AUDIO_SFX_SAFE_HAVEN_DESTROY = "SAFE_HAVEN_DESTROY";
    public const string AUDIO_SFX_TILE_UNLOCK = "TILE_UNLOCK";
    public const string AUDIO_SFX_VOICE_AH = "VOICE_AH";
    public const string AUDIO_SFX_VOICE_JUMP = "VOICE_JUMP";
    public const string AUDIO_SFX_WHOOSH = "WHOOSH";
    public const string AUDIO_SFX_ZOMBIE = "ZOMBIE";
    public const string AUDIO_SFX_ZOMBIE_2D = "ZOMBIE_2D";
    public const string AUDIO_SFX_ZOMBIE_DEATH = "ZOMBIE_DEATH";
}
