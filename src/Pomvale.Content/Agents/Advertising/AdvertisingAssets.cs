/*
 * Holds the shared objects of advertising (four events, the catalogue of levels and the saved
 * level) and fills the catalogue and the tuning from the design data. The events are made with the
 * object, and Catalogue and Level on their first read; they keep their identity from then on.
 * Tuning is different: it is null until Import has run, so the boost's window and the map's
 * manager, which take it while they are built, must come after the import.
 */
using Pomvale.Content.Economy.Unlocks;
using Pomvale.Content.Import;
using Pomvale.DesignData;
using Pomvale.Game.Agents.Advertising;

namespace Pomvale.Content.Agents.Advertising;

/// <summary>The levels of advertising, and the boost that an ad buys.</summary>
public sealed class AdvertisingAssets
{
    /// <summary>The saved level has been raised.</summary>
    public GameEvent Upgraded { get; } = new();

    /// <summary>The boost's ad has been watched.</summary>
    public GameEvent BoostBought { get; } = new();

    /// <summary>The boost has brought its last group.</summary>
    public GameEvent BoostEnded { get; } = new();

    /// <summary>Opens the advertising menu.</summary>
    public GameEvent ShowMenu { get; } = new();

    /// <summary>
    /// Made on the first read and then kept. It is given the same Catalogue object to which Import
    /// adds the rows.
    /// </summary>
    public AdvertiseDataSaveData Level => field ??= new() { Catalogue = Catalogue };

    public CustomerAdvertiseData Catalogue => field ??= new();

    public CustomerAdvertiseValueConfig Tuning { get; private set; } = null!;

    public static void Import(Importer import)
    {
        var (advertising, pictures) = (import.Assets.Advertising, import.App.Assets);
        // Rows are appended and nothing empties the list first, so Import should run once for one
        // set of assets; a second run would add each level again.
        DB_Customer_Advertise.ForEachEntity(row =>
            advertising.Catalogue.CustomerAdvertiseInfos.Add(import.From(row, Read(import, row))));

        var tuning = import.Tuning(DB_Customer_Addvertise_Value.MetaDefault);
        advertising.Tuning = new()
        {
            TimeSpawn = tuning.Float("TimeSpawn"),
            TimeSpawnAds = tuning.Float("TimeSpawnAds"),
            CustomerSpawnByAds = tuning.Int("CustomerSpawnByAds"),
            CoolDownAdsAdvertise = tuning.Int("CoolDownAdsAdvertise"),
            TimeDelayResetBuff = tuning.Float("TimeDelayResetBuff"),
            SpButtonNormal = pictures.Picture("call-button"),
            SpButtonBuff = pictures.Picture("call-button-boost"),
            SpMaxAdvertiseBuff = pictures.Picture("guests"),
        };
    }

    /// <summary>
    /// The picture is found by the row's id: a row with id 3 needs one called "advertising-3". The
    /// spreads copy the row's lists, so the result does not share them with the row.
    /// </summary>
    private static CustomerAdvertiseInfo Read(Importer import, DB_Customer_Advertise row) => new()
    {
        Id = row.f_ID,
        Name = row.f_Name,
        Description = row.f_Description,
        SkillDes = row.f_DescriptionSkill,
        NumClick = row.f_ClickToCall,
        NumRequirement = row.f_RequirementToUpgrade,
        StarIcon = import.Icon("star"),
        Icon = import.App.Assets.Picture($"advertising-{row.f_ID}"),
        IdTypeCustomers = [.. row.f_IDTypeCustomer],
        ValueToRandomCustomer = [.. row.f_PercentSpawnCustomer],
        PerSpawnCustomerByNumberMember = [.. row.f_PerSpawnByNumberMember],
    };
}
