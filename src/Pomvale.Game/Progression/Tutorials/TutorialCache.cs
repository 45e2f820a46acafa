namespace Pomvale.Game.Progression.Tutorials;

/// <summary>The tutorial runners that are enabled, in the order in which they were.</summary>
public sealed class TutorialCache : DataAsset
{
    private int playing;

    public List<TutorialBase> TutorialBases { get; } = [];

    /// <summary>Also true for a tutorial whose runner has been switched off since it began, as a statue's is.</summary>
    public bool IsAnyPlaying => playing > 0;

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

    internal void CountIn()
    {
        if (++playing == 1) PlayingChanged.Raise(true);
    }

    internal void CountOut()
    {
        if (--playing == 0) PlayingChanged.Raise(false);
    }

    protected override void OnReload() => playing = 0;
}
