using Pomvale.Engine.UI;
using Pomvale.Game.UI.Windows;

namespace Pomvale.Game.Economy.Statues;

/// <summary>The collection: every statue by rarity, found or not.</summary>
public sealed class StatueUI : UIBaseLockCamera
{
    public const int TilesInRow = 3;

    private readonly Dictionary<int, StatueItemUI> dicStatueItem = [];

    public required ScrollView ScrollRect { get; init; }

    public required Template TileTemplate { get; init; }

    public required Template RowTemplate { get; init; }

    /// <summary>The header of each rarity, by its id from 1.</summary>
    public required IReadOnlyList<Node> Labels { get; init; }

    /// <summary>The badge of each rarity group, in the catalogue's order.</summary>
    public required IReadOnlyList<Sprite> IconsType { get; init; }

    public required IReadOnlyList<Button> BtnClose { get; init; }

    public required StatueInformationOpener StatueInformationOpener { get; init; }

    public required StatueInfoSystem StatueInfoSystem { get; init; }

    public required StatueDataSystem StatueDataSystem { get; init; }

    public required GameEvent<int> OnUpgradeLevelComplete { get; init; }

    public required GameEvent<int> OnCollectStatueComplete { get; init; }

    public void UpdateStatueStatus(int idStatue)
    {
        if (dicStatueItem.TryGetValue(idStatue, out var tile)) UpgradeStatusItem(tile, idStatue);
    }

    public void ShowInfoStatueItem(StatueInfo statue) => StatueInformationOpener.OpenStatueInformationUI(statue.Id);

    protected override void OnCreate()
    {
        foreach (var (i, group) in StatueInfoSystem.StatueRarityGroup.Index())
        {
            Labels[group.Id - 1].SiblingIndex = int.MaxValue;
            foreach (var statues in group.StatueInfos.Chunk(TilesInRow))
            {
                var row = ScrollRect.Content.AddChild(RowTemplate());
                foreach (var statue in statues) AddTile(row, statue, IconsType[i]);
            }
        }

        // The rarest stand at the top, so the list opens at its end, on what the player is likely to own.
        // At its end the view would begin halfway down a row, cut under the hint; it begins at that row instead, with the
        // heading of its rarity.
        ScrollRect.VerticalPosition = 0;
        ScrollRect.StartAtWholeItem(Labels.Contains);
        foreach (var button in BtnClose) Listen(button.Clicked, () => Hide());
        Listen(OnUpgradeLevelComplete, UpdateStatueStatus);
        Listen(OnCollectStatueComplete, UpdateStatueStatus);
    }

    private void AddTile(Node row, StatueInfo statue, Sprite badge)
    {
        var tile = row.AddChild(TileTemplate()).Get<StatueItemUI>()!;
        var level = StatueDataSystem.GetStatueLevel(statue.Id);
        tile.Node.Name = $"Statue{statue.Id}";
        tile.Init(statue.Icon, badge, level, level > 0, () => ShowInfoStatueItem(statue));
        UpgradeStatusItem(tile, statue.Id);
        dicStatueItem.TryAdd(statue.Id, tile);
    }

    private void UpgradeStatusItem(StatueItemUI tile, int idStatue)
    {
        var level = StatueDataSystem.GetStatueLevel(idStatue);
        tile.SetUnlock(level > 0);
        tile.SetLevel(level);
        tile.SetState(StatueDataSystem.HasCopiesToUpgrade(StatueInfoSystem.GetStatueInfo(idStatue)!));
    }
}
