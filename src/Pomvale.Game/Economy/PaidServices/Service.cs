using Pomvale.Game.Core.Values;
using Pomvale.Game.Economy.Profits;

namespace Pomvale.Game.Economy.PaidServices;

/// <summary>A service with a price, used once in a visit.</summary>
public sealed class Service : ServiceBase
{
    /// <summary>Before the profit factors.</summary>
    public required IntegerSO Price { get; init; }

    public IReadOnlyList<ServiceProfitData> ProfitDatas { get; init; } = [];

    public override float GetPrice() =>
        Price.Value + Price.Value * ProfitDatas.Sum(profit => profit.ProfitBaseData.GetValueProfit());

    public override int UseTimes() => 1;
}
