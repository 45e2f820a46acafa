/*
 * Copies the values that are the same at every level from the tuning table into one config object
 * for each trade, plus one for the guard's blow. The properties are filled by initialisers, so all
 * reading happens when StaffTuning is constructed, and a later change to the table does not reach
 * them. StaffImport constructs it, and StaffTemplates hands the configs to the characters.
 */
using Pomvale.Content.Import;
using Pomvale.Game.Agents.Staff.Caller;
using Pomvale.Game.Agents.Staff.Cleaners;
using Pomvale.Game.Agents.Staff.Collector;
using Pomvale.Game.Agents.Staff.Guard;
using Pomvale.Game.Agents.Staff.TipMaker;
using Pomvale.Game.Agents.Staff.Waiter;
using Pomvale.Game.Economy.Currencies;

namespace Pomvale.Content.Agents.Staff;

/// <summary>The values of each trade that do not depend on its level.</summary>
public sealed class StaffTuning(Tuning table)
{
    public WaiterValueConfig Waiter { get; } =
        new() { Speed = table.Float("Waiter.Speed"), TimeOrderDelay = table.Float("Waiter.TimeOrderDelay") };

    public CleanGarbageConfigValue Cleaner { get; } = new() { Speed = table.Float("Cleaner.Speed") };

    public StaffCollectMoneyValueConfig MoneyCollector { get; } = new() { Speed = table.Float("MoneyCollector.Speed") };

    /// <summary>
    /// Speed is read as a float, the three times as whole numbers.
    /// </summary>
    public StaffCleanKitchenValueConfig KitchenCleaner { get; } = new()
    {
        Speed = table.Float("KitchenCleaner.Speed"),
        TimeClean = table.Int("KitchenCleaner.TimeClean"),
        TimeMove = table.Int("KitchenCleaner.TimeMove"),
        TimeSpawnMoney = table.Int("KitchenCleaner.TimeSpawnMoney"),
    };

    public Staff_PickupCustomerValueConfig Caller { get; } =
        new() { Speed = table.Float("Caller.Speed"), NumCustomerSpawn = table.Int("Caller.NumCustomerSpawn") };

    /// <summary>
    /// The keys are shorter than the fields here: Guard.Speed fills InitSpeed and Guard.SpeedAttack
    /// fills InitSpeedAttack.
    /// </summary>
    public StaffAttackValueConfig Guard { get; } =
        new() { InitSpeed = table.Float("Guard.Speed"), InitSpeedAttack = table.Float("Guard.SpeedAttack") };

    /// <summary>
    /// Its keys sit under "Guard.", not under a prefix of its own. DistanceAttack also decides
    /// where the guard's pursuit stops.
    /// </summary>
    public SOSkillAttack GuardBlow { get; } =
        new() { DistanceAttack = table.Float("Guard.DistanceAttack"), TimeDelayAttack = table.Float("Guard.TimeDelayAttack") };

    /// <summary>
    /// TypeTip is read as a CurrencyType and also goes into the tip maker's ability during the
    /// staff import.
    /// </summary>
    public StaffTipSO TipMaker { get; } = new()
    {
        Speed = table.Float("TipMaker.Speed"),
        DelTimeToReward = table.Int("TipMaker.DelTimeToReward"),
        TimeMax = table.Int("TipMaker.TimeMax"),
        TimeUpdate = table.Int("TipMaker.TimeUpdate"),
        TypeTip = table.Get<CurrencyType>("TipMaker.TypeTip"),
    };
}
