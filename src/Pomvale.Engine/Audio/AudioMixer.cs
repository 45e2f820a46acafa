namespace Pomvale.Engine.Audio;

/// <summary>
/// Adds up what is playing, for a host's sound output. The game never depends on it: where nobody calls
/// <see cref="Mix"/>, no clip is rendered and the run is otherwise the same.
/// </summary>
public sealed class AudioMixer(Application app)
{
    private const int MaxVoices = 48;

    /// <summary>The highest level that leaves the mixer, however many sounds pile up.</summary>
    private const float Ceiling = 0.95f;

    /// <summary>The gain that the limiter gives back with each sample: all of it within half a second.</summary>
    private const float Recovery = 1f / AudioClip.SampleRate;

    private readonly Lock gate = new();
    private readonly List<Voice> voices = [];
    private readonly List<AudioClip> wanted = [];
    private float limiterGain = 1;

    /// <summary>The level of everything, from 0 to 1.</summary>
    public float Volume { get; set; } = 1;

    /// <summary>Has the clip rendered in the background as soon as there is an output, so that it starts on time.</summary>
    public void Preload(AudioClip clip)
    {
        lock (gate)
        {
            if (!clip.IsLoaded && !wanted.Contains(clip)) wanted.Add(clip);
        }
    }

    /// <summary>
    /// Fills <paramref name="output"/> with the next left and right samples in turn, at <see cref="AudioClip.SampleRate"/>.
    /// Any thread may call it; it never waits for a clip, and gives silence while the application is paused.
    /// </summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            foreach (var clip in wanted) clip.BeginLoad();
            wanted.Clear();

            for (var i = voices.Count - 1; i >= 0; i--)
            {
                if (!voices[i].AddTo(output, Volume, hold: app.IsPaused || app.HasQuit)) voices.RemoveAt(i);
            }

            Limit(output);
        }
    }

    internal void Add(Voice voice)
    {
        if (voice.Clip.Error is { } error) app.Log.Error($"The sound '{voice.Clip.Name}' could not be rendered: {error}");

        lock (gate)
        {
            if (voices.Count == MaxVoices) voices.RemoveAt(LeastMissed());
            voices.Add(voice);
        }
    }

    private int LeastMissed()
    {
        var stopped = voices.FindIndex(voice => voice.IsStopped);
        return stopped >= 0 ? stopped : Math.Max(voices.FindIndex(voice => !voice.Loop), 0);
    }

    private void Limit(Span<float> output)
    {
        foreach (ref var sample in output)
        {
            limiterGain = MathF.Min(MathF.Min(limiterGain + Recovery, 1), Ceiling / MathF.Abs(sample));
            sample *= limiterGain;
        }
    }
}
