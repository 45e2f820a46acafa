/*
 * Builds the product ids from the game's package id, so that they share one prefix. Changing
 * PackageId changes all of them, and also the Android page that GotoStoreButton opens.
 */
namespace Pomvale.Game.Services.Store;

/// <summary>The store's product ids of the shop's packs.</summary>
public static class PurchaseProductKey
{
    /// <summary>The game's own id in the store.</summary>
    public const string PackageId = "com.tarvesk.pomvale";

    /// <summary>
    /// The ids are lookup keys too: SheetStoreFront gives no price for an id missing from its
    /// listings, and Present throws on it.
    /// </summary>
    public const string PomvaleGempackage1 = PackageId + ".gempackage1";
    public const string PomvaleGempackage2 = PackageId + ".gempackage2";
    public const string PomvaleGempackage3 = PackageId + ".gempackage3";
    public const string PomvaleGempackage4 = PackageId + ".gempackage4";
    public const string PomvaleGempackage5 = PackageId + ".gempackage5";
    public const string PomvaleRemoveads = PackageId + ".removeads";
    public const string PomvaleStarterPack = PackageId + ".starter.pack";
    public const string PomvaleManagerPack = PackageId + ".manager.pack";
    public const string PomvaleFinancialDirectorPack = PackageId + ".financial.director.pack";
    public const string PomvaleCampaignerPack = PackageId + ".campaigner.pack";
    public const string PomvaleExpertFarmerPack = PackageId + ".expert.farmer.pack";
    public const string PomvaleWarehouseKeeperPack = PackageId + ".warehouse.keeper.pack";
    /// <summary>
    /// The days in this id are only text. The purchase sheet takes the length from
    /// StoreListing.Days, so the two must be kept in step.
    /// </summary>
    public const string PomvaleRemoveads7days = PackageId + ".removeads.7days";
    public const string PomvaleRemoveads30days = PackageId + ".removeads.30days";
    public const string PomvaleNewManagerPack = PackageId + ".new.manager.pack";
}
