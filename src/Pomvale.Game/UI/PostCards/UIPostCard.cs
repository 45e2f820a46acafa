/*
 * Builds the album's rows once, on creation, and refills them each time the window is enabled, so
 * progress made while it was closed shows on reopening. Rows, cards and saved records are matched
 * by position alone, so the lists must keep the same order.
 */
using Pomvale.Engine.UI;
using Pomvale.Game.Progression.PostCards;
using Pomvale.Game.UI.Windows;

namespace Pomvale.Game.UI.PostCards;

/// <summary>The album: one entry for each post card.</summary>
public sealed class UIPostCard : UIBaseLockCamera
{
    private readonly List<UIPostCardItem> rows = [];

    public required Func<UIPostCardItem> UiPostCardItem { get; init; }
    public required Node Content { get; init; }
    public required IReadOnlyList<Button> BtnClose { get; init; }
    public required PostCardItemSystem PostCardItemSystem { get; init; }
    public required PostCardSavedDataSystem PostCardSavedDataSystem { get; init; }
    public required PostCardPieceSystemSavedData PostCardPieceSystemSavedData { get; init; }

    public void InitData()
    {
        // Adds only the rows that are missing, so a repeated call is harmless: 3 rows for 5 cards
        // gain 2.
        while (rows.Count < PostCardItemSystem.ListPostCardItem.Count)
        {
            rows.Add(UiPostCardItem());
            Content.AddChild(rows[^1].Node);
        }
    }

    public void UpdateData()
    {
        // Zip stops at the shortest list, so a row without a saved record is left unfilled.
        var entries = rows.Zip(PostCardItemSystem.ListPostCardItem, PostCardSavedDataSystem.ListPostCardItem);
        foreach (var (row, card, record) in entries)
        {
            row.SetData(card, record, PostCardPieceSystemSavedData.GetPieceData(card));
        }
    }

    public void Close() => Hide();

    protected override void OnCreate()
    {
        InitData();
        foreach (var button in BtnClose) Listen(button.Clicked, Close);
    }

    protected override void OnEnable() => UpdateData();
}
