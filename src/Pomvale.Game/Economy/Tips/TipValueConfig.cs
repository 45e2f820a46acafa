using Pomvale.Game.Economy.Currencies;

namespace Pomvale.Game.Economy.Tips;

/// <summary>What a tip pays, and how its window describes it.</summary>
public sealed class TipValueConfig : DataAsset
{
    public required CurrencyType TipCurrencyType { get; init; }

    /// <summary>Seconds on the clock before an empty tip is reckoned again.</summary>
    public required int TimeToUpdate { get; init; }

    /// <summary>The multiple that a claim with an ad pays; 0 for no such claim.</summary>
    public required float PercentBuffByAds { get; init; }

    /// <summary>The source id of the claim and of its ad.</summary>
    public required string ParameterMoneyID { get; init; }

    /// <summary>The term of the description.</summary>
    public required string DesKey { get; init; }

    public required string AdsPlace { get; init; }

    /// <summary>The name of the description's parameter.</summary>
    public string ParamDes { get; init; } = "VALUE_ADS";

    /// <summary>Its value, which the tip object sets.</summary>
    public string ParamDesValue { get; set; } = "";

    public required Sprite IconDes { get; init; }

    protected override void OnReload() => ParamDesValue = "";
}
