namespace Pomvale.Engine.Audio;

/// <summary>
/// Plays one clip at a time and stops when its node is switched off. Whether it is playing follows the stepped clock,
/// not the sound device, so a run without one behaves the same.
/// </summary>
public sealed class AudioSource : Component
{
    private Voice? voice;
    private double secondsAtMark;
    private double mark;

    /// <summary>What the next <see cref="Play"/> plays.</summary>
    public AudioClip? Clip { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            voice?.Volume = field;
        }
    } = 1;

    public bool Loop
    {
        get;
        set
        {
            Mark();
            field = value;
            voice?.Loop = field;
        }
    }

    public bool IsPlaying => IsUnderWay && !IsPaused;

    public bool IsPaused => voice is { IsPaused: true };

    /// <summary>Seconds into the clip; 0 when it is stopped or over.</summary>
    public float Position => IsUnderWay ? (float)(Elapsed % voice!.Clip.Length) : 0;

    private bool IsUnderWay => voice is not null && (Loop || Elapsed < voice.Clip.Length);

    private double Elapsed => secondsAtMark + (IsPaused ? 0 : Time.Unscaled - mark);

    /// <summary>Plays from the start. A source that is switched off stays silent.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null || !IsActiveAndEnabled) return;

        (secondsAtMark, mark) = (0, Time.Unscaled);
        voice = new(Clip) { Volume = Volume, Loop = Loop };
        App.Audio.Add(voice);
    }

    public void Pause()
    {
        Mark();
        voice?.IsPaused = true;
    }

    public void UnPause()
    {
        Mark();
        voice?.IsPaused = false;
    }

    public void Stop()
    {
        voice?.IsStopped = true;
        voice = null;
    }

    protected internal override void OnDisable() => Stop();

    private void Mark()
    {
        if (!IsUnderWay) Stop();
        (secondsAtMark, mark) = (Position, Time.Unscaled);
    }
}
