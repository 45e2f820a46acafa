namespace Pomvale.Engine.Audio.Synthesis;

/// <summary>A ringing at a multiple of the note, which falls to a third in <see cref="Decay"/> seconds.</summary>
public readonly record struct Overtone(float Ratio, float Level, float Decay);

/// <summary>Something struck or plucked, as a sum of fading sine waves.</summary>
public sealed record Instrument(params IReadOnlyList<Overtone> Overtones)
{
    /// <summary>Overtones above this many hertz are left out; they would only make a note sharp.</summary>
    private const float Brightest = 9000;

    /// <summary>Seconds to full level: a hard mallet is short, a fingertip longer.</summary>
    public float Attack { get; init; } = 0.003f;

    /// <summary>Seconds from letting go to silence.</summary>
    public float Release { get; init; } = 0.2f;

    /// <summary>A string plucked at a share of its length. The higher a harmonic, the softer it is and the sooner gone.</summary>
    public static Instrument Plucked(int harmonics, float at, float decay) => new(
    [
        .. Enumerable.Range(1, harmonics).Select(n => new Overtone(
            Ratio: n,
            Level: MathF.Sin(n * at * MathF.PI) / MathF.Sin(at * MathF.PI) / MathF.Pow(n, 1.7f),
            Decay: decay / MathF.Pow(n, 0.8f))),
    ]);

    /// <summary>The mono samples of one note that is held for some seconds, and then released.</summary>
    public float[] Play(float frequency, float seconds)
    {
        var samples = new float[Synth.Frames(seconds + Release)];
        foreach (var (ratio, level, decay) in Overtones)
        {
            if (frequency * ratio > Brightest) continue;

            // A two-pole resonator gives a fading sine for two multiplications a sample.
            var turn = Math.Tau * frequency * ratio / AudioClip.SampleRate;
            var fade = Math.Exp(-1.0 / (decay * AudioClip.SampleRate));
            var (feedback, damping) = (2 * fade * Math.Cos(turn), fade * fade);
            var (last, now) = (0.0, level * fade * Math.Sin(turn));
            var audible = Math.Min(samples.Length, Synth.Frames(decay * 10));
            for (var i = 1; i < audible; i++)
            {
                samples[i] += (float)now;
                (last, now) = (now, feedback * now - damping * last);
            }
        }

        return Synth.Fade(samples, Attack, Release);
    }
}
