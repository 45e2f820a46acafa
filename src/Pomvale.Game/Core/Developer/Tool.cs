/*
 * Offers one public method for each cheat: spawning customers, unlocking areas, foods, statues and
 * postcard pieces, granting currency, resetting prayers and more. Start switches the whole node
 * off unless GameValue.IsBlackListDevice is true, and otherwise finds the two systems that the
 * spawn commands use. Typed ids go through ReadNumber, which gives null for anything but a whole
 * number, and the command then does nothing. Commands whose target is not in the scene are skipped
 * in the same way.
 */
using Pomvale.Engine.UI;
using Pomvale.Game.Agents.Arrivals;
using Pomvale.Game.Agents.Customers;
using Pomvale.Game.Agents.Staff.Marketer;
using Pomvale.Game.Agents.Visitors;
using Pomvale.Game.Core.Clocks;
using Pomvale.Game.Core.Language;
using Pomvale.Game.Economy.Currencies;
using Pomvale.Game.Economy.Facilities;
using Pomvale.Game.Economy.Foods;
using Pomvale.Game.Economy.Statues;
using Pomvale.Game.Progression.PostCards;
using Pomvale.Game.Progression.PrayerLake;
using Pomvale.Game.Services.Ads;
using Pomvale.Game.World.Places;

namespace Pomvale.Game.Core.Developer;

/// <summary>The root of the developer panel, with the commands that need no component of their own.</summary>
public sealed class Tool : Component
{
    private const int CheatAmount = 100_000_000;
    /// <summary>
    /// The facility id that the area cheats select in each group.
    /// </summary>
    private const int CheatVariant = 4;

    /// <summary>
    /// Null until Start has run, and afterwards if the scene has none; the spawn commands then do
    /// nothing.
    /// </summary>
    private CustomerSpawnManager? customerSpawnManager;
    private SpecialCustomerSystem? specialCustomerSystem;
    /// <summary>
    /// Both counts are as of the last UpdateCustomerCount; UpdateUICustomer only shows them again.
    /// </summary>
    private int numCustomer;
    private int numGroupCustomer;

    public required SOMapObject SoMapObject { get; init; }

    public required Label TxtNumCustomer { get; init; }

    public required Label TxtNumGroupCustomer { get; init; }

    public required TextInput IdGroupCustomerInput { get; init; }

    public required TextInput IdStatueInput { get; init; }

    public required TextInput PieceIdInput { get; init; }

    public required Dropdown CustomerDropdown { get; init; }

    public required CustomerData CustomerData { get; init; }

    public required PostCardPieceSystemSavedData PostCardPieceSystemSavedData { get; init; }

    public required PostCardPieceItemSystem PostCardPieceItemSystem { get; init; }

    public required CurrencyDataSystem CurrencyData { get; init; }

    public required FacilityAreaUnlockData FacilityAreaUnlockData1 { get; init; }

    public required FacilityAreaUnlockData FacilityAreaUnlockData2 { get; init; }

    public required FoodLevelSystemData FoodDataSystem { get; init; }

    public required StatueInfoSystem StatueInfoSystem { get; init; }

    public required GameEvent<int> OnCollectStatue { get; init; }

    public required TimeSaveData LastFreePrayer { get; init; }

    public required IReadOnlyList<Canvas> Canvas { get; init; }

    /// <summary>
    /// Looked up at first use and then kept. Null is not kept, so a search that found nothing is
    /// repeated at the next use.
    /// </summary>
    private PrayerLakeRewardLogic? StatueReward => field ??= App.Scenes.Find<PrayerLakeRewardLogic>();

    private StaffMarketerManager? MarketerManager => field ??= App.Scenes.Find<StaffMarketerManager>();

    public void ShowUi(bool isShow)
    {
        // Only the canvases are switched, so this component's node stays active and can show them
        // again.
        foreach (var canvas in Canvas) canvas.Enabled = isShow;
    }

    public void UpdateCustomerCount()
    {
        // Single customers are the rest of the same list: of 10 entries with 3 groups, 7 count as
        // single.
        numGroupCustomer = SoMapObject.GroupCustomer.Count(group => group.CustomerGroupInfo.IsGroup);
        numCustomer = SoMapObject.GroupCustomer.Count - numGroupCustomer;
        UpdateUICustomer();
    }

    public void UpdateUICustomer() => (TxtNumCustomer.Text, TxtNumGroupCustomer.Text) = ($"{numCustomer}", $"{numGroupCustomer}");

    public void SetTimeScale(int value) => Time.Scale = value;

