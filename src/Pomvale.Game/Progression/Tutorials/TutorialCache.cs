namespace Pomvale.Game.Progression.Tutorials;

/// <summary>The tutorial runners that are enabled, in the order in which they were.</summary>
public sealed class TutorialCache : DataAsset
{
    /// <summary>The starts of the tutorials that are due. The head is the one that plays.</summary>
    private readonly Queue<Action> turns = [];

    public List<TutorialBase> TutorialBases { get; } = [];

    /// <summary>Also true for a tutorial whose runner has been switched off since it began, as a statue's is.</summary>
    public bool IsAnyPlaying => turns.Count > 0;

    /// <summary>Raised with the new value of <see cref="IsAnyPlaying"/>.</summary>
    public GameEvent<bool> PlayingChanged { get; } = new();

    /// <summary>Whether a tutorial is playing. It is no pure question: the first one that is due is started.</summary>
    public bool CheckHaveTutorial()
    {
        // By index, because a tutorial that starts may enable or disable runners.
        for (var i = 0; i < TutorialBases.Count; i++)
        {
            var runner = TutorialBases[i];
            runner.OnStart();
            if (runner.IsPlaying) return true;
        }

        return IsAnyPlaying;
    }

    /// <summary>Tutorials share one conversation, one spotlight and one camera, so they play one after another.</summary>
    internal void PlayInTurn(Action start)
    {
        turns.Enqueue(start);
        if (turns.Count > 1) return;

        PlayingChanged.Raise(true);
        start();
    }

    internal void EndTurn()
    {
        turns.TryDequeue(out _);
        if (turns.TryPeek(out var next)) next();
        else PlayingChanged.Raise(false);
    }

    protected override void OnReload() => turns.Clear();
}
