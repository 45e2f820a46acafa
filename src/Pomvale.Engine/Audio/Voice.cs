namespace Pomvale.Engine.Audio;

/// <summary>One playing of a clip. The game sets its controls; its position and gain belong to the output's thread.</summary>
internal sealed class Voice(AudioClip clip)
{
    /// <summary>The most that the gain moves in one frame: every change takes up to 10 ms, so that none clicks.</summary>
    private const float Glide = 100f / AudioClip.SampleRate;

    private int position;
    private float gain;

    public AudioClip Clip => clip;

    public float Volume { get; set; }

    public bool Loop { get; set; }

    public bool IsPaused { get; set; }

    public bool IsStopped { get; set; }

    /// <summary>Adds the next stretch of the clip to <paramref name="output"/>; false when there will be no more.</summary>
    public bool AddTo(Span<float> output, float masterVolume, bool hold)
    {
        var (stopped, loop) = (IsStopped, Loop);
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
                position = 0;
            }

            gain = Math.Clamp(target, gain - Glide, gain + Glide);
            output[i] += samples[position * 2] * gain / short.MaxValue;
            output[i + 1] += samples[position * 2 + 1] * gain / short.MaxValue;
            position++;
        }

        return true;
    }
}
