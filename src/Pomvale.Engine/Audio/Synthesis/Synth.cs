namespace Pomvale.Engine.Audio.Synthesis;

/// <summary>Mono sounds that are not notes. Frequencies are hertz; each sound starts and ends in silence.</summary>
public static class Synth
{
    public static int Frames(double seconds) => (int)Math.Round(seconds * AudioClip.SampleRate);

    /// <summary>A sine that slides and dies away: upward a bubble, downward a thump.</summary>
    public static float[] Slide(float from, float to, float seconds)
    {
        var samples = new float[Frames(seconds)];
        var phase = 0.0;
        for (var i = 0; i < samples.Length; i++)
        {
            var left = 1 - i / (float)samples.Length;
            phase += Math.Tau * float.Lerp(to, from, left * left * left) / AudioClip.SampleRate;
            samples[i] = (float)Math.Sin(phase) * left * left;
        }

        return Fade(samples, 0.003f, 0);
    }

    /// <summary>A band of noise whose middle slides: air, water, a rattle. The same arguments give the same samples.</summary>
    public static float[] Noise(float from, float to, float seconds, float attack = 0.004f, int seed = 0)
    {
        const float width = 0.7f;

        var random = new Random(seed);
        var samples = new float[Frames(seconds)];
        var (low, band, smooth) = (0f, 0f, 0f);
        for (var i = 0; i < samples.Length; i++)
        {
            var t = i / (float)samples.Length;
            var tuning = MathF.Min(MathF.Tau * float.Lerp(from, to, t) / AudioClip.SampleRate, 1);
            low += tuning * band;
            band += tuning * (random.NextSingle() * 2 - 1 - low - width * band);
            smooth += tuning * (band - smooth);
            samples[i] = smooth * (1 - t) * (1 - t) / MathF.Sqrt(tuning);
        }

        return Fade(samples, attack, 0);
    }

    /// <summary>Rounds off both ends in place, over some seconds each.</summary>
    public static float[] Fade(float[] samples, float attack, float release)
    {
        var (rise, fall) = (Math.Min(Frames(attack), samples.Length), Math.Min(Frames(release), samples.Length));
        for (var i = 0; i < rise; i++) samples[i] *= Smooth(i / (float)rise);
        for (var i = 0; i < fall; i++) samples[^(i + 1)] *= Smooth(i / (float)fall);
        return samples;
    }

    private static float Smooth(float t) => t * t * (3 - 2 * t);
}
