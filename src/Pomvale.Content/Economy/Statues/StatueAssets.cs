using Pomvale.Game.Core.Saves;
using Pomvale.Game.Core.Values;
using Pomvale.Game.Economy.Statues;
using Pomvale.Game.Progression.Tutorials;

namespace Pomvale.Content.Economy.Statues;

/// <summary>The statues, what the player has of them, and their tutorial.</summary>
public sealed class StatueAssets(GameAssets assets)
{
    private const string TutorialKey = "StatueTutorial";

    /// <summary>Gives the player a copy of the statue with this id.</summary>
    public GameEvent<int> Collect { get; } = new();

    /// <summary>A copy of this statue has been booked.</summary>
    public GameEvent<int> Collected { get; } = new();

    /// <summary>Raises this statue's level; the caller has taken the price.</summary>
    public GameEvent<int> Upgrade { get; } = new();

    /// <summary>This statue has reached a new level.</summary>
    public GameEvent<int> Upgraded { get; } = new();

    /// <summary>A statue has been picked up in the garden.</summary>
    public GameEvent PickedUp { get; } = new();

    public StatueInfoSystem Catalogue => field ??= new();

    public StatueDataSystem Owned => field ??= new() { Catalogue = Catalogue };

    public StatueSystemPrefabs Templates => field ??= new();

    public IntegerSO TutorialStatue => field ??= new(StatueTutorial.ScriptedStatue);

    public TutorialStepStatus TutorialStep => field ??= new() { TypeTutorial = TutorialKey, Id = 0 };

    public TutorialStatusDataSystem TutorialStatus => field ??= new() { TutorialStepStatusList = [TutorialStep] };

    public TutorialDataSystem TutorialScript => field ??= StatueScript.Build(assets);

    /// <summary>The camera has shown the tutorial's statue.</summary>
    public BoolISave Introduced => field ??= new("StatueTutorialShown");

    /// <summary>The player has had the tutorial's statues.</summary>
    public BoolISave GiftGiven => field ??= new("StatueTutorialOldUser");
}
