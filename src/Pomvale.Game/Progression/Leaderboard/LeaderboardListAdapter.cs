using Pomvale.Engine.UI;

namespace Pomvale.Game.Progression.Leaderboard;

/// <summary>The backgrounds of the even and the odd ranks.</summary>
public sealed record LeaderboardParams(Color DefaultColor, Color GrayColor);

/// <summary>The parts of one visible row of the list.</summary>
public sealed class LeaderboardItemViewsHolder : Component
{
    public required UILeaderboardItem Item { get; init; }

    public required Graphic Background { get; init; }
}

/// <summary>Keeps the ranks below the podium and shows them in a recycling list.</summary>
public sealed class LeaderboardListAdapter : Component
{
    private readonly List<LeaderboardUserData> data = [];

    /// <summary>Each of its tiles has a <see cref="LeaderboardItemViewsHolder"/>.</summary>
    public required RecyclingList List { get; init; }

    public required LeaderboardParams Parameters { get; init; }

    public IReadOnlyList<LeaderboardUserData> Data => data;

    public void AddItemsAt(int index, IEnumerable<LeaderboardUserData> items)
    {
        data.InsertRange(index, items);
        List.Count = data.Count;
    }

    public void RemoveItemsFrom(int index, int count)
    {
        data.RemoveRange(index, count);
        List.Count = data.Count;
    }

    public void SetItems(IEnumerable<LeaderboardUserData> items)
    {
        data.Clear();
        AddItemsAt(0, items);
    }

    /// <summary>Appends made-up rows after a moment, to try the list without a server.</summary>
    public void RetrieveDataAndUpdate(int count) =>
        After(0.5f, () => AddItemsAt(data.Count, Enumerable.Range(0, count).Select(Placeholder)));

    protected override void OnCreate() => List.FillTile = UpdateViewsHolder;

    private LeaderboardUserData Placeholder(int rank) =>
        new() { Rank = rank, NameText = "Random item ", Color = new(Random.Value, Random.Value, Random.Value) };

    private void UpdateViewsHolder(RectNode tile, int index)
    {
        var (holder, row) = (tile.Get<LeaderboardItemViewsHolder>()!, data[index]);
        holder.Item.SetData(row, row.Rank);
        holder.Background.Color = int.IsOddInteger(row.Rank) ? Parameters.GrayColor : Parameters.DefaultColor;
    }
}
