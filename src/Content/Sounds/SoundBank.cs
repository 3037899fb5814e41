/*
 * Gathers the recordings into the groups, voices and music that the game plays, and gives each a
 * volume, a priority and a mixer bus. Desk is built once and shared, so Facade and the two beacon
 * voices all feed the same buses. Groups is the central table: Group turns each row into settings,
 * with the rank choosing both priority and bus, and Placed adds distance to the zombies' rows. All
 * and Loops list the raw sounds without any of the mix.
 */
using static Driftdeck.Core.SoundFacade;
using static Driftdeck.Game.GlobalDefines;

namespace Driftdeck.Content.Sounds;

/// <summary>Every sound of the game, and the mix: the recordings are all equally loud, and are balanced here.</summary>
public static class SoundBank
{
    private const float MusicVolume = 0.6f;

    // Distances from the camera, which carries the listener and hangs well above the deck.
    private const float FullVolumeDistance = 28;
    /// <summary>
    /// Between 28 and 75 the linear rolloff has its midpoint at 51.5. Only groups that pass through
    /// Placed use this limit; the broken beacon fades out sooner, at 28 * 1.7, or 47.6.
    /// </summary>
    private const float EarshotDistance = 75;
    private const float SpreadDegrees = 30;

    // Fifty zombies all groan every few seconds. Heard together they are a wall of noise, so they take turns.
    private const string GroanBus = "Groans";
    /// <summary>
    /// Handed to the groan bus as its RestSeconds. One groan per rest comes to 25 a minute,
    /// whatever the number of zombies.
    /// </summary>
    private const float SecondsBetweenGroans = 2.4f;

    /// <summary>
    /// Group and the voices look their buses up here by name, so a name they use must also be added
    /// in BuildMixer.
    /// </summary>
    private static readonly Mixer Desk = BuildMixer();

    /// <summary>
    /// The order is the ranking: Group casts these to int, so Groan is 0 and Interface is 4.
    /// Inserting or moving an entry changes the poolPriority of the others.
    /// </summary>
    private enum Priority
    {
        Groan,
        Chatter,
        Action,
        Event,
        Interface,
    }

    /// <summary>
    /// The three added by hand belong to no effect group: the beacon plays through its own voices
    /// and the music through the facade's music list. Another sound kept out of Groups has to be
    /// added here too.
    /// </summary>
    public static IEnumerable<Sound> All => Groups()
        .SelectMany(group => group.audioClips)
        .Concat([WorldSounds.BeaconBroken, WorldSounds.BeaconFixed, Downstream.Music]);

    /// <summary>
    /// Kept by hand: a new sound made to repeat must be listed here as well as wherever it is
    /// played. These four also appear in All.
    /// </summary>
    public static IEnumerable<Sound> Loops =>
        [WorldSounds.Helicopter, WorldSounds.BeaconBroken, VoiceSounds.Horde, Downstream.Music];

    /// <summary>The sound service, ready to be added to an object of the boot scene.</summary>
    public static SoundFacade Facade() => new()
    {
        _saveLevels = true,
        _mixerProject = Desk,
        _mixerGroupMusicTrack1 = Desk[MIXER_PARAM_VOL_MUSIC1],
        _mixerGroupMusicTrack2 = Desk[MIXER_PARAM_VOL_MUSIC2],
        _music = [new() { musicGroupName = AUDIO_MUSC, audioClips = [Downstream.Music], volume = MusicVolume }],
        _soundEffectGroups = Groups(),
    };

    /// <summary>The crackle of the SOS beacon before its repair, heard only from close by.</summary>
    public static Voice BeaconBroken() => new()
    {
        Sound = WorldSounds.BeaconBroken,
        Bus = Desk[MIXER_PARAM_VOL_SFX_GAME],
        Loop = true,
        Volume = 0.1f,
        Spatial = 1,
        Rolloff = Rolloff.Linear,
        MinDistance = FullVolumeDistance,
        MaxDistance = FullVolumeDistance * 1.7f,
    };

    /// <summary>
    /// Sets no loop, distance or rolloff, unlike the broken beacon's voice, and leaves those at the
    /// defaults of Voice.
    /// </summary>
    public static Voice BeaconFixed() =>
        new() { Sound = WorldSounds.BeaconFixed, Bus = Desk[MIXER_PARAM_VOL_SFX_GAME], Volume = 0.35f };

