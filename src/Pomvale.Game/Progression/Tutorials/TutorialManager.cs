/*
 * Adds to the shared tutorial base only the event that announces its completion.
 */
namespace Pomvale.Game.Progression.Tutorials;

/// <summary>Plays the first-run tutorial.</summary>
public sealed class TutorialManager : TutorialBase
{
    public required GameEvent EvCompleteTut { get; init; }

    protected override void OnCompleteTutorial() => EvCompleteTut.Raise();
}
