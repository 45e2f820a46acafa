using Pomvale.Game.Core.Saves;
using Pomvale.Game.World.Tasks;

namespace Pomvale.Game.Agents.Staff.Marketer;

/// <summary>What a trip costs and what it brings.</summary>
public sealed class StaffMarketingValueConfig : StaffValueConfig
{
    private int? changedDropPieceRate;

    public required int MinFee { get; init; }
    public required int MaxFee { get; init; }

    /// <summary>The fee is a multiple of it.</summary>
    public required int Multiplier { get; init; }

    /// <summary>The range and the step of the factor by which the fee comes back.</summary>
    public required float MinMoneyReward { get; init; }
    public required float MaxMoneyReward { get; init; }
    public required float MoneyMultiplier { get; init; }

    public required int AuthoredDropPieceRate { get; init; }

    /// <summary>The fee of the next trip; 0 until it is drawn.</summary>
    public required FloatISave MarketingFeeVariable { get; init; }

    /// <summary>The chance of a post-card piece, in percent.</summary>
    public int DropPieceRate
    {
        get => changedDropPieceRate ?? AuthoredDropPieceRate;
        set => changedDropPieceRate = value;
    }

    public int MarketingFee => MarketingFeeVariable.DataSave == 0 ? GenerateRandomFee() : (int)MarketingFeeVariable.DataSave;

    public int GenerateRandomFee()
    {
        var fee = RandomFunction.RandomInteger(MinFee, MaxFee, Multiplier);
        MarketingFeeVariable.UpgradeData(fee);
        return fee;
    }

    public float GenerateRandomMoneyReward() => RandomFunction.RandomFloat(MinMoneyReward, MaxMoneyReward, MoneyMultiplier);

    public void ResetFee() => MarketingFeeVariable.UpgradeData(0);

    public void LoadData() => MarketingFeeVariable.ReadData();

    protected override void OnReload() => changedDropPieceRate = null;
}
