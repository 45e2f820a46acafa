using Pomvale.Game.Core.Values;
using Pomvale.Game.Progression.Tutorials;

namespace Pomvale.Content.Progression.Tutorials;

/// <summary>The tutorials' progress and the channels through which they steer the game.</summary>
public sealed class TutorialAssets(GameAssets assets)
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

    /// <summary>Hides the parts of the screen that have this key.</summary>
    public GameEvent<string> TurnOffObject { get; } = new();

    /// <summary>Shows the parts of the screen that have this key.</summary>
    public GameEvent<string> TurnOnObject { get; } = new();

    /// <summary>The speaker with this id begins a line.</summary>
    public GameEvent<int> LineStarted { get; } = new();

    /// <summary>Seconds between two letters of a line.</summary>
    public FloatSO TypingDelay => field ??= new(0.016f);

    public Speakers Speakers => field ??= new(assets);

    /// <summary>The progress of a tutorial whose steps count from 1. They are saved under the prefix, so it never changes.</summary>
    public static TutorialStatusDataSystem Status(string keyPrefix, int steps) => new()
    {
        TutorialStepStatusList = [.. Enumerable.Range(1, steps).Select(id => new TutorialStepStatus { TypeTutorial = keyPrefix, Id = id })],
    };
}
