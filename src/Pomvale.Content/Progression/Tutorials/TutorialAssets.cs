using Pomvale.Game.Progression.Tutorials;

namespace Pomvale.Content.Progression.Tutorials;

/// <summary>The tutorials' progress and the channels through which they steer the game.</summary>
public sealed class TutorialAssets
{
    /// <summary>The first-run tutorial, whose end opens the rest of the game.</summary>
    public TutorialStatusDataSystem MainStatus => field ??= new() { TutorialStepStatusList = [] };

    public TutorialCache Cache => field ??= new();

    /// <summary>A tutorial has been played to its end.</summary>
    public GameEvent Completed { get; } = new();

    /// <summary>Switches off the buttons and screen parts of this key.</summary>
    public GameEvent<string> TurnOffButton { get; } = new();

    /// <summary>Switches on the buttons and screen parts of this key.</summary>
    public GameEvent<string> TurnOnButton { get; } = new();

    /// <summary>The player has tapped something that a spotlight may have been on.</summary>
    public GameEvent IrisShotClicked { get; } = new();

    /// <summary>What that tap began is done.</summary>
    public GameEvent IrisShotComplete { get; } = new();
}
