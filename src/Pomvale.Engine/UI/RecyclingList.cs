namespace Pomvale.Engine.UI;

/// <summary>
/// A long list in a scroll view, made of only as many tiles as are in sight: rows, or with several columns a grid.
/// It places the tiles itself, so the view's content must have no layout.
/// </summary>
public sealed class RecyclingList : Element
{
    private readonly List<RectNode> tiles = [];
    private readonly List<int> shownItems = [];

    public required ScrollView View { get; init; }

    public required Func<RectNode> CreateTile { get; init; }

    /// <summary>Makes a tile show the item with an index. The tile may have shown any other before.</summary>
    public Action<RectNode, int>? FillTile { get; set; }

    public required float RowHeight { get; init; }

    public int Columns { get; init; } = 1;

    public float Spacing { get; init; }

    public Edges Padding { get; init; }

    /// <summary>The number of items. Setting it fills every tile in sight anew, also when the number is the same.</summary>
    public int Count
    {
        get;
        set
        {
            field = value;
            Refill();
        }
    }

    private float Pitch => RowHeight + Spacing;

    /// <summary>Fills every tile in sight anew.</summary>
    public void Refill()
    {
        for (var i = 0; i < shownItems.Count; i++) shownItems[i] = -1;
        if (!IsActiveAndEnabled) return;

        var rows = (Count + Columns - 1) / Columns;
        View.Content.SizeDelta = View.Content.SizeDelta with { Y = MathF.Max(rows * Pitch - Spacing, 0) + Padding.Total.Y };
        View.Offset = View.Offset;
        ShowTiles();
    }

    /// <summary>Scrolls at once, so that an item is at the top if the list is long enough.</summary>
    public void ScrollTo(int index)
    {
        View.Offset = new(0, index / Columns * Pitch);
        ShowTiles();
    }

    protected internal override void OnEnable() => Refill();

    // After the view has moved in this step, whichever of the two was enabled first.
    protected internal override void EndOfFrame() => ShowTiles();

    private void ShowTiles()
    {
        var first = Math.Max((int)((View.Offset.Y - Padding.Top) / Pitch), 0) * Columns;
        var needed = Math.Min(((int)(View.RectNode.Size.Y / Pitch) + 2) * Columns, Count);
        while (tiles.Count < needed)
        {
            tiles.Add(View.Content.AddChild(CreateTile()));
            shownItems.Add(-1);
        }

        // An item always goes to the same tile, so scrolling by one row fills only one row.
        for (var index = first; index < first + tiles.Count; index++)
        {
            var slot = index % tiles.Count;
            tiles[slot].Active = index < Count;
            if (index >= Count || shownItems[slot] == index) continue;

            shownItems[slot] = index;
            Place(tiles[slot], index);
            FillTile?.Invoke(tiles[slot], index);
        }
    }

    private void Place(RectNode tile, int index)
    {
        var (row, column) = Math.DivRem(index, Columns);
        var loss = (Padding.Total.X + Spacing * (Columns - 1)) / Columns;
        (tile.AnchorMin, tile.AnchorMax) = (new((float)column / Columns, 1), new((column + 1f) / Columns, 1));
        (tile.Pivot, tile.SizeDelta) = (Anchor.Centre, new(-loss, RowHeight));
        var topLeft = new Vector2(Padding.Left + column * (Spacing - loss), -Padding.Top - row * Pitch);
        tile.AnchoredPosition = topLeft - new Vector2(loss, RowHeight) / 2;
    }
}
