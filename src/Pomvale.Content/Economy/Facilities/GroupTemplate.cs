using Pomvale.Content.World.Places;
using Pomvale.Content.World.Valley;
using Pomvale.Game.Economy.Facilities;

namespace Pomvale.Content.Economy.Facilities;

/// <summary>A facility group's template while it is built. It faces +Z, with its origin at the middle of its footprint.</summary>
/// <param name="Root">Takes the group's behaviour, which so lives through every change of style.</param>
/// <param name="Model">Holds the current style's model, and is scaled when that pops up.</param>
public sealed record GroupTemplate(Node Root, Node Model, GameAssets Assets, int AreaId, FacilityGroupData Data)
{
    /// <summary>Such as "Stove2".</summary>
    public string Key => Data.Key;

    /// <summary>The key without its number, such as "Stove".</summary>
    public string Family => string.Concat(Key.TakeWhile(char.IsLetter));

    public Site Site => Assets.Valley.Plan.Facilities[Key];

    /// <summary>The Z of the open ground just before it.</summary>
    public float Front => Site.Size.Y / 2 + 1.5f;

    /// <summary>Three spots in a row across this Z, for what it earns to land on.</summary>
    public Node[] AddPileSpots(float z) => Root.AddSpots("Pile", new(0, z + 0.4f), new(-1.7f, z), new(1.7f, z));
}
