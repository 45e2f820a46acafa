using Pomvale.Game.Core.Values;
using Pomvale.Game.Economy.Facilities;
using Pomvale.Game.World.ObjectReplacements;

namespace Pomvale.Content.Economy.Facilities;

/// <summary>The values of <c>facilities.yaml</c>.</summary>
public sealed record FacilityTuning(float IncomeSeconds, int IncomeDrops, float FlowerLikes, int FreePrayers, int AdPrayers);

/// <summary>The facilities, what the player owns of them, and the shows in which they are bought and changed.</summary>
public sealed class FacilityAssets
{
    private readonly Dictionary<string, IntegerSO> incomes = [];

    /// <summary>Makes this variant the player's and shows it; the caller has taken the price.</summary>
    public ObjectReplacementGameEvent Unlock { get; } = new();

    /// <summary>Puts this owned variant back in its group.</summary>
    public ObjectReplacementGameEvent Replace { get; } = new();

    /// <summary>A purchase has been recorded; its show is about to begin.</summary>
    public ObjectReplacementGameEvent UnlockRecorded { get; } = new();

    /// <summary>A purchase's show is over and its abilities hold.</summary>
    public ObjectReplacementGameEvent Unlocked { get; } = new();

    /// <summary>A change of variant is over.</summary>
    public ObjectReplacementGameEvent Replaced { get; } = new();

    /// <summary>A show of either kind is over.</summary>
    public GameEvent ShowEnded { get; } = new();

    /// <summary>Whether the camera flies back at the end of a show.</summary>
    public GameEvent<bool> SetFlyBack { get; } = new();

    /// <summary>The tutorial has put up a model in a group's stead, so that group's show may go on.</summary>
    public ObjectReplacementGameEvent TutorialSwapDone { get; } = new();

    /// <summary>The facility on this node earns by itself, and wants to be ticked.</summary>
    public GameEvent<Node> IncomePlaced { get; } = new();

    public FacilityTuning Tuning { get; internal set; } = null!;

    public FacilitySystemData Catalogue => field ??= new();

    public FacilityPrefabSystemData Placements => field ??= new();

    public FacilityUnlockDataSystem Unlocks => field ??= new();

    /// <summary>How many variants the player owns in the open areas.</summary>
    public IntegerSO UnlockedNumber => field ??= new();

    /// <summary>Whole percent off the cooking time of every stove.</summary>
    public IntegerSO CookingBonus => field ??= new();

    /// <summary>The most drops that a facility makes before its pile is cashed in.</summary>
    public Variable<int> IncomeDrops => field ??= new(Tuning.IncomeDrops);

    /// <summary>The money in each drop of the group with this key.</summary>
    public IntegerSO Income(string groupKey) => incomes.TryGetValue(groupKey, out var known) ? known : incomes[groupKey] = new();

    /// <summary>The ids of a variant of the group with this key, such as "Table1".</summary>
    public FacilityIdData IdOf(string groupKey, int variant = 1) => (
        from area in Catalogue.Areas
        from entry in area.Groups
        where entry.Key == groupKey
        select new FacilityIdData?(new(area.Id, entry.Id, variant))).FirstOrDefault()
        ?? throw new KeyNotFoundException($"No facility group has the key '{groupKey}'.");
}
