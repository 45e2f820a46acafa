using Pomvale.Content.Economy.Unlocks;
using Pomvale.Content.Import;
using Pomvale.DesignData;
using Pomvale.Game.World.Areas;

namespace Pomvale.Content.World.Areas;

/// <summary>The ids that the rules know areas by.</summary>
public static class AreaIds
{
    public const int DiningRoom = 1;
    public const int Kitchen = 2;
    public const int Buffet = 3;
    public const int Garden = 4;
}

/// <summary>The areas of the map, and their opening.</summary>
public sealed class AreaAssets
{
    /// <summary>The player has bought this area. The area manager hears it first, and sets the flag.</summary>
    public GameEvent<int> Unlock { get; } = new();

    /// <summary>The show of this area's opening has ended.</summary>
    public GameEvent<int> UnlockDone { get; } = new();

    /// <summary>Opens the window in which this area is bought.</summary>
    public GameEvent<int> NavigateToUnlock { get; } = new();

    public AreaDataSystem Catalogue => field ??= new();

    public AreaUnlockSystemData Unlocks => field ??= new();

    public static void Import(Importer import) => DB_GameAreaUnlock.ForEachEntity(row =>
    {
        var areas = import.Assets.Areas;
        var templates = AreaTemplates.All.FirstOrDefault(area => area.Id == row.f_Id);
        areas.Unlocks.AreUnlockDatas.Add(new(row.f_Id, initValueUnlock: row.f_PriceUnlock == 0));
        areas.Catalogue.AreaInfos.Add(import.From(row, new AreaInfo
        {
            Id = row.f_Id,
            NameArea = row.f_Name,
            DescriptionKey = row.f_Description,
            Price = row.f_PriceUnlock,
            Icon = templates?.Icon(import.Assets) ?? import.App.Assets.Picture(row.f_Id == AreaIds.Kitchen ? "kitchen" : "home"),
            AreaModelPath = templates?.OpenAddress ?? "",
            AreaLockModelPath = templates?.LockAddress ?? "",
            ConditionsUnlock = import.Conditions(row),
        }));
    });
}
