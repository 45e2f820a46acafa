using System.Collections.Concurrent;
using Pomvale.Engine.Assets;
using Pomvale.Engine.Models;

namespace Pomvale.Content.Economy.Facilities.Models;

/// <summary>The look of every facility, by its group's row name ("Table3") and its variant id (1 to 5).</summary>
public static class FacilityModels
{
    private static readonly Dictionary<string, Func<Style, Furnishing>> FamilyByGroup = new (Func<Style, Furnishing> Family, string[] Groups)[]
    {
        (TableModel.Build, ["Table1", "Table2", "Table3", "Table4", "Table5", "Table6", "Table7", "Table8"]),
        (CashierModel.Build, ["Cashier"]),
        (StoveModel.WithPot, ["Stove1", "Stove3"]),
        (StoveModel.WithPan, ["Stove2", "Stove4"]),
        (ServingTableModel.Build, ["ServingTable"]),
    }.SelectMany(entry => entry.Groups, (entry, group) => (group, entry.Family)).ToDictionary();

    private static readonly ConcurrentDictionary<(Func<Style, Furnishing> Family, int VariantId), Furnishing> Baked = [];

    /// <summary>One group of each family.</summary>
    public static IEnumerable<string> Samples => FamilyByGroup.DistinctBy(entry => entry.Value).Select(entry => entry.Key);

    /// <summary>A fresh node that shows the facility with its flames, steam and moving parts.</summary>
    public static Node Build(string group, int variantId) => Find(group, variantId).ToNode($"{group}_{(StyleId)variantId}");

    /// <summary>The whole facility as one still mesh.</summary>
    public static Model Model(string group, int variantId) => Find(group, variantId).Whole;

    public static Sprite Icon(string group, int variantId) =>
        ModelIcon.Of($"{group}_{(StyleId)variantId}", () => Model(group, variantId));

    private static Furnishing Find(string group, int variantId) =>
        Baked.GetOrAdd((FamilyByGroup.GetValueOrDefault(group, Crate), variantId), key => key.Family(Style.Of(key.VariantId)));

    private static Furnishing Crate(Style s) => new(b => b.Cabinet(s, 2.4, 2.4, 2.4).Finial(s, (0, 2.4, 0)));
}