    // What comes in bursts (coins, materials, their swishes) is kept low, because it piles up.
    private static SoundFacadeSoundEffectInfo[] Groups() =>
    [
        Group(AUDIO_SFX_BUTTON_CLICK, InterfaceSounds.ButtonClick, 0.55f, Priority.Interface),
        Group(AUDIO_SFX_ASSIGN, InterfaceSounds.Assign, 0.65f, Priority.Interface),
        Group(AUDIO_SFX_ROB, InterfaceSounds.Rob, 0.7f, Priority.Interface),
        Group(AUDIO_SFX_COIN_GAIN, InterfaceSounds.CoinGain, 0.3f, Priority.Interface),
        Group(AUDIO_SFX_COIN_SPEND, InterfaceSounds.CoinSpend, 0.3f, Priority.Interface),
        Group(AUDIO_SFX_RESOURCE_GAIN, InterfaceSounds.ResourceGain, 0.4f, Priority.Interface),
        Group(AUDIO_SFX_TILE_UNLOCK, InterfaceSounds.TileUnlock, 0.85f, Priority.Event),
        Group(AUDIO_SFX_CHEST_OPEN, InterfaceSounds.ChestOpen, 0.65f, Priority.Event),
        Group(AUDIO_SFX_EXPLOSION, WorldSounds.Explosion, 1, Priority.Event),
        Group(AUDIO_SFX_HELICOPTER, [WorldSounds.Helicopter], 0.55f, Priority.Event),
        Group(AUDIO_SFX_VOICE_AH, VoiceSounds.Alarm, 0.55f, Priority.Event),
        Group(AUDIO_SFX_HELPER_SAVE_ME, VoiceSounds.CallForHelp, 0.5f, Priority.Event),
        Group(AUDIO_SFX_HELPER_EXCITED, VoiceSounds.Cheer, 0.5f, Priority.Event),
        Group(AUDIO_SFX_HELPER_DEAD, VoiceSounds.HelperLost, 0.55f, Priority.Event),
        Group(AUDIO_SFX_VOICE_JUMP, VoiceSounds.Jump, 0.45f, Priority.Action),
        Group(AUDIO_SFX_PUNCH, WorldSounds.Punch, 0.7f, Priority.Action),
        Group(AUDIO_SFX_SAFE_HAVEN_DESTROY, WorldSounds.HavenBreak, 0.7f, Priority.Action),
        Group(AUDIO_SFX_RAFT_MOVE, WorldSounds.RaftMove, 0.4f, Priority.Action),
        Group(AUDIO_SFX_ZOMBIE_2D, [VoiceSounds.Horde], 0.18f, Priority.Action),
        Placed(Group(AUDIO_SFX_ZOMBIE_DEATH, VoiceSounds.ZombieDeath, 0.6f, Priority.Action)),
        Group(AUDIO_SFX_PICKUP, InterfaceSounds.Pickup, 0.45f, Priority.Action),
        Group(AUDIO_SFX_RESOURCE, InterfaceSounds.Resource, 0.45f, Priority.Chatter),
        Group(AUDIO_SFX_WHOOSH, InterfaceSounds.Whoosh, 0.22f, Priority.Chatter),
        Group(AUDIO_SFX_ENVIRONMENT_HIT, WorldSounds.EnvironmentHit, 0.35f, Priority.Chatter),
        Group(AUDIO_SFX_FOOT_STEP, WorldSounds.FootStep, 0.25f, Priority.Chatter),
        Placed(Group(AUDIO_SFX_ZOMBIE, VoiceSounds.Zombie, 0.26f, Priority.Groan)),
    ];

    /// <summary>
    /// The rank decides the bus as well as the priority: Interface goes to the GUI bus, Groan to
    /// its own, and Chatter, Action and Event to the game bus. So the coins follow the GUI volume,
    /// while TileUnlock, though also an interface sound, is ranked Event and follows the game
    /// volume.
    /// </summary>
    private static SoundFacadeSoundEffectInfo Group(string name, Sound[] takes, float volume, Priority rank) => new()
    {
        soundGroupName = name,
        audioClips = takes,
        volume = volume,
        poolPriority = (int)rank,
        mixer = Desk[rank switch
        {
            Priority.Interface => MIXER_PARAM_VOL_SFX_GUI,
            Priority.Groan => GroanBus,
            _ => MIXER_PARAM_VOL_SFX_GAME,
        }],
    };

    /// <summary>
    /// Changes the group it is given and returns that same object, which lets a row of Groups be
    /// wrapped where it stands. Groups makes new objects on each call, so no other caller sees the
    /// change.
    /// </summary>
    private static SoundFacadeSoundEffectInfo Placed(SoundFacadeSoundEffectInfo group)
    {
        group.space = 1;
        group.spread = SpreadDegrees;
        group.rolloffMode = Rolloff.Linear;
        group.minDistance = FullVolumeDistance;
        group.maxDistance = EarshotDistance;
        return group;
    }

    /// <summary>
    /// Builds the tree from the top, because Add needs the parent bus that an earlier Add returned.
    /// Music and effects hang under the master, and each splits further.
    /// </summary>
    private static Mixer BuildMixer()
    {
        var mixer = new Mixer();
        var master = mixer.Add(MIXER_PARAM_VOL_MASTER);
        var music = mixer.Add(MIXER_PARAM_VOL_MUSIC_MASTER, master);
        var effects = mixer.Add(MIXER_PARAM_VOL_SFX_MASTER, master);
        mixer.Add(MIXER_PARAM_VOL_MUSIC1, music);
        mixer.Add(MIXER_PARAM_VOL_MUSIC2, music);
        mixer.Add(MIXER_PARAM_VOL_SFX_GUI, effects);
        var world = mixer.Add(MIXER_PARAM_VOL_SFX_GAME, effects);
        // Sits below the game bus, so the groans follow that volume too, while the rest between
        // sounds applies to them alone.
        mixer.Add(GroanBus, world).RestSeconds = SecondsBetweenGroans;
        return mixer;
    }
}
