using Pomvale.Game.Core.Formatting;
using Pomvale.Game.Economy.Tips;
using Pomvale.Game.UI.Windows;

namespace Pomvale.Game.Progression.Quests.Chests;

/// <summary>What a chest holds, and how the claim popup presents a reward.</summary>
public sealed class QuestValueConfig : DataAsset
{
    /// <summary>Gems in the main chest, likes in the daily one.</summary>
    public int MoneyAccumulation { get; init; }

    /// <summary>What a claim with an ad is multiplied by.</summary>
    public required float MoneyBuffByAds { get; init; }

    public string ParameterMoneyID { get; init; } = "";

    public string AdsPlace { get; init; } = "";

    public string DesKey { get; init; } = "UI_Tip/TipMoneyDes";

    public string ParamDes { get; init; } = "VALUE_ADS";

    public required string ParamDesValue { get; init; }

    public required Sprite IconDes { get; init; }

    /// <summary>The request that shows the claim popup for an amount, written as the tips' amounts are.</summary>
    public UiLoader ClaimPopup(float amount, Action claim, Action claimByAds) =>
        UiLoader.For<MoneyTipUI>(UIKey.Tip, CanvasKey.Information, popup => popup.Init(
            DesKey, NumberConverter.Times(MoneyBuffByAds), amount.Grouped(), ParamDes, ParamDesValue, IconDes, claim, claimByAds,
            null, false));
}
