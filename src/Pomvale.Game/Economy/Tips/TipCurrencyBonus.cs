using Pomvale.Game.Core.Values;

namespace Pomvale.Game.Economy.Tips;

/// <summary>The ids of the three tips.</summary>
public static class TipIds
{
    public const int Money = 1;
    public const int Buffet = 2;
    public const int Daily = 3;
}

/// <summary>What a tip grows by in each of its periods.</summary>
public sealed class TipCurrencyBonus(int id, int originalValue = 0) : IntegerSO(originalValue)
{
    public int Id => id;

    /// <summary>A purchase is about to raise the value.</summary>
    public GameEvent EvTipBonusUnlock { get; } = new();
}

/// <summary>The growth of every tip.</summary>
public sealed class TipCurrencyInfoSystem : DataAsset
{
    public List<TipCurrencyBonus> TipCurrencyInfos { get; } = [];
}