    public void SpawnCustomer()
    {
        // The empty text is tested first, because ReadNumber would log it as an error.
        if (IdGroupCustomerInput.Text == "" || IdGroupCustomerInput.ReadNumber() is not { } id) return;

        if (CustomerData.GetCustomerGroupInfoData(id) is { } kind)
        {
            customerSpawnManager?.SpawnCustomerLogic.SpawnGroupCustomerInLine(kind);
        }
    }

    /// <summary>
    /// The dropdown's index is the manager's place in the list, which holds because Start fills the
    /// options in that order. An index outside the list gives null, and nothing spawns.
    /// </summary>
    public void SpawnSpecialCustomer() =>
        specialCustomerSystem?.SpecialCustomerManagers.ElementAtOrDefault(CustomerDropdown.Value)?.SpawnCustomerSpecial();

    public void UnlockArea1()
    {
        foreach (var group in FacilityAreaUnlockData1.GroupUnlockDataList)
        {
            // Unlocking comes before selecting, so the group does not select a facility while it
            // is still locked.
            group.UnLockAll();
            group.SelectingFacilityId = CheatVariant;
        }
    }

    public void UnlockArea2()
    {
        foreach (var group in FacilityAreaUnlockData2.GroupUnlockDataList)
        {
            group.UnLockAll();
            group.SetSelectingFacility(CheatVariant);
        }
    }

    public void UnlockFoodArea() => FoodDataSystem.FoodLevelDataList.ForEach(food => food.UpgradeData(1));

    public void ResetPray()
    {
        if (App.Scenes.Find<PrayerLakeDataManager>() is { } lake)
        {
            lake.ResetPray();
            // A saved moment of 0 means none, so no earlier free prayer is on record. It is
            // cleared only together with the lake's own data, while the view below is refreshed in
            // either case.
            LastFreePrayer.UpgradeData(0);
        }

        App.Scenes.Find<UIPrayerLake>()?.UpdateView(isImmediately: true);
    }

    public void OnClickCheatCurrency()
    {
        foreach (var type in (CurrencyType[])[CurrencyType.Money, CurrencyType.Like, CurrencyType.Gem])
        {
            // Each currency gets the full amount as a change of its own, built by the same Grant
            // that CurrencyTool uses.
            CurrencyData.CurrencyChangedImmediately(CurrencyTool.Grant(type, CheatAmount));
        }
    }

    public void OnClickCheatStatue()
    {
        if (IdStatueInput.ReadNumber() is { } id) StatueReward?.CheatStatue(id);
    }

    public void OnClickUnlockAllStatue()
    {
        // Goes through the collect event, one raise for each statue, so its listeners do the
        // recording.
        foreach (var statue in StatueInfoSystem.Statues) OnCollectStatue.Raise(statue.Id);
    }

    public void ShowInterAds() => AdsManager.Instance?.InterstitialAdsManager.ShowInterstitialAds(new("Test"));

    public void UnlockPiece()
    {
        // A typed 0 is dropped without a log line; other whole numbers, negative ones included,
        // are passed on.
        if (PieceIdInput.ReadNumber() is { } id and not 0) PostCardPieceSystemSavedData.AddPiece(id);
    }

    public void UnlockAllPiece()
    {
        var count = PostCardPieceItemSystem.ListPostCardPieceItem.Count;
        // Takes the ids to run from 1 to the number of items without a gap: 12 items give ids 1 to
        // 12.
        for (var id = 1; id <= count; id++) PostCardPieceSystemSavedData.AddPiece(id);
    }

    public void StaffMarketerReturnImmediately() => MarketerManager?.MarketerReturnImmediately();

    /// <summary>
    /// Changes the config object that the manager holds; without a manager nothing is assigned.
    /// </summary>
    public void IncreasePieceRate() => MarketerManager?.StaffMarketingValueConfig.DropPieceRate = 100;

    protected override void Start()
    {
        // Leaves before the look-ups, so on such a device the spawn fields stay null and the
        // dropdown is not filled.
        if (!GameValue.IsBlackListDevice)
        {
            Node.Active = false;
            return;
        }

        customerSpawnManager = App.Scenes.Find<CustomerSpawnManager>();
        specialCustomerSystem = App.Scenes.Find<SpecialCustomerSystem>();
        var visitors = specialCustomerSystem?.SpecialCustomerManagers ?? [];
        CustomerDropdown.Options = [.. visitors.Select(each => TermKey.GetContentWithKey(each.CustomerGroupInfo.CustomerName))];
    }
}
