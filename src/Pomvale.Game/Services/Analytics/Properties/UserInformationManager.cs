/*
 * Keeps the saved purchase and ad counts up to date and turns the game's state into user
 * properties. Start subscribes to the store and to two game events: the ad event raises a count,
 * and EvSetUserProperty collects the properties afresh and passes them to the analytics service.
 * The counts live in UserInformationData, so this component holds no totals of its own.
 */
using Pomvale.Game.Core.Values;
using Pomvale.Game.Economy.Currencies;
using Pomvale.Game.Economy.Packs;
using Pomvale.Game.Services.Accounts;
using Pomvale.Game.Services.Ads;
using Pomvale.Game.Services.Analytics.Trackers;
using Pomvale.Game.Services.Devices;
using Pomvale.Game.Services.Store;

namespace Pomvale.Game.Services.Analytics.Properties;

/// <summary>Counts purchases and rewarded videos, and sends the user properties whenever it is asked to.</summary>
public sealed class UserInformationManager : Component
{
    /// <summary>
    /// Kept from Start so that OnDestroy unsubscribes from the same object; still null if Start
    /// never ran.
    /// </summary>
    private IStoreService? store;

    public required UserInformationData UserInformationData { get; init; }

    public required CurrencyDataSystem CurrencyDataSystem { get; init; }

    public required IntegerSO FacilityNumber { get; init; }

    public required IntegerSO FoodNumber { get; init; }

    /// <summary>Quests completed.</summary>
    public required Func<int> QuestNumber { get; init; }

    /// <summary>Staff hired.</summary>
    public required Func<int> StaffNumber { get; init; }

    /// <summary>Kinds of guest unlocked.</summary>
    public required Func<int> CustomerNumber { get; init; }

    public required GameEvent EvSetUserProperty { get; init; }

    public required GameEvent<AdPlacement> OnVideoRewarded { get; init; }

    public required IAPDataSystem IapDataSystem { get; init; }

    /// <summary>
    /// Fetched on each use, because InitData replaces the record and a kept reference would count
    /// into the old one.
    /// </summary>
    private AnalyticsUserInfo Record => UserInformationData.UserInfo;

    protected override void Start()
    {
        store = GameService.Get<IStoreService>();
        store.OnPurchaseCompleted += OnPurchaseCompleted;
        Listen(OnVideoRewarded, _ => Record.IaaCount++);
        Listen(EvSetUserProperty, SetUserProperty);
    }

    protected override void OnDestroy() => store?.OnPurchaseCompleted -= OnPurchaseCompleted;

    private void OnPurchaseCompleted(string productId)
    {
        Record.IapCount++;
        // A product without pack data adds 0 but still counts: one sale at 4.99 and one unknown
        // product give IapCount 2 and IapRevenue 4.99.
        Record.IapRevenue += IapDataSystem.GetIapData(productId)?.DefaultPrice ?? 0;
    }

    private void SetUserProperty()
    {
        if (GameService.Instance?.GetService<IEventAnalyticService>() is not { } analytics)
        {
            Log.Error("Not found IEventAnalyticService");
            return;
        }

        foreach (var property in Properties()) analytics.SetUserProperty(property);
    }

    /// <summary>
    /// The player id is the signed-in user's, or the device's id when no user id is known. Quest,
    /// staff and guest numbers come from delegates, which are called at this moment.
    /// </summary>
    private IUserPropertyData[] Properties() =>
    [
        new UserPropertyPlayerId(
            GameService.Get<IAuthenticationService>().UserInfo?.UserId ?? GameService.Get<IDeviceService>().ID),
        new UserPropertyCreatedTimestamp(Record.CreatedTimestamp.ToString()),
        new UserPropertyOnlineTime(UserInformationData.GetTimeOnline().ToString()),
        new UserPropertyQuestCount(QuestNumber().ToString()),
        new UserPropertyTotalLikesCount(Balance(CurrencyType.Like)),
        new UserPropertyActiveLikesCount(Record.ActiveLikes.ToString()),
        new UserPropertyRemainingCash(Balance(CurrencyType.Money)),
        new UserPropertyRemainingGem(Balance(CurrencyType.Gem)),
        new UserPropertyFacilityCount(FacilityNumber.Value.ToString()),
        new UserPropertyFoodCount(FoodNumber.Value.ToString()),
        new UserPropertyStaffCount(StaffNumber().ToString()),
        new UserPropertyCustomerCount(CustomerNumber().ToString()),
        new UserPropertyIapCount(Record.IapCount.ToString()),
        new UserPropertyIaaCount(Record.IaaCount.ToString()),
        new UserPropertyIapRevenue(Record.IapRevenue.ToString()),
    ];

    /// <summary>
    /// Null when the currency has no data; AnalyticTracker then skips that property instead of
    /// sending an empty one.
    /// </summary>
    private string? Balance(CurrencyType currency) => CurrencyDataSystem.GetCurrencyData(currency)?.CurrencyValue.ToString();
}
