/*
 * Turns a timer, taps and the steps of a boost into calls of CustomerSpawnRegister. Init builds
 * the spawn logic, follows the saved level and requests the call button; it has to run before the
 * first OnUpdate, which drives the timers. A boost begins with EvWatchAdsBuffAdvertise, follows
 * the highest level while numCustomerBuff counts down, and then returns to the saved level and
 * raises EvEndBuffAdvertise. The level, the random rule's weights and the button's look have to
 * change together, which Follow and the ReadData methods see to.
 */
using Pomvale.Game.Agents.Advertising;
using Pomvale.Game.Core.Values;
using Pomvale.Game.Progression.Tutorials;
using Pomvale.Game.UI.Notices;
using Pomvale.Game.UI.Windows;
using Pomvale.Game.World.Places;
using Pomvale.Game.World.Positions;

namespace Pomvale.Game.Agents.Arrivals;

/// <summary>Brings guests: on a timer, for taps on the call button, and in a rush while a boost runs.</summary>
public sealed class CustomerSpawnManager : Component
{
    /// <summary>The saved level, or the highest during a boost.</summary>
    private CustomerAdvertiseInfo customerAdvertiseInfo = null!;
    private UICallCustomer? uiCallCustomer;
    private bool isUiRequested;
    /// <summary>
    /// Off, it stops the timer, the button's updates and the boost's steps; groups asked for by
    /// events still come.
    /// </summary>
    private bool isSpawnByRule;
    private double timeSpawnCoolDown;
    private double timeCoolDownBuffUpdate;

    /// <summary>The groups that the boost has yet to bring.</summary>
    private int numCustomerBuff;

    public required SOMapObject MapObject { get; init; }

    public required CustomerGroupRandomRule CustomerRandomRule { get; init; }

    public required CustomerAdvertiseValueConfig CustomerAdvertiseValueConfig { get; init; }

    public required CustomerSpawnValueConfig CustomerSpawnValueConfig { get; init; }

    public required AdvertiseDataSaveData AdvertiseDataSaveData { get; init; }

    public required CustomerAdvertiseData CustomerAdvertiseData { get; init; }

    public required TutorialStatusDataSystem TutorialStatusData { get; init; }

    public required IReadOnlyList<Node> PosSpawnCustomerGroup { get; init; }

    public required GameEvent EvUpgradeAdvertise { get; init; }

    public required ListIntGameEvent OnUnlockCustomer { get; init; }

    public required UiLoaderGameEvent OnLoadUiEvent { get; init; }

    public required GameEvent EvWatchAdsBuffAdvertise { get; init; }

    public required GameEvent EvEndBuffAdvertise { get; init; }

    public required GameEvent EvSpawnCustomer { get; init; }

    public required GameEvent EvSpawnCustomerForTut { get; init; }

    public required GameEvent<bool> EvSpawnCustomerByRule { get; init; }

    public required GameEvent EvClickFullUiCallCustomer { get; init; }

    public required GameEvent<string> EvShowNotification { get; init; }

    public SpawnCustomerLogic SpawnCustomerLogic { get; private set; } = null!;

    /// <summary>
    /// The counter alone marks a boost, so this turns false with the last group, TimeDelayResetBuff
    /// before EvEndBuffAdvertise is raised.
    /// </summary>
    public bool IsBoosted => numCustomerBuff > 0;

    /// <summary>Whether one more group may be called.</summary>
    public bool CanCall => CustomerSpawnValueConfig.CurCustomerWaiting < CustomerSpawnValueConfig.MaxCustomerWaiting;

    private CustomerAdvertiseValueConfig Tuning => CustomerAdvertiseValueConfig;

    /// <summary>
    /// Spreads the clicks of one group over TimeSpawnAds: 3 seconds and 10 clicks give a step every
    /// 0.3 seconds. It reads the level being followed, so a boost has to switch levels first.
    /// </summary>
    private double NextBuffStep => Time.Scaled + Tuning.TimeSpawnAds / customerAdvertiseInfo.NumClick;

    /// <summary>Once, when the facilities have been placed.</summary>
    public void Init()
    {
        // Has to come before ReadDataByAdvertise, since it empties the lists that the latter
        // fills.
        CustomerRandomRule.Init();
        var posSpawn = new ListSlotFree(PosSpawnCustomerGroup);
        SpawnCustomerLogic = new(CustomerSpawnValueConfig, MapObject, CustomerRandomRule, posSpawn);
        // The number is kept in the config, not here, so one left over from before could hold
        // CanCall at false from the start.
        CustomerSpawnValueConfig.CurCustomerWaiting = 0;
        ReadDataByAdvertise();
        SpawnByRule(TutorialStatusData.IsCompleteAllTutorial());

        Listen(OnUnlockCustomer, _ => CustomerRandomRule.UpdateCustomerGroupUnlock());
        Listen(EvWatchAdsBuffAdvertise, BuffByAds);
        // The handlers bind to the logic made above, so it has to exist by now.
        Listen(EvSpawnCustomer, SpawnCustomerLogic.CustomerSpawnRegister);
        Listen(EvSpawnCustomerByRule, SpawnByRule);
        Listen(EvSpawnCustomerForTut, SpawnCustomerLogic.SpawnGroupForTutorial);
    }

