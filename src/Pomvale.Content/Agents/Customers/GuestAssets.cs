using Pomvale.Game.Agents.Arrivals;
using Pomvale.Game.Agents.Customers;
using Pomvale.Game.Core.Values;

namespace Pomvale.Content.Agents.Customers;

/// <summary>The kinds of guest, which of them the player has won, and how they are called.</summary>
public sealed class GuestAssets(GameAssets assets)
{
    /// <summary>These kinds have been unlocked.</summary>
    public ListIntGameEvent Unlocked { get; } = new();

    /// <summary>A guest of this kind shows itself, and is announced if it is new.</summary>
    public GameEvent<int> Appeared { get; } = new();

    /// <summary>Calls one group, whatever the caps.</summary>
    public GameEvent Spawn { get; } = new();

    /// <summary>Calls the tutorial's group.</summary>
    public GameEvent SpawnForTutorial { get; } = new();

    /// <summary>Switches the timed arrivals and the boost on or off.</summary>
    public GameEvent<bool> SpawnByRule { get; } = new();

    /// <summary>Taps on the call button have called a group.</summary>
    public GameEvent Called { get; } = new();

    /// <summary>Whether holding the call button repeats the tap.</summary>
    public GameEvent<bool> EnableHold { get; } = new();

    public CustomerData Catalogue => field ??= new();

    public CustomerGroupTypeData Types => field ??= new();

    public CustomerClassSystemData Classes => field ??= new();

    public CustomerUnlockDataSystem Unlocks => field ??= new();

    public CustomerNotificationData Unannounced => field ??= new();

    public IntegerSO UnlockedNumber => field ??= new();

    public CustomerValueConfig Tuning => field ??= new();

    public OrderFoodValueConfig OrderTuning => field ??= new();

    public CustomerSpawnValueConfig Queue => field ??= new();

    public UICallDataRuntime CallButton => field ??= new();

    /// <summary>The chance, from 0 to 1, that a group pays double.</summary>
    public Variable<float> DoubleBillChance => field ??= new(0);

    /// <summary>One member of any group; it is dressed when it is spawned.</summary>
    public Template Member => field ??= () => GuestTemplates.Member(assets);

    /// <summary>A group that comes to dine.</summary>
    public Template DiningGroup => field ??= () => GuestTemplates.DiningGroup(assets);

    /// <summary>The type of which each kind is on the map only once.</summary>
    public int FamousType { get; internal set; }

    /// <summary>The id of the kind that the tutorial calls.</summary>
    public int TutorialKind { get; internal set; }
}
