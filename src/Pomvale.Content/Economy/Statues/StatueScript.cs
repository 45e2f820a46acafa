using Pomvale.Content.Progression.Tutorials;
using Pomvale.Game.Progression.Tutorials;

namespace Pomvale.Content.Economy.Statues;

/// <summary>What happens when the player picks up the first statue.</summary>
internal static class StatueScript
{
    public static TutorialDataSystem Build(GameAssets assets)
    {
        var aunt = assets.Tutorials.Speakers.Aunt;

        // Saved at once: the statue is in the player's hands, so a restart could not bring this moment back.
        return StepWriter.Script(assets, assets.Statues.TutorialStatus, step => step
            .Save()
            .Pause(0.7f)
            .Say((aunt, "StatueFound"), (aunt, "StatueHelps"))
            .Tap(StatueNodes.ButtonName)
            .Pause(0.4f)
            .Say((aunt, "StatueCopies")));
    }
}
