using Pomvale.Game.Core.Saves;
using Pomvale.Game.Core.Values;
using Pomvale.Game.Progression.Tutorials;

namespace Pomvale.Content.Progression.Tutorials;

/// <summary>The tutorials' progress and the channels through which they steer the game.</summary>
public sealed class TutorialAssets(GameAssets assets)
{
    /// <summary>The first-run tutorial, whose end opens the rest of the game.</summary>
    public TutorialStatusDataSystem MainStatus => field ??= Status(DataSaveKey.Tutorial, FirstRunScript.StepCount);

    public TutorialDataSystem MainScript => field ??= new FirstRunScript(assets).Write();

    /// <summary>The walk round the garden that follows its purchase.</summary>
    public TutorialStatusDataSystem GardenStatus => field ??= Status(DataSaveKey.TutorialUnlockArea, steps: 1);

    public TutorialDataSystem GardenScript => field ??= TutorialNodes.GardenScript(assets);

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

    /// <summary>The tutorial of the area with this id is over.</summary>
    public GameEvent<int> AreaIntroduced { get; } = new();

    /// <summary>Blocks (true) or frees every tap that is not on a conversation, a notice or the spotlight.</summary>
    public GameEvent<bool> LockTaps { get; } = new();

    /// <summary>Makes the inn dirty (true) or clean.</summary>
    public GameEvent<bool> ChangeToDirty { get; } = new();

    /// <summary>The opening scene's camera takes over.</summary>
    public GameEvent SetUpTutorialCamera { get; } = new();

    /// <summary>The opening scene's camera glides to its second view.</summary>
    public CallBackGameEvent TransposeCamera { get; } = new();

    /// <summary>The map's camera takes over again.</summary>
    public GameEvent SetUpMainCamera { get; } = new();

    /// <summary>Calls back when the first group picks up its menus.</summary>
    public CallBackGameEvent WaitUntilStartOrder { get; } = new();

    /// <summary>Calls back when the first group's order shows.</summary>
    public CallBackGameEvent WaitUntilEndOrder { get; } = new();

    /// <summary>Calls back when the first group has its dishes.</summary>
    public CallBackGameEvent WaitUntilStartEat { get; } = new();

    /// <summary>Calls back when a group has paid.</summary>
    public CallBackGameEvent WaitUntilPaid { get; } = new();

    /// <summary>Ends whichever of those four waits is under way.</summary>
    public GameEvent EndWait { get; } = new();

    /// <summary>Lets the kitchen have the order that was held back.</summary>
    public GameEvent ReleaseOrder { get; } = new();

    /// <summary>The taps on the call button are watched until a group has been called.</summary>
    public GameEvent StartCallGuide { get; } = new();

    /// <summary>Seconds between two letters of a line.</summary>
    public FloatSO TypingDelay => field ??= new(0.016f);

    public Speakers Speakers => field ??= new(assets);

    /// <summary>A tutorial's progress. Its steps count from 1 and are saved under the prefix, which never changes.</summary>
    public static TutorialStatusDataSystem Status(string keyPrefix, int steps) => new()
    {
        TutorialStepStatusList =
            [.. Enumerable.Range(1, steps).Select(id => new TutorialStepStatus { TypeTutorial = keyPrefix, Id = id })],
    };
}
