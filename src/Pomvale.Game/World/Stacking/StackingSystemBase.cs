using Pomvale.Game.World.ObjectMoving;

namespace Pomvale.Game.World.Stacking;

/// <summary>Piles items up under tags, such as the id of their order. It neither makes nor destroys them.</summary>
public abstract class StackingSystemBase : Component
{
    public abstract void AddItem(int id, IObjectMoving item, Action? onAddItemComplete = null);

    public abstract void AddItemImmediate(int id, IObjectMoving item);

    /// <summary>The callback runs once for each item, as it arrives.</summary>
    public abstract void AddItems(int id, IEnumerable<IObjectMoving> items, Action? onAddItemComplete = null);

    public abstract void AddItemsImmediate(int id, IEnumerable<IObjectMoving> items);

    /// <summary>Takes out the items with this tag, leaving them where they are; the others settle into the gaps.</summary>
    public abstract List<IObjectMoving> GetItems(int itemId);

    /// <summary>Takes out everything, the top of the last stack first.</summary>
    public abstract List<IObjectMoving> GetAllItems();
}
