using Pomvale.Game.Core.Collections;
using Pomvale.Game.Core.Values;
using Pomvale.Game.UI.Information;

namespace Pomvale.Game.Agents.Advertising;

/// <summary>One level of advertising. Its three texts are whole terms.</summary>
public sealed class CustomerAdvertiseInfo : DataAsset
{
    public required int Id { get; init; }

    public required string Name { get; init; }

    public required string Description { get; init; }

    public required string SkillDes { get; init; }

    /// <summary>The taps that call one group.</summary>
    public required int NumClick { get; init; }

    /// <summary>The likes that the level takes.</summary>
    public required int NumRequirement { get; init; }

    public required SpriteSO StarIcon { get; init; }

    public required Sprite Icon { get; init; }

    public required IReadOnlyList<int> IdTypeCustomers { get; init; }

    /// <summary>The weight of each of <see cref="IdTypeCustomers"/>.</summary>
    public required IReadOnlyList<int> ValueToRandomCustomer { get; init; }

    /// <summary>The first entry is the chance, in percent, that a guest comes alone.</summary>
    public required IReadOnlyList<int> PerSpawnCustomerByNumberMember { get; init; }

    public InformationTextHolderData GetDescriptionSkill() => new()
    {
        InformationTextDataList =
        [
            new() { Icon = StarIcon.Sprite, Text = SkillDes },
            new()
            {
                Icon = StarIcon.Sprite,
                Text = "Advertise_Skill/Advertise_Skill_Click",
                Parameters = [new("NUM_CLICK", $"{NumClick}")],
            },
        ],
    };
}

/// <summary>Every level of advertising.</summary>
public sealed class CustomerAdvertiseData : DataAsset
{
    /// <summary>Lowest first.</summary>
    public List<CustomerAdvertiseInfo> CustomerAdvertiseInfos { get; } = [];

    private IdIndex<CustomerAdvertiseInfo> Index => field ??= new(
        CustomerAdvertiseInfos, level => level.Id, nameof(CustomerAdvertiseInfo), "Duplicate CustomerAdvertiseInfo with id {0}");

    public void Initialize() => Index.Rebuild();

    public CustomerAdvertiseInfo? GetAdvertiseInfo(int id)
    {
        var level = Index.TryFind(id);
        if (level is null) App.Log.Error($"Cannot find CustomerAdvertiseInfo with id {id}");
        return level;
    }

    public CustomerAdvertiseInfo GetMaxAdvertiseInfo() => CustomerAdvertiseInfos[^1];
}
