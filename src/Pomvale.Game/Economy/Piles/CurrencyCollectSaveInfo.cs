using Pomvale.Game.Core.Saves;
using Pomvale.Game.Economy.Currencies;

namespace Pomvale.Game.Economy.Piles;

/// <summary>A pile that a feature keeps from one run to the next.</summary>
public sealed record CurrencyLoadDataInfo(string IdCurrencyCollect, CurrencyType Type);

/// <summary>The totals of one feature's piles, kept from one run to the next.</summary>
/// <param name="key">One of <see cref="DataSaveKey.CurrencyCollectKey"/>.</param>
public sealed class CurrencyCollectSaveInfo(string key) : IDataSave<List<CurrencyCollect>>
{
    public override string Key => key;

    public override List<CurrencyCollect> DataSave { get; set; } = [];

    /// <summary>At most one of each currency: the currency is all that a saved entry is known by.</summary>
    public required IReadOnlyList<CurrencyLoadDataInfo> CurrencyDataInfos { get; init; }

    public required SORuntimeMoneyInGame SoRuntimeMoneyInGame { get; init; }

    public CurrencyCollect? GetCurrencyCollect(CurrencyType type) => DataSave.Find(entry => entry.Type == type);

    public override void InitData() => DataSave = [];

    /// <summary>Each pile worth what a balance may hold. One of a currency that is not kept here is dropped by the repair.</summary>
    protected override bool IsSound(List<CurrencyCollect> value) =>
        value is not null && value.All(pile => pile is not null && CurrencyData.IsSoundAmount(pile.CurrencyValue));

    public override void UpgradeData() => DataSave.RemoveAll(entry => CurrencyDataInfos.All(pile => pile.Type != entry.Type));

    public override bool ReadData()
    {
        SaveDataManager.Existing?.AddSaveOnPause(this);
        return base.ReadData();
    }

    public override void SaveData()
    {
        DataSave = [.. CurrencyDataInfos.Select(pile => SoRuntimeMoneyInGame.GetCurrencyCollectInfo(pile.IdCurrencyCollect))];
        base.SaveData();
    }

    /// <summary>
    /// Saves with every change of one of the piles, until the map is reloaded. Balances are saved at once, so a record that
    /// waited for the pause would pay a pile a second time after a crash.
    /// </summary>
    internal void FollowPiles() => SoRuntimeMoneyInGame.OnPileChanged.AddListener(id =>
    {
        if (CurrencyDataInfos.Any(pile => pile.IdCurrencyCollect == id)) SaveData();
    });
}
