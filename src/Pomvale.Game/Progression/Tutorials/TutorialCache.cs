namespace Pomvale.Game.Progression.Tutorials;

/// <summary>The tutorial runners that are enabled, in the order in which they were.</summary>
public sealed class TutorialCache : DataAsset
{
    public List<TutorialBase> TutorialBases { get; } = [];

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

        return false;
    }
}
