namespace Pomvale.Game.Economy.Piles;

/// <summary>The piles that lie on the map, by id. Only their manager changes it.</summary>
public sealed class SORuntimeMoneyInGame : DataAsset
{
    /// <summary>The objects that each pile shows, oldest first. A pile that was cashed in keeps an empty list.</summary>
    public Dictionary<string, List<CurrencyCollectableObject>> MoneyCollectableDict { get; } = [];

    /// <summary>The total of each pile that has not been cashed in.</summary>
    public Dictionary<string, float> CurrencyValue { get; } = [];

    /// <summary>The pile with this id has grown or was cashed in.</summary>
    public GameEvent<string> OnPileChanged { get; } = new();

    public bool IsHaveMoney() => GetMoneyGroup() is not null;

    /// <summary>The objects of the first pile that has any. The list empties when the pile is cashed in.</summary>
    public IReadOnlyList<CurrencyCollectableObject>? GetMoneyGroup()
    {
        foreach (var objects in MoneyCollectableDict.Values)
        {
            if (objects.Count > 0) return objects;
        }

        return null;
    }

    public CurrencyCollect GetCurrencyCollectInfo(string id) =>
        MoneyCollectableDict.GetValueOrDefault(id) is [var first, ..] && CurrencyValue.TryGetValue(id, out var total)
            ? new() { Type = first.CurrencyType, CurrencyValue = total }
            : new();

    internal void Clear()
    {
        MoneyCollectableDict.Clear();
        CurrencyValue.Clear();
    }

    protected override void OnReload() => Clear();
}
