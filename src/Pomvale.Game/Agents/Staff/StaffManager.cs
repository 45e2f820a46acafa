/*
 * Answers two requests that arrive as events: to raise a member's level, and to earn experience by
 * watching an ad. An upgrade is checked against the catalogue and the saved record, then written,
 * announced by event and paid out in likes; a first hire also queues a notice that leads to the
 * staff tutorial. The ad path only moves the record's clock, so the upgrade itself must still be
 * requested.
 */
using Pomvale.Game.Economy.Currencies;
using Pomvale.Game.Services.Ads;
using Pomvale.Game.Services.Analytics.Properties;
using Pomvale.Game.UI.UnlockNotices;

namespace Pomvale.Game.Agents.Staff;

/// <summary>Hires and upgrades staff, for whoever has paid already, and sells experience for an ad.</summary>
public sealed class StaffManager : Component
{
    public required StaffDataSystem StaffDataSystem { get; init; }
    public required StaffLevelDataSystem StaffLevelDataSystem { get; init; }
    public required UserInformationData UserInformationData { get; init; }
    public required CurrencyDataSystem CurrencyDataSystem { get; init; }
    public required GameEvent<int> OnStaffUpgrade { get; init; }
    public required GameEvent<int> OnStaffUpgradeComplete { get; init; }
    public required GameEvent<int> OnStaffStartWorking { get; init; }
    public required GameEvent<int> OnStaffEarnExperience { get; init; }
    public required GameEvent<int> OnStaffEarnExperienceComplete { get; init; }
    public required GameEvent<int> EvStaffTutorial { get; init; }
    public required UnlockNotificationGameEvent OnRegisterUnlockNotification { get; init; }

    /// <summary>The experience that one ad buys.</summary>
    public int GainExperienceSeconds { get; init; } = 8 * 60 * 60;

    protected override void OnCreate()
    {
        Listen(OnStaffUpgrade, Upgrade);
        Listen(OnStaffEarnExperience, OfferExperience);
    }

    private void Upgrade(int staffId)
    {
        if (StaffDataSystem.GetStaffData(staffId) is not { } staff) return;
        if (StaffLevelDataSystem.GetStaffLevelData(staffId) is not { } record) return;

        var level = record.CurrentLevel;
        // A refused request ends here without an event. The time needed is that of the level to
        // come: at level 2, the clock must have reached the WorkingTime of level 3.
        if (level >= staff.MaxLevel || record.Experience < staff.GetStaffUpgradeExperience(level)) return;

        // Comes before the record changes, so listeners still read level 0.
        if (level <= 0) OnStaffStartWorking.Raise(staffId);
        record.Upgrade();
        // Must follow the record's upgrade, because listeners such as StaffBehaviourManager take
        // up the new level from it.
        OnStaffUpgradeComplete.Raise(staffId);
        // Catalogue likes are running totals, so only the difference is paid: with 10 at level 1
        // and 25 at level 2, reaching level 2 pays 15.
        PayLikes(staffId, staff.GetLikeGain(level + 1));
        if (record.CurrentLevel == 1) Announce(staff);
    }

    private void PayLikes(int staffId, int likes)
    {
        CurrencyDataSystem.CurrencyChangedImmediately(
            new(CurrencyType.Like, likes, "UpgradeStaff", $"{staffId}", TypeTrackingCurrency.Immediately));
        UserInformationData.UserInfo.ActiveLikes += likes;
    }

    private void Announce(StaffData staff) => OnRegisterUnlockNotification.Raise(new(
        UnlockNotificationEventData.Staff,
        staff.Icon,
        staff.StaffName,
        staff.StaffDescription,
        () => EvStaffTutorial.Raise(staff.Id)));

    private void OfferExperience(int staffId)
    {
        if (StaffLevelDataSystem.GetStaffLevelData(staffId) is not { } record) return;

        AdsManager.Instance?.RewardAdsManager.ShowRewardAds(new(AdPosition.AdsStaffEarnExperience), $"{staffId}", () =>
        {
            // Experience is the time since the timestamp, so moving that back adds to it: 28,800
            // seconds by default.
            record.TimeAccumulationData.BackTimestampWithAnAmountOfTime(GainExperienceSeconds);
            OnStaffEarnExperienceComplete.Raise(staffId);
        });
    }
}
