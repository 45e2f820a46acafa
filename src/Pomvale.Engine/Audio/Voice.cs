namespace Pomvale.Engine.Audio;

/// <summary>One playing of a clip. The game sets its controls; its position and gain belong to the output's thread.</summary>
internal sealed class Voice(AudioClip clip)
{
    /// <summary>The most that the gain moves in one frame: every change takes up to 10 ms, so that none clicks.</summary>
    private const float Glide = 100f / AudioClip.SampleRate;

    private double position;
    private float gain;

    public AudioClip Clip => clip;

    public float Volume { get; set; }

    public float Pitch { get; set; }

    public bool Loop { get; set; }

    public bool IsPaused { get; set; }

    public bool IsStopped { get; set; }

    /// <summary>Adds the next stretch of the clip to <paramref name="output"/>; false when there will be no more.</summary>
    public bool AddTo(Span<float> output, float masterVolume, bool hold)
    {
        var (stopped, loop, pitch) = (IsStopped, Loop, Pitch);
        var halted = stopped || hold || IsPaused;
        if (halted && gain == 0) return !stopped;

        clip.BeginLoad();
        if (!clip.IsLoaded) return true;

        var samples = clip.ReadSamples();
        var frames = samples.Length / AudioClip.Channels;
        var target = halted ? 0 : Volume * masterVolume;
        if (position == 0) gain = target;

        for (var i = 0; i + 1 < output.Length && !(halted && gain == 0); i += AudioClip.Channels)
        {
            if (position >= frames)
            {
                if (!loop || frames == 0) return false;
                position %= frames;
            }

            gain = Math.Clamp(target, gain - Glide, gain + Glide);
            var here = (int)position;
            var next = here + 1 < frames ? here + 1 : loop ? 0 : here;
            var between = (float)(position - here);
            output[i] += float.Lerp(samples[here * 2], samples[next * 2], between) * gain / short.MaxValue;
            output[i + 1] += float.Lerp(samples[here * 2 + 1], samples[next * 2 + 1], between) * gain / short.MaxValue;
            position += pitch;
        }

        return true;
    }
}
