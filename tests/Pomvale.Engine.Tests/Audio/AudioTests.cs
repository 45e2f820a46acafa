/*
 * Tests clip playback, mixing and synthesis. Source starts a clip on a new node, and Mix pulls the
 * next frames from the mixer by hand, so successive calls hear successive stretches of sound. Play
 * advances the stepped clock, which moves a source's position. Steady renders its clip beforehand,
 * since a clip that is not ready is mixed as silence.
 */
using Pomvale.Engine.Audio;
using Pomvale.Engine.Audio.Synthesis;

namespace Pomvale.Engine.Tests.Audio;

public sealed class AudioTests : EngineTest
{
    [Fact]
    public void Playing_follows_the_steps_and_renders_nothing_without_an_output()
    {
        var rendered = false;
        var source = Source(new("Long", 2, () =>
        {
            rendered = true;
            return [];
        }));
        App.Audio.Preload(source.Clip!);

        Play(1);
        source.Pause();
        Play(5);
        Assert.Equal((false, 1f), (source.IsPlaying, source.Position));

        // One second was played before the pause, so 0.9 more stays inside the two-second clip and
        // another 0.2 passes its end. Setting Loop after that must not revive it.
        source.UnPause();
        Play(0.9f);
        Assert.True(source.IsPlaying);
        Play(0.2f);
        source.Loop = true;
        Assert.False(source.IsPlaying);
        Assert.False(rendered);
    }

    [Fact]
    public void A_clip_that_is_still_being_rendered_holds_up_nothing_and_is_then_heard_from_its_start()
    {
        using var mayFinish = new ManualResetEventSlim();
        // The render blocks until mayFinish is set. After ten seconds it gives up with no samples,
        // so the test fails instead of hanging.
        var slow = new AudioClip("Slow", 1, () => mayFinish.Wait(10_000) ? [0.5f, -0.25f] : []);
        Source(slow);

        Assert.All(Mix(100), sample => Assert.Equal(0, sample));
        mayFinish.Set();
        slow.ReadSamples();

        Assert.Equal([0.5f, -0.25f, 0, 0], Mix(2), (a, b) => MathF.Abs(a - b) < 0.001f);
    }

    [Fact]
    public void Stopping_pausing_and_minimising_fade_out_without_a_click()
    {
        // Pausing the application comes last because nothing here resumes it.
        Action<AudioSource>[] halts = [source => source.Node.Active = false, source => source.Pause(), _ => App.SetPaused(true)];
        foreach (var halt in halts)
        {
            var source = Source(Steady(0.8f), loop: true);
            Assert.Equal(0.8f, Mix(1000)[^1], 0.001f);

            halt(source);
            var fade = Mix(1000);

            Assert.Equal(0.8f, fade[0], 0.01f);
            // Samples are interleaved, so an offset of two compares one channel in neighbouring
            // frames: the level may not rise, nor drop by more than 0.01 at once.
            Assert.All(fade.Zip(fade[2..]), pair => Assert.InRange(pair.First - pair.Second, 0, 0.01f));
            Assert.Equal(0, fade[^1]);
        }
    }

    [Fact]
    public void A_flood_of_sounds_neither_clips_nor_pushes_out_the_music()
    {
        Source(Steady(0.3f), loop: true);
        var loud = Steady(1);
        for (var i = 0; i < 500; i++) Source(loud);

        Assert.All(Mix(50), sample => Assert.InRange(sample, 0.5f, 0.951f));
        // A second later the 100-frame sounds are over, and the music, though started first, must
        // still be there.
        Assert.Equal(0.3f, Mix(AudioClip.SampleRate)[^1], 0.001f);
    }

    [Theory]
    [InlineData("A4", 440)]
    [InlineData("Bb2", 116.5)]
    [InlineData("F#5", 740)]
    public void A_note_sounds_at_its_pitch(string note, double hertz)
    {
        var samples = new Instrument(new Overtone(1, 1, 5)) { Release = 0 }.Play(Note.FrequencyOf(note), seconds: 1);

        // Each rise through zero marks one cycle, so the count over one second is the frequency,
        // give or take one at the edges.
        var cycles = samples.Zip(samples[1..]).Count(pair => pair is ( < 0, >= 0));

        Assert.Equal(hertz, cycles, tolerance: 1.01);
    }

    [Fact]
    public void What_rings_past_the_end_of_a_loop_goes_on_at_its_start()
    {
        var bell = new Instrument(new Overtone(1, 1, 0.2f)) { Release = 0.05f };
        short[] Render(double at) => Track
            .Clip("Loop", 1, 0.9f, track => track.Play(at, bell, "A3", 0.2f).InRoom(0.3f, 0.5f), loops: true)
            .ReadSamples().ToArray();

        var (early, late) = (Render(0), Render(0.9));

        // A note at 0.9 rings beyond the one-second loop, so its tail must be mixed in at the
        // start. Rotating by 0.9 seconds of interleaved samples lines it up with the note at 0.
        var shift = Synth.Frames(0.9) * AudioClip.Channels;
        Assert.InRange(early.Select((sample, i) => Math.Abs(sample - late[(i + shift) % late.Length])).Max(), 0, 3);
        Assert.Equal(0.9, late.Max(Math.Abs) / (double)short.MaxValue, 0.001);
    }

    private static AudioClip Steady(float level)
    {
        var clip = new AudioClip("Steady", 100f / AudioClip.SampleRate, () => [.. Enumerable.Repeat(level, 200)]);
        clip.ReadSamples();
        return clip;
    }

    private AudioSource Source(AudioClip clip, bool loop = false)
    {
        var source = Root.AddChild(clip.Name).Add(new AudioSource { Clip = clip, Loop = loop });
        source.Play();
        return source;
    }

    private float[] Mix(int frames)
    {
        var output = new float[frames * AudioClip.Channels];
        App.Audio.Mix(output);
        return output;
    }
}
