using Pomvale.Engine.UI;

namespace Pomvale.Game.UI.Effects;

/// <summary>How a happening is marked: a sound, confetti, or both.</summary>
public sealed record Cue(string? Sound, bool Confetti = false);

/// <summary>Marks the happenings of the game that have no show of their own.</summary>
public sealed class Celebrations : Component
{
    /// <summary>Real seconds before the same cue plays again, so that a busy kitchen does not ring without end.</summary>
    private const float Pause = 0.8f;

    private readonly List<Action> subscriptions = [];
    private readonly Dictionary<Cue, double> lastPlayed = [];

    public required CanvasParticles Confetti { get; init; }

    public required GameEvent<string> PlaySound { get; init; }

    public Celebrations On(GameEvent happening, Cue cue) => Subscribing(() => Listen(happening, () => Play(cue)));

    public Celebrations On<T>(GameEvent<T> happening, Cue cue) => Subscribing(() => Listen(happening, _ => Play(cue)));

    protected override void OnCreate() => subscriptions.ForEach(subscribe => subscribe());

    private Celebrations Subscribing(Action subscribe)
    {
        subscriptions.Add(subscribe);
        return this;
    }

    private void Play(Cue cue)
    {
        if (lastPlayed.TryGetValue(cue, out var last) && Time.Unscaled - last < Pause) return;

        lastPlayed[cue] = Time.Unscaled;
        if (cue.Sound is not null) PlaySound.Raise(cue.Sound);
        if (cue.Confetti) Confetti.Play();
    }
}
