/*
 * Fills the three special visitors in VisitorAssets from one tuning table. Import first checks the
 * barker's offer rows, then has Barker, Star and Thug build their configs, and its local Kind
 * joins each config to a guest's catalogue entry and look. The guest catalogue and the cast must
 * be filled beforehand, because Kind reads both. Bad data is reported through import.Fault against
 * the table's file.
 */
using Pomvale.Content.Import;
using Pomvale.DesignData;
using Pomvale.Game.Agents.Visitors;
using Pomvale.Game.Agents.Visitors.AdOffer;
using Pomvale.Game.Agents.Visitors.Star;
using Pomvale.Game.Agents.Visitors.Thug;
using Pomvale.Game.Services.Store;

namespace Pomvale.Content.Agents.Visitors;

/// <summary>The special visitors' share of the import.</summary>
internal static class VisitorImport
{
    public static void Import(Importer import)
    {
        var table = DB_SpecialCustomerValue.MetaDefault;
        var (assets, tuning) = (import.Assets, import.Tuning(table));
        // Two parallel lists: position i in both makes one offer. The check further down compares
        // each count with the one before it, starting from 0: 5, 10, 20 gives the pairs (0, 5),
        // (5, 10), (10, 20) and passes, while 5, 5 fails on its second pair.
        var (values, thresholds) = (tuning.List<int>("HumanAds.BonusValues"), tuning.List<int>("HumanAds.BonusNumItems"));
        // No rows at all is a fault too. The counts must be equal because Zip stops at the shorter
        // list and would drop the surplus values without a word.
        if (values.Count == 0 || values.Count != thresholds.Count)
        {
            import.Fault(new(table.Schema.File), "HumanAds.BonusValues and HumanAds.BonusNumItems must pair up");
        }

        // Each row is offered below its own count and from the row before's, so a count that does not rise hides a row.
        if (thresholds.Prepend(0).Zip(thresholds).Any(pair => pair.Second <= pair.First))
        {
            import.Fault(new(table.Schema.File), "HumanAds.BonusNumItems must rise from above 0, or a row is never offered");
        }

        // Arguments are evaluated first, so the config is built, and its keys read, before Kind
        // looks for the guest.
        assets.Visitors.Barker = Kind("HumanAds.Customer", Barker(assets, tuning, [.. values.Zip(thresholds, Row)]));
        assets.Visitors.Star = Kind("FakeStar.Customer", Star(tuning));
        assets.Visitors.Thug = Kind("Thug.Customer", Thug(tuning));

        static ValueBonus Row(int value, int numItem) => new(value, numItem);

        // The name is the tuning key that holds a guest's id, not the id itself. T keeps the
        // config's own type, so one lookup serves all three visitors.
        VisitorKind<T> Kind<T>(string name, T config) where T : SpecialValueConfig
        {
            var id = tuning.Int(name);
            if (DB_Customer.FindEntity(row => row.f_ID == id) is { } found)
            {
                // The id finds the catalogue entry, and the row's f_Name finds the look. The !
                // relies on the catalogue having an entry for each DB_Customer row that is named
                // here.
                return new(assets.Guests.Catalogue.GetCustomerGroupInfoData(id)!, assets.Cast[found.f_Name], config);
            }

            import.Fault(new(table.Schema.File), $"{name}: no kind of guest has the id {id}");
            // Leaves the visitor's property null, so the fault above has to be put right in the
            // table before anything reads that visitor.
            return null!;
        }
    }

    /// <summary>
    /// Not all of this comes from the table: the profit data and the two ownership records are
    /// taken from the assets, so the config refers to the player's purchases and not to a tuning
    /// value.
    /// </summary>
    private static HumanAdsValueConfig Barker(GameAssets assets, Tuning tuning, ValueBonus[] offers) => new()
    {
        Speed = tuning.Float("HumanAds.Speed"),
        ProfitData = assets.Profits.HumanAds,
        ValueBonus = offers,
        MoneyBonus2 = tuning.Int("HumanAds.MoneyBonus2"),
        MoneyBonusMax = tuning.Int("HumanAds.MoneyBonusMax"),
        CountShowLimit = tuning.Int("HumanAds.CountShowLimit"),
        NoAdsSave = assets.Packs.Owned(PurchaseProductKey.PomvaleRemoveads),
        ManagerPackSave = assets.Packs.Owned(PurchaseProductKey.PomvaleManagerPack),
        DefaultTimeDelay = new(tuning.Int("HumanAds.DefaultTimeDelay")),
        CustomTimeDelay = new(tuning.Int("HumanAds.CustomTimeDelay")),
    };

    /// <summary>
    /// Speeds and times are floats; the two amounts of thrown money are whole numbers.
    /// </summary>
    private static FakeStarValueConfig Star(Tuning tuning) => new()
    {
        Speed = tuning.Float("FakeStar.Speed"),
        TimeShowAgain = tuning.Float("FakeStar.TimeShowAgain"),
        SpeedClick = tuning.Float("FakeStar.SpeedClick"),
        TimeThrownMoney = tuning.Float("FakeStar.TimeThrownMoney"),
        TimeDelayClick = tuning.Float("FakeStar.TimeDelayClick"),
        TimeWaitingClick = tuning.Float("FakeStar.TimeWaitingClick"),
        TimeShowCountdown = tuning.Float("FakeStar.TimeShowCountdown"),
        NumMoneyThrown1 = tuning.Int("FakeStar.NumMoneyThrown1"),
        NumMoneyThrown2 = tuning.Int("FakeStar.NumMoneyThrown2"),
    };

    /// <summary>
    /// TotalClickToDie is a float despite its name, as is the damage that VisitorAssets.ThugHit
    /// carries, so neither is limited to whole clicks.
    /// </summary>
    private static ThugValueConfig Thug(Tuning tuning) => new()
    {
        Speed = tuning.Float("Thug.Speed"),
        TimeShowAgain = tuning.Float("Thug.TimeShowAgain"),
        SpeedEnd = tuning.Float("Thug.SpeedEnd"),
        TimeDelayClick = tuning.Float("Thug.TimeDelayClick"),
        TotalClickToDie = tuning.Float("Thug.TotalClickToDie"),
        TimeDelayStartAttack = tuning.Float("Thug.TimeDelayStartAttack"),
        TimeDelayAttack = tuning.Float("Thug.TimeDelayAttack"),
    };
}
