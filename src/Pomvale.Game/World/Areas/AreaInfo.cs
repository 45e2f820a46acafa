using Pomvale.Game.Economy.Unlocks;
using Pomvale.Game.UI.Information;

namespace Pomvale.Game.World.Areas;

/// <summary>One area of the map, and what it takes to open it.</summary>
public sealed class AreaInfo : DataAsset
{
    public const string TermPrefix = "Area_Name/";

    public required int Id { get; init; }

    public required string NameArea { get; init; }

    public required string DescriptionKey { get; init; }

    public required int Price { get; init; }

    public required Sprite Icon { get; init; }

    /// <summary>The address of the open area; empty when it has no object of its own.</summary>
    public string AreaModelPath { get; init; } = "";

    /// <summary>The address of what stands there until it is bought.</summary>
    public string AreaLockModelPath { get; init; } = "";

    public List<UnlockConditionBaseData> ConditionsUnlock { get; init; } = [];

    public string NameAreaText => Application.Current.Localization.Translate(TermPrefix + NameArea);

    public string Description => Application.Current.Localization.Translate(TermPrefix + DescriptionKey);

    public bool IsMeetUnlockRequirement() => ConditionsUnlock.AreAllMet();

    /// <summary>The line of the first condition that is not met.</summary>
    public InformationTextData? GetUnlockRequirementDescription() =>
        ConditionsUnlock.Find(condition => !condition.IsMeetUnlockRequirement())?.GetInformation();

    /// <summary>What the first like condition asks for. Only this and the price are enforced at a purchase.</summary>
    public int GetLikeUnlockRequirement() => ConditionsUnlock.LikesRequired();
}

/// <summary>The catalogue of areas.</summary>
public sealed class AreaDataSystem : DataAsset
{
    public List<AreaInfo> AreaInfos { get; } = [];

    public AreaInfo? GetAreaInfo(int id)
    {
        var info = AreaInfos.Find(area => area.Id == id);
        if (info is null) Application.Current.Log.Error($"Not Found Area {id}");
        return info;
    }
}
