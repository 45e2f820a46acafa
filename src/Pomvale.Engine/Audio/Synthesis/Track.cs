namespace Pomvale.Engine.Audio.Synthesis;

/// <summary>
/// The stereo tape on which a clip is put together. On one that loops, whatever rings past the end is heard at the
/// start, so there is no seam.
/// </summary>
public sealed class Track
{
    /// <summary>Seconds over which a clip that does not loop is faded out, so that it never ends with a click.</summary>
    private const float Ending = 0.03f;

    private readonly Dictionary<(Instrument, float, float), float[]> played = [];
    private readonly float[] samples;
    private readonly bool loops;

    private Track(float seconds, bool loops) => (samples, this.loops) = (new float[Synth.Frames(seconds) * 2], loops);

    /// <summary>A clip that is composed when it is first needed, and scaled so that its loudest sample is the peak.</summary>
    public static AudioClip Clip(string name, float seconds, float peak, Action<Track> compose, bool loops = false) =>
        new(name, seconds, () =>
        {
            var track = new Track(seconds, loops);
            compose(track);
            return track.Finish(peak);
        });

    /// <summary>Lays a mono sound down at a time in seconds; the pan runs from -1, left, to 1.</summary>
    public Track Add(double at, float[] sound, float level = 1, float pan = 0)
    {
        var (right, left) = MathF.SinCos((pan + 1) * MathF.PI / 4);
        var position = Synth.Frames(at) * 2;
        foreach (var sample in sound)
        {
            if (position >= samples.Length && !loops) break;
            if (position >= samples.Length) position %= samples.Length;
            samples[position++] += sample * level * left;
            samples[position++] += sample * level * right;
        }

        return this;
    }

    public Track Play(double at, Instrument instrument, float frequency, float seconds, float level = 1, float pan = 0)
    {
        var key = (instrument, frequency, seconds);
        if (!played.TryGetValue(key, out var sound)) played[key] = sound = instrument.Play(frequency, seconds);
        return Add(at, sound, level, pan);
    }

    /// <summary>Plays a line (see <see cref="Note.Read"/>) with so many seconds to a step.</summary>
    public Track Play(double at, Instrument instrument, string line, float step, float level = 1, float pan = 0)
    {
        foreach (var note in Note.Read(line))
        {
            Play(at + note.Step * step, instrument, note.Frequency, note.Steps * step, level, pan);
        }

        return this;
    }

    /// <summary>Adds a room to everything so far, whose echoes die away in some seconds.</summary>
    public Track InRoom(float seconds, float level)
    {
        var (left, right) = (new Reverb(seconds, ear: 0), new Reverb(seconds, ear: 1));

        // A loop's room is already ringing with its last bars when it starts.
        var leadIn = loops ? Math.Min(Synth.Frames(seconds * 2) * 2, samples.Length) : 0;
        for (var i = samples.Length - leadIn; i < samples.Length; i += 2)
        {
            left.Next(samples[i]);
            right.Next(samples[i + 1]);
        }

        for (var i = 0; i < samples.Length; i += 2)
        {
            samples[i] += left.Next(samples[i]) * level;
            samples[i + 1] += right.Next(samples[i + 1]) * level;
        }

        return this;
    }

    private float[] Finish(float peak)
    {
        if (!loops) Synth.Fade(samples, 0, Ending * AudioClip.Channels);

        var loudest = float.Epsilon;
        foreach (var sample in samples) loudest = MathF.Max(loudest, MathF.Abs(sample));
        for (var i = 0; i < samples.Length; i++) samples[i] = samples[i] / loudest * peak;
        return samples;
    }
}