    public void OnUpdate()
    {
        // Comes before the check of the rule, so that groups asked for by events are attended to
        // during the tutorial as well.
        SpawnCustomerLogic.CheckSpawnCustomer();
        if (!isSpawnByRule) return;

        if (!IsBoosted)
        {
            uiCallCustomer?.OnUpdate();
        }
        else if (Time.Scaled >= timeCoolDownBuffUpdate)
        {
            uiCallCustomer?.AutoUpdateProgressByAds();
            timeCoolDownBuffUpdate = NextBuffStep;
        }

        // This timer also runs during a boost; its groups come on top and do not lower
        // numCustomerBuff. While CanCall is false the time is not set anew, so a group follows as
        // soon as there is room.
        if (Time.Scaled < timeSpawnCoolDown || !CanCall) return;

        SpawnCustomerLogic.CustomerSpawnRegister();
        timeSpawnCoolDown = Time.Scaled + Tuning.TimeSpawn;
    }

    private void SpawnByRule(bool enable)
    {
        isSpawnByRule = enable;
        // Later calls only change the flag. A second request would run InitUI again and listen
        // twice to the same events.
        if (isUiRequested) return;

        isUiRequested = true;
        OnLoadUiEvent.Raise(UiLoader.For<UICallCustomer>(UIKey.UICallCustomer, CanvasKey.Advertise, InitUI));
    }

    private void InitUI(UICallCustomer button)
    {
        uiCallCustomer = button;
        ReadDataUi();
        button.Initialized();
        button.InitValue(Tuning.CustomerSpawnByAds);
        Listen(button.CallBackCount, CheckCount);
        Listen(button.CallBackCountAds, CheckCountByAds);
        Listen(EvUpgradeAdvertise, UpgradeAdvertise);
        numCustomerBuff = 0;
    }

    // A saved level that the table no longer has must not keep the guests away.
    private void ReadDataByAdvertise() => Follow(
        CustomerAdvertiseData.GetAdvertiseInfo(AdvertiseDataSaveData.CurAdvertise) ?? CustomerAdvertiseData.GetMaxAdvertiseInfo());

    /// <summary>
    /// Sets the level and the rule's weights as one step, so that the clicks needed and the guests
    /// drawn belong to the same level.
    /// </summary>
    private void Follow(CustomerAdvertiseInfo level)
    {
        customerAdvertiseInfo = level;
        CustomerRandomRule.UpdateRuleCustomerTypeByAdvertise(level);
    }

    private void ReadDataUi()
    {
        var (level, top) = (customerAdvertiseInfo, CustomerAdvertiseData.GetMaxAdvertiseInfo());
        uiCallCustomer?.Upgrade(level.Icon, level.Icon, Tuning.SpButtonNormal, top.Icon, level.NumClick);
        uiCallCustomer?.SetRaycast(true);
    }

    private void ReadDataUIBuff()
    {
        var (level, icon) = (customerAdvertiseInfo, Tuning.SpMaxAdvertiseBuff);
        uiCallCustomer?.Upgrade(icon, level.Icon, Tuning.SpButtonBuff, icon, level.NumClick);
        // The progress runs by itself during a boost, so taps are kept out until ReadDataUi lets
        // them in again.
        uiCallCustomer?.SetRaycast(false);
    }

    /// <summary>During a boost the new level waits for its end.</summary>
    private void UpgradeAdvertise()
    {
        // Nothing has to be remembered, as BuffComplete reads the saved level afresh.
        if (IsBoosted) return;

        ReadDataByAdvertise();
        ReadDataUi();
    }

    private void CheckCount(int count)
    {
        if (count < customerAdvertiseInfo.NumClick) return;
        // The count is not reset on this path, so it stays full and the next count reported after
        // a place is free calls the group.
        if (!CanCall)
        {
            EvShowNotification.Raise(NotificationContent.GetNotificationForTerm(NotificationContent.Advertise));
            return;
        }

        CallGroup();
        EvClickFullUiCallCustomer.Raise();
    }

    private void CallGroup()
    {
        SpawnCustomerLogic.CustomerSpawnRegister();
        uiCallCustomer?.ShowEffect();
        uiCallCustomer?.ResetCount();
    }

    private void BuffByAds()
    {
        // A boost can be given during the tutorial, when the rule is still off; OnUpdate would
        // then return before the boost's steps. It is not switched off again afterwards.
        isSpawnByRule = true;
        // First, because the button's look and NextBuffStep below both read NumClick from the
        // level followed here.
        Follow(CustomerAdvertiseData.GetMaxAdvertiseInfo());
        ReadDataUIBuff();
        // Set, not added, so a boost that begins during another starts its number of groups anew.
        numCustomerBuff = Tuning.CustomerSpawnByAds;
        timeSpawnCoolDown = Time.Scaled + Tuning.TimeSpawnAds;
        timeCoolDownBuffUpdate = NextBuffStep;
    }

    private void CheckCountByAds(int count)
    {
        if (count < customerAdvertiseInfo.NumClick) return;

        // CanCall is not asked here, unlike for taps, so a full line of waiting guests does not
        // hold up the boost.
        CallGroup();
        UpdateBuffAdvertise();
    }

    private void UpdateBuffAdvertise()
    {
        // The check comes before the decrement, so the counter never falls below 0. With 1 left,
        // the group just called brings it to 0 and completes the boost.
        if (IsBoosted && --numCustomerBuff == 0) BuffComplete();
    }

    private void BuffComplete()
    {
        ReadDataByAdvertise();
        // The rule already draws by the saved level, while the button keeps the boost's look and
        // refuses taps until this delay is over.
        After(Tuning.TimeDelayResetBuff, () =>
        {
            EvEndBuffAdvertise.Raise();
            ReadDataUi();
        });
    }
}
