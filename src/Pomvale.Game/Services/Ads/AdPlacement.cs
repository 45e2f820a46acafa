namespace Pomvale.Game.Services.Ads;

/// <summary>Where in the game an ad is asked for: one of <see cref="AdPosition"/>.</summary>
public sealed record AdPlacement(string Location);

/// <summary>The placements' names, as the ad network and analytics know them.</summary>
public static class AdPosition
{
    public const string InterAdsIngame = "Inter_Ads_Ingame";
    public const string AdsAdvertise = "Advertise_Buff";
    public const string AdsHumanAds = "HumanAds_GainMoney";
    public const string AdsStaffEarnExperience = "Advertise_StaffEarnExperience";
    public const string AdsTipDouble = "Advertise_TipDouble";
    public const string AdsTipBuffet = "Advertise_Tip_Buffet";
    public const string AdsFreeGem = "Advertise_FreeGem";
    public const string QuestAccumulate = "Quest_Accumulate";
    public const string DailyQuestAccumulate = "Daily_Quest_Accumulate";
    public const string PrayFree = "Pray_Free";
}
