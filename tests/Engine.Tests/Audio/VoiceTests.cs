/*
 * Tests voices at two levels: their playing time and gains alone, and the samples that AudioOutput
 * mixes from them. Sounds are one second of a constant level, so any gap, click or clipping shows
 * as a departure from that level. Listen steps the frames and collects the left channel. At 6000
 * samples a second, each frame is 100 samples.
 */
namespace Driftdeck.Engine.Tests;

public class VoiceTests
{
    private const int Rate = 6000;
    private const int SamplesPerFrame = Rate / 60;

    [Fact]
    public void A_voice_plays_by_real_time_at_its_pitch_and_resumes_after_a_pause() => Sandbox.Run(() =>
    {
        var voice = NewVoice(Steady(0.5f));
        // Stops game time, which shows that voices run on real time.
        Clock.Scale = 0;

        voice.PlayDelayed(0.5f);
        Frames.Run(0.75f);
        voice.Pitch = 2;
        Frames.Run(0.25f);
        // Half a second of delay, 0.25 seconds at pitch 1, then 0.25 at pitch 2: 0.25 + 0.5 =
        // 0.75.
        Assert.Equal(0.75f, voice.Time, 0.001f);

        voice.Pause();
        Frames.Run(1);
        voice.Play();
        // The remaining 0.25 seconds of sound last 0.125 at pitch 2, so the voice still plays
        // after 0.1 and has ended after 0.15.
        Frames.Run(0.1f);
        Assert.True(voice.IsPlaying);
        Frames.Run(0.05f);
        Assert.False(voice.IsPlaying);

        voice.Play();
        Assert.Equal(0, voice.Time);
        voice.SceneObject.SetActive(false);
        Assert.False(voice.IsPlaying);
        // Nothing has asked for the samples so far, so the timing above works without them.
        Assert.False(voice.Sound!.IsReady);
    });

    /// <summary>
    /// Master at -20 dB gives a factor of 0.1. Rolloff runs from 10 to 30, so a distance of 20
    /// halves that to 0.05 and 40 is silent. To the side, the far ear loses half at x = -5 and
    /// everything at x = 20.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 0.1f, 0.1f)]
    [InlineData(0, 20, 0.05f, 0.05f)]
    [InlineData(20, 0, 0, 0.05f)]
    [InlineData(-5, 0, 0.1f, 0.05f)]
    [InlineData(0, -40, 0, 0)]
    public void Gains_count_every_bus_and_the_place(float x, float z, float left, float right) => Sandbox.Run(() =>
    {
        var mixer = new Mixer();
        var voice = NewVoice(Steady(1));
        // Only the parent bus is turned down, so the voice on Effects gets quieter only if the
        // whole chain counts.
        voice.Bus = mixer.Add("Effects", mixer.Add("Master"));
        mixer.SetDecibels("Master", -20);
        new SceneObject("Ears").Add<Listener>();
        (voice.Spatial, voice.Rolloff, voice.MinDistance, voice.MaxDistance) = (1, Rolloff.Linear, 10, 30);
        voice.Transform.Position = new Vector3(x, 0, z);

        Assert.Equal(left, voice.Gains().Left, 0.001f);
        Assert.Equal(right, voice.Gains().Right, 0.001f);
    });

    [Fact]
    public void The_output_plays_a_sound_whole_each_time_it_is_started() => Sandbox.Run(() =>
    {
        var output = new AudioOutput(Rate);
        var voice = NewVoice(Ready(Steady(0.5f)));

        // More often than there are channels, which shows that each is given back.
        for (var i = 0; i < 70; i++)
        {
            voice.Play();
            // 70 frames are 7000 samples, enough for the 6000 of the sound and some silence after
            // it.
            Assert.Equal(Rate, Listen(output, 70).Count(sample => sample == 0.5f));
        }
    });

    [Fact]
    public void A_loop_runs_on_unbroken_and_neither_pausing_nor_stopping_it_clicks() => Sandbox.Run(() =>
    {
        var output = new AudioOutput(Rate);
        var voice = NewVoice(Ready(Steady(0.5f)));
        (voice.Loop, voice.Pitch) = (true, 1.37f);

        voice.Play();
        var playing = Listen(output, 200);
        var paused = Listen(output, 10, isPaused: true);
        var resumed = Listen(output, 10);
        voice.Stop();
        List<float> all = [.. playing, .. paused, .. resumed, .. Listen(output, 10)];

        // At pitch 1.37 one pass takes about 4380 samples, so the 14000 checked here cross several
        // loop seams.
        Assert.All(playing[Rate..], sample => Assert.Equal(0.5f, sample, 0.001f));
        Assert.Equal([0, 0.5f, 0], [paused[^1], MathF.Round(resumed[^1], 2), all[^1]]);
        // Neighbouring samples may differ by 0.03 at most, so going between 0.5 and silence has to
        // be a fade of at least 17 samples.
        Assert.All(all.Zip(all[1..]), pair => Assert.Equal(pair.First, pair.Second, 0.03f));
    });

    [Fact]
    public void A_crowd_of_loud_voices_does_not_clip() => Sandbox.Run(() =>
    {
        var sound = Ready(Steady(0.9f));
        for (var i = 0; i < 80; i++)
        {
            NewVoice(sound).Play();
        }

        // Added up plainly, 80 voices at 0.9 would reach 72; the mix must stay within 1 without
        // falling below a single voice.
        Assert.InRange(Listen(new AudioOutput(Rate), 30).Max(), 0.9f, 1);
    });

    private static Sound Steady(float level) => new("Steady", 1, samples => Array.Fill(samples, level), Rate);

    private static Sound Ready(Sound sound)
    {
        // Reading Samples has them made in advance, so that the output has them from the first
        // frame.
        _ = sound.Samples;
        return sound;
    }

    private static Voice NewVoice(Sound sound) => new SceneObject("Voice").Add(new Voice { Sound = sound });

    /// <summary>The left ear's samples over that many frames.</summary>
    private static List<float> Listen(AudioOutput output, int frames, bool isPaused = false)
    {
        List<float> heard = [];
        var stereo = new float[2 * SamplesPerFrame];
        for (var frame = 0; frame < frames; frame++)
        {
            // The step moves the voices on before Sync passes their state to the output, and Fill
            // then mixes that frame.
            Frames.Step();
            output.Sync(isPaused);
            output.Fill(stereo);
            heard.AddRange(stereo.Where((_, i) => i % 2 == 0));
        }

        return heard;
    }
}
