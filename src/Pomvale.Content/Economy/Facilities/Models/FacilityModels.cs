/*
 * Turns a facility's group name and variant id into a node, a mesh or an icon. All three ways lead
 * through Find, which asks FamilyOf for the family's builder and keeps the Furnishing it makes in
 * Baked. Build makes a new node from that shared Furnishing on each call, while Model and Icon use
 * its single mesh.
 */
using System.Collections.Concurrent;
using Pomvale.Engine.Models;

namespace Pomvale.Content.Economy.Facilities.Models;

/// <summary>The look of every facility, by its group's row name ("Table3") and its variant id (1 to 5).</summary>
public static class FacilityModels
{
    /// <summary>
    /// The key holds the builder and not the group name, so groups with the same builder share an
    /// entry: "Table1" and "Table8" in variant 2 give one Furnishing.
    /// </summary>
    private static readonly ConcurrentDictionary<(Func<Style, Furnishing> Family, int VariantId), Furnishing> Baked = [];

    /// <summary>A fresh node that shows the facility with its flames, steam and moving parts.</summary>
    public static Node Build(string group, int variantId) => Find(group, variantId).ToNode($"{group}_{(StyleId)variantId}");

    /// <summary>The whole facility as one still mesh.</summary>
    public static Model Model(string group, int variantId) => Find(group, variantId).Whole;

    /// <summary>
    /// The name keeps the group, so "Table1" and "Table2" have icons under different names although
    /// their mesh is the same.
    /// </summary>
    public static Sprite Icon(string group, int variantId) =>
        ModelIcon.Of($"{group}_{(StyleId)variantId}", () => Model(group, variantId));

    /// <summary>
    /// Threads that race for a new key may each run the builder, but one result is kept and handed
    /// to all of them. The result is shared, so parts and effects must be added inside the family's
    /// builder and not by callers.
    /// </summary>
    private static Furnishing Find(string group, int variantId) =>
        Baked.GetOrAdd((FamilyOf(group), variantId), key => key.Family(Style.Of(key.VariantId)));

    /// <summary>
    /// Names must match exactly, case included, and an unknown one throws before anything is
    /// stored.
    /// </summary>
    private static Func<Style, Furnishing> FamilyOf(string group) => group switch
    {
        "Table1" or "Table2" or "Table3" or "Table4" or "Table5" or "Table6" or "Table7" or "Table8" => TableModel.Build,
        "Cashier" => CashierModel.Build,
        "TipJar" => TipJarModel.Build,
        "CiderPress" => CiderPressModel.Build,
        "Gramophone" => GramophoneModel.Build,
        "SweetMachine" => SweetMachineModel.Build,
        "Fireplace" => FireplaceModel.Build,
        "PottedTree" => PottedTreeModel.Build,
        "Clock" => ClockModel.Build,
        "Stove1" or "Stove3" => StoveModel.WithPot,
        "Stove2" or "Stove4" => StoveModel.WithPan,
        "ServingTable" => ServingTableModel.Build,
        "Sink" => SinkModel.Build,
        "JamShelf" => JamShelfModel.Build,
        "IceBox" => IceBoxModel.Build,
        "SpiceRack" => SpiceRackModel.Build,
        "BuffetCounter" => BuffetCounterModel.Build,
        "PlateStack" => PlateStackModel.Build,
        "TeaUrn" => TeaUrnModel.Build,
        "ChocolateFountain" => ChocolateFountainModel.Build,
        "CakeStand" => CakeStandModel.Build,
        "Piano" => PianoModel.Build,
        "Lake" => LakeModel.Build,
        "FlowerStand" => FlowerStandModel.Build,
        "DaisyBed" or "SunflowerBed" or "RoseBed" or "BellBed" => FlowerBedModel.Build,
        "PostCardBoard" => PostCardBoardModel.Build,
        "Swing" => SwingModel.Build,
        "Beehive" => BeehiveModel.Build,
        "WindChimes" => WindChimesModel.Build,
        _ => throw new ArgumentException($"The facility group '{group}' has no model.", nameof(group)),
    };
}
