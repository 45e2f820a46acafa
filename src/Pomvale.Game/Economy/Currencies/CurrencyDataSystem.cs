namespace Pomvale.Game.Economy.Currencies;

/// <summary>
/// The one way to the balances. Either kind of change has reached the balance when the call returns; a spend that is
/// not covered is dropped in silence, so ask <see cref="IsEnoughCurrency"/> first.
/// </summary>
public sealed class CurrencyDataSystem : DataAsset
{
    private Dictionary<CurrencyType, CurrencyInfo> currencyDatas = [];

    /// <summary>Each currency once.</summary>
    public required IReadOnlyList<CurrencyInfo> CurrencyData { get; init; }

    public IReadOnlyDictionary<CurrencyType, CurrencyInfo> CurrencyDatas => currencyDatas;

    public void Init() => currencyDatas = CurrencyData.ToDictionary(info => info.CurrencyData.Type);

    public CurrencyData? GetCurrencyData(CurrencyType type) => Find(type)?.CurrencyData;

    public bool IsEnoughCurrency(CurrencyType type, float value) => GetCurrencyData(type)?.IsEnoughCurrency(value) == true;

    /// <summary>The counter jumps to the new balance.</summary>
    public void CurrencyChangedImmediately(CurrencyChangeInfo info) =>
        Find(info.TypeCurrency)?.OnCurrencyChangedImmediately(info);

    /// <summary>Icons fly to the counter, which then counts up.</summary>
    public void CurrencyChangedEffect(CurrencyChangeInfo info) => Find(info.TypeCurrency)?.OnCurrencyChangedEffect(info);

    private CurrencyInfo? Find(CurrencyType type) => currencyDatas.GetValueOrDefault(type);
}
