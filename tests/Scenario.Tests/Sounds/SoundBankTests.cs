/*
 * Checks the game's sounds in two ways: by playing them in a sandbox and counting voices, and by
 * measuring their raw samples. The playing tests add the sound facade to a scene and wait until it
 * exists before they ask AudioHelper for anything. The measuring tests need no scene: they walk
 * the sound bank's lists, and most use Decibels to turn a stretch of samples into one loudness
 * figure.
 */
using System.Reflection;
using Driftdeck.Content.Sounds;

namespace Driftdeck.Scenario.Tests;

public class SoundBankTests
{
    private const float LoudnessWindowSeconds = 0.05f;

    [Fact]
    public void Every_group_the_game_names_plays_without_anything_being_synthesised() => Sandbox.Run(() =>
    {
        var facade = new SceneObject("Sound").Add(SoundBank.Facade());
        Frames.Until(() => SoundFacade._pExists);
        // Reading the names by reflection brings a new AUDIO_SFX_ field into the test by itself,
        // provided that it is a public static string.
        var groups = typeof(GlobalDefines).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(field => field.Name.StartsWith("AUDIO_SFX_", StringComparison.Ordinal))
            .Select(field => (string)field.GetValue(null)!)
            .ToList();

        facade.PlayMusic(GlobalDefines.AUDIO_MUSC);
        Assert.NotEmpty(groups);
        Assert.All(groups, group => Assert.True(AudioHelper.PlaySfx(group)?.IsPlaying));
        Frames.Run(10);

        // The effects must have ended by now, and a length of 60 to 300 marks the one voice left
        // as the music.
        Assert.InRange(Assert.Single(Voice.All, voice => voice.IsPlaying).Sound!.Length, 60, 300);
        Assert.DoesNotContain(SoundBank.All, sound => sound.IsReady);
    });

    [Fact]
    public void A_crowd_of_zombies_groans_one_at_a_time_and_crowds_nothing_out() => Sandbox.Run(() =>
    {
        new SceneObject("Sound").Add(SoundBank.Facade());
        Frames.Until(() => SoundFacade._pExists);
        List<int> heard = [];
        for (var frame = 0; frame < 600; frame++)
        {
            AudioHelper.PlaySfx(GlobalDefines.AUDIO_SFX_ZOMBIE);
            Frames.Step();
            heard.Add(Voice.All.Count(voice => voice.IsSounding));
        }

        // Exactly these two counts must occur: two groans at once fail, and so does a run without
        // a silent frame.
        Assert.Equal([0, 1], heard.Distinct().Order());
        // With entries of 0 and 1 the average is the share of frames with a groan: 300 of 600
        // gives 0.5.
        Assert.InRange(heard.Average(), 0.3, 0.8);
        Assert.NotNull(AudioHelper.PlaySfx(GlobalDefines.AUDIO_SFX_FOOT_STEP));
    });

    [Fact]
    public void All_sounds_are_equally_loud_and_none_clips() => Assert.All(SoundBank.All, sound =>
    {
        var loudest = sound.Samples.Chunk((int)(LoudnessWindowSeconds * sound.SampleRate)).Max(Decibels);
        Assert.InRange(loudest, -17, -10);
        Assert.InRange(sound.Samples.Max(Math.Abs), 0.1f, 0.95f);
        Assert.InRange(sound.Samples.Average(), -0.005f, 0.005f);
    });

    [Fact]
    public void One_shots_start_at_once_and_have_died_away_by_their_end() =>
        Assert.All(SoundBank.All.Except(SoundBank.Loops), sound =>
        {
            var samples = sound.Samples;
            Assert.InRange(samples[0], -0.001f, 0.001f);
            // FindIndex gives -1 if no sample is loud enough, which is below the range, so a
            // silent sound fails too.
            Assert.InRange(Array.FindIndex(samples, sample => Math.Abs(sample) > 0.01f), 0, sound.SampleRate / 8);
            // Pure silence has a mean square of 0 and so a level of negative infinity, which must
            // pass.
            Assert.InRange(Decibels(samples[^(samples.Length / 8)..]), double.NegativeInfinity, -40);
        });

    [Fact]
    public void Loops_join_without_a_click() => Assert.All(SoundBank.Loops, sound =>
    {
        // A click is a sharper kink than those on either side of it.
        const int Reach = 500;
        float[] join = [.. sound.Samples[^Reach..], .. sound.Samples[..Reach]];
        // Only the second differences centred on the last sample of the end and the first of the
        // start span the seam. Samples 1, 2, 3 give 0, while 1, 2, 5 give 2.
        var kinks = Enumerable.Range(1, join.Length - 2).ToLookup(
            i => i is Reach - 1 or Reach,
            i => Math.Abs(join[i - 1] - 2 * join[i] + join[i + 1]));
        Assert.InRange(kinks[true].Max(), 0, kinks[false].Max());
    });

    [Fact]
    public void The_music_has_no_silent_stretch() => Assert.All(
        SoundBank.All.MaxBy(sound => sound.Length)!.Samples.Chunk(Sound.DefaultSampleRate * 2),
        stretch => Assert.InRange(Decibels(stretch), -38, -15));

    /// <summary>
    /// Ten times the logarithm of the mean square: a steady 0.1 has a mean square of 0.01, which is
    /// -20.
    /// </summary>
    private static double Decibels(float[] samples) => 10 * Math.Log10(samples.Average(s => (double)s * s));
}
