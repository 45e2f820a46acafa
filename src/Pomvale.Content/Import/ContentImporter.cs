/*
 * Turns the designers' files into filled assets in one pass: the texts, then the design database,
 * then the keys of its rows, and last the shares, which all work with the same importer. A
 * recorded fault does not end the pass; faults gather in the asset files' list, and the end of the
 * run throws them together. The array of shares is also their order of dependence, so a share that
 * reads another's assets has to stand below it.
 */
using Pomvale.Content.Agents.Advertising;
using Pomvale.Content.Agents.AreaVisits;
using Pomvale.Content.Agents.Buffet;
using Pomvale.Content.Agents.Customers;
using Pomvale.Content.Agents.Staff;
using Pomvale.Content.Agents.Staff.Marketer;
using Pomvale.Content.Agents.Visitors;
using Pomvale.Content.Core.Language;
using Pomvale.Content.Economy.Conversion;
using Pomvale.Content.Economy.Currencies;
using Pomvale.Content.Economy.Facilities;
using Pomvale.Content.Economy.Foods;
using Pomvale.Content.Economy.Kitchen;
using Pomvale.Content.Economy.Packs;
using Pomvale.Content.Economy.PaidServices;
using Pomvale.Content.Economy.Profits;
using Pomvale.Content.Economy.Statues;
using Pomvale.Content.Economy.Tips;
using Pomvale.Content.Economy.Trades;
using Pomvale.Content.Progression.FlowerFarm;
using Pomvale.Content.Progression.Leaderboard;
using Pomvale.Content.Progression.PostCards;
using Pomvale.Content.Progression.PrayerLake;
using Pomvale.Content.Progression.Quests;
using Pomvale.Content.Services;
using Pomvale.Content.Services.Ads;
using Pomvale.Content.World.Areas;
using Pomvale.Content.World.Cameras;
using Pomvale.Content.World.Characters;
using Pomvale.Content.World.Valley;
using Pomvale.DesignData;
using Pomvale.Engine.Tables;

namespace Pomvale.Content.Import;

/// <summary>Fills the data assets from the designers' files, before the first scene.</summary>
public static class ContentImporter
{
    /// <summary>Each feature's share, in order. A share may use the assets that the ones above it have filled.</summary>
    private static readonly Action<Importer>[] Shares =
    [
        ClauseChecks.Import,
        AdAssets.Import,
        OutsideServiceAssets.Import,
        CastAssets.Import,
        LeaderboardAssets.Import,
        CameraAssets.Import,
        CurrencyAssets.Import,
        ConversionAssets.Import,
        ProfitAssets.Import,
        ValleyAssets.Import,
        AreaAssets.Import,
        TipAssets.Import,
        ServiceAssets.Import,
        FarmAssets.Import,
        FacilityImport.Import,
        FoodImport.Import,
        VisitAssets.Import,
        BuffetAssets.Import,
        KitchenAssets.Import,
        AdvertisingAssets.Import,
        GuestImport.Import,
        PackAssets.Import,
        TradeAssets.Import,
        StaffImport.Import,
        MarketerAssets.Import,
        PostCardImport.Import,
        VisitorImport.Import,
        QuestImport.Import,
        StatueImport.Import,
        LakeImport.Import,
        LanguageImport.Import,
    ];

    /// <exception cref="ContentException">The files have faults; it lists them all.</exception>
    public static void Run(Application app, GameAssets assets)
    {
        var files = assets.Files;
        files.ReadTexts(app.Localization);
        var database = DesignDatabase.Load(files);
        // Making the keys already reports repeated keys and broken references, so those faults are
        // on the list before the first share runs.
        var importer = new Importer(app, assets, new TableKeys(database, files));

        // The row classes read from this database until the block ends, so every share has to run
        // inside it.
        using (DesignDatabase.Open(database))
        {
            foreach (var share in Shares)
            {
                // Caught for each share by itself, so the ones after it still run and add their
                // own faults. With no fault recorded the exception passes through, since the list
                // would have nothing to say about it.
                try
                {
                    share(importer);
                }
                catch (Exception) when (files.Faults.Count > 0)
                {
                    // A share may trip over a fault that is on the list already, and the list says more than the trip.
                }
            }
        }

        // Comes after all the shares, so that the list is complete and the caller does not go on
        // with assets that a caught exception left half filled.
        files.ThrowOnFaults();
    }
}
