/*
 * Keeps tagged items in a grid of stacks whose base points are worked out once, when the component
 * is created. Every way of adding goes through one routine that picks the stack, reparents the
 * item and records it; the callers differ only in whether the item travels to its spot or is put
 * there at once. An item's level is its index in its stack's list, so taking items out by tag
 * lowers those above them.
 */
using Pomvale.Game.World.ObjectMoving;

namespace Pomvale.Game.World.Stacking;

public readonly record struct StackingItem(int ItemId, IObjectMoving Item);

/// <summary>A grid of stacks that fills its lowest stack first: the kitchen table, or a tray.</summary>
public sealed class StackingSystem : StackingSystemBase
{
    /// <summary>Row by row.</summary>
    private StackInfo[] stackingList = [];

    public required StackingPositionData StackingPositionData { get; init; }

    public required StackingAnchorData StackingAnchorData { get; init; }

    public override void AddItem(int id, IObjectMoving item, Action? onAddItemComplete = null) =>
        AddItems(id, [item], onAddItemComplete);

    public override void AddItemImmediate(int id, IObjectMoving item) => AddItemsImmediate(id, [item]);

    public override void AddItems(int id, IEnumerable<IObjectMoving> items, Action? onAddItemComplete = null) =>
        Spread(id, items, (item, target) =>
        {
            item.MoveToTargetLocal(target, onAddItemComplete);
            item.RotateToTarget(Vector3.Zero);
        });

    public override void AddItemsImmediate(int id, IEnumerable<IObjectMoving> items) => Spread(id, items, (item, target) =>
    {
        item.ObjectTransform.LocalPosition = target;
        item.ObjectTransform.LocalRotation = Quaternion.Identity;
    });

    public override List<IObjectMoving> GetItems(int itemId)
    {
        List<IObjectMoving> taken = [];
        foreach (var stack in stackingList)
        {
            // Copied out before the removal below, which would leave nothing to find.
            taken.AddRange(stack.Items.Where(entry => entry.ItemId == itemId).Select(entry => entry.Item));
            stack.Items.RemoveAll(entry => entry.ItemId == itemId);
            foreach (var (level, (_, item)) in stack.Items.Index())
            {
                // Levels are counted anew after the removal: with a StackOffset of 0.5, losing
                // level 1 brings the item at height 1.0 down to 0.5.
                var target = GetTargetPosition(stack, level);
                if (item.ObjectTransform.LocalPosition != target) item.MoveToTargetLocal(target);
            }
        }

        return taken;
    }

    public override List<IObjectMoving> GetAllItems()
    {
        List<IObjectMoving> taken = [.. stackingList.SelectMany(stack => stack.Items).Select(entry => entry.Item).Reverse()];
        foreach (var stack in stackingList) stack.Items.Clear();
        return taken;
    }

    /// <summary>
    /// Negative sizes count as zero, since Enumerable.Range throws on them; an empty grid then
    /// accepts no item.
    /// </summary>
    protected override void OnCreate() => stackingList =
    [
        .. from row in Enumerable.Range(0, Math.Max(StackingPositionData.RowNumber, 0))
           from column in Enumerable.Range(0, Math.Max(StackingPositionData.ColumnNumber, 0))
           select new StackInfo(GetBasePosition(row, column), []),
    ];

    /// <summary>Goes round the stacks from the lowest, moving on only when the next is lower than the one just added to.</summary>
    private void Spread(int id, IEnumerable<IObjectMoving> items, Action<IObjectMoving, Vector3> place)
    {
        // The sort is stable, so equally high stacks fill in grid order. From heights 0, 0, 1 the
        // next four items go to the first, second, second and third stack.
        var sorted = stackingList.OrderBy(stack => stack.Items.Count).ToList();
        var cursor = 0;
        foreach (var item in items)
        {
            // The cursor stays on a lowest stack, so if that one is full, all are. Items left over
            // are neither reparented nor recorded, and their callback is not passed on.
            if (sorted.Count == 0 || sorted[cursor].Items.Count >= StackingPositionData.MaxStackNumber)
            {
                Log.Warning("Stacking list is full");
                return;
            }

            var stack = sorted[cursor];
            // Parented first, because the target is in this node's local space.
            item.SetNewParent(Node);
            place(item, GetTargetPosition(stack, stack.Items.Count));
            stack.Items.Add(new(id, item));

            var next = (cursor + 1) % sorted.Count;
            if (sorted[next].Items.Count < stack.Items.Count) cursor = next;
        }
    }

    private Vector3 GetTargetPosition(StackInfo stack, int level) =>
        stack.BasePosition + Vector3.UnitY * (StackingPositionData.StackOffset * level);

    /// <summary>
    /// Top anchors lay rows toward -Z, bottom ones toward +Z, and right ones lay columns toward -X.
    /// Centred, 2 rows by 3 columns at offsets of 1 run from (-1, 0, 0.5) to (1, 0, -0.5).
    /// </summary>
    private Vector3 GetBasePosition(int row, int column)
    {
        var grid = StackingPositionData;
        var (x, z) = (column * grid.ColumnOffSet, row * grid.RowOffset);
        var (width, depth) = ((grid.ColumnNumber - 1) * grid.ColumnOffSet, (grid.RowNumber - 1) * grid.RowOffset);
        switch (StackingAnchorData.AnchorType)
        {
            case StackingAnchorType.TopLeft: return new(x, 0, -z);
            case StackingAnchorType.TopRight: return new(-x, 0, -z);
            case StackingAnchorType.Center: return new(x - width / 2, 0, depth / 2 - z);
            case StackingAnchorType.BottomLeft: return new(x, 0, z);
            case StackingAnchorType.BottomRight: return new(-x, 0, z);
            default:
                Log.Error("StackingAnchorType is not defined");
                return Vector3.Zero;
        }
    }

    /// <summary>One stack, bottom level first.</summary>
    private sealed record StackInfo(Vector3 BasePosition, List<StackingItem> Items);
}
