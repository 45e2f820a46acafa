using Pomvale.Content.Import;
using Pomvale.DesignData;
using Pomvale.Game.Agents.Staff;

namespace Pomvale.Content.Economy.Kitchen;

/// <summary>How the kitchen's furniture finds its manager, and the kitchen's tuning.</summary>
public sealed class KitchenAssets
{
    /// <summary>A stove has been put up and is ready to cook.</summary>
    public GameEvent<Node> StoveSpawned { get; } = new();

    /// <summary>The serving table has been put up.</summary>
    public GameEvent<Node> TableSpawned { get; } = new();

    /// <summary>The chance, from 0 to 1, that a dish is done at once. Statues raise it.</summary>
    public Variable<float> InstantCookChance => field ??= new(0);

    public StaffValueConfig ViceCook => field ??= new();

    public static void Import(Importer import) =>
        import.Assets.Kitchen.ViceCook.Speed = import.Tuning(DB_StaffValue.MetaDefault).Float("ViceCook.Speed");
}
