using Pomvale.Game.Agents.Customers;
using Pomvale.Game.Economy.Profits;
using Pomvale.Game.World.Areas;

namespace Pomvale.Game.Economy.Statues.Abilities;

/// <summary>Raises incomes.</summary>
public class ProfitAbility : AddingAbility
{
    public required IReadOnlyList<ProfitBaseData> ProfitData { get; init; }

    public string SourceLevel { get; init; } = "Statue_Profit";

    protected override void Add(float amount)
    {
        foreach (var factor in ProfitData) factor.UpdateProfit(amount, SourceLevel);
    }
}

/// <summary>Raises the price of every dish.</summary>
public sealed class AbilityProfitFood : ProfitAbility;

/// <summary>Raises what the fake star drops.</summary>
public sealed class AbilityProfit_FakeStar : ProfitAbility;

/// <summary>Raises the price of one area's services.</summary>
public sealed class AbilityProfit_CustomerService : ProfitAbility
{
    public AreaInfo? AreaInfo { get; init; }

    protected override string? Subject => AreaInfo?.NameAreaText;
}

/// <summary>Raises the bills of one type of guest.</summary>
public sealed class ProfitCustomerPurchase : ProfitAbility
{
    public CustomerGroupType? CustomerGroupType { get; init; }

    protected override string? Subject => CustomerGroupType?.TypeNameText;
}
