namespace Pomvale.Engine.Audio;

/// <summary>
/// A stereo sound. Its length is known at once, but its samples are rendered only when somebody is going to hear them.
/// </summary>
/// <param name="render">Gives left and right samples in turn, from -1 to 1. It may run on any thread.</param>
public sealed class AudioClip(string name, float length, Func<float[]> render)
{
    /// <summary>Frames a second, of every clip and of the mixer.</summary>
    public const int SampleRate = 44100;

    public const int Channels = 2;

    // Sixteen bits halve the memory of a long tune.
    private readonly Task<short[]> samples = new(
        () => Array.ConvertAll(render(), sample => (short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue)));

    private int hasBegun;

    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Length => length;

    public bool IsLoaded => samples.IsCompletedSuccessfully;

    internal Exception? Error => samples.Exception?.InnerException;

    /// <summary>The samples, left and right in turn. This waits for them, so the game itself never calls it.</summary>
    public ReadOnlySpan<short> ReadSamples()
    {
        BeginLoad();
        return samples.GetAwaiter().GetResult();
    }

    internal void BeginLoad()
    {
        if (Interlocked.Exchange(ref hasBegun, 1) == 0) samples.Start(TaskScheduler.Default);
    }
}
