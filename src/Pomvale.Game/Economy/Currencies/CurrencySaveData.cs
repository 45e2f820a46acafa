using Pomvale.Game.Core.Saves;

namespace Pomvale.Game.Economy.Currencies;

/// <summary>A balance with its key in the save and its first-run value.</summary>
public class CurrencySaveData : CurrencyData
{
    public required string KeySave { get; init; }

    public int InitValue { get; init; }

    public override string Key => KeySave;

    /// <summary>Where older saves hold this balance as a whole number.</summary>
    protected virtual string? LegacyKey => null;

    public override void InitData()
    {
        if (LegacyKey is { } key && SaveDataManager.LocalVersion(Key) <= 0 && SaveDataManager.Load(key, out int legacy))
        {
            if (IsSound(legacy))
            {
                DataSave = legacy;
                return;
            }

            SaveDataManager.ReportDamage(key);
        }

        DataSave = InitValue;
    }

    public override void EarnCurrency(float amount)
    {
        if (amount < 0) App.Log.Error("Cant earn negative value");
        else base.EarnCurrency(amount);
    }
}

public sealed class MoneyData : CurrencySaveData
{
    protected override string LegacyKey => DataSaveKey.Money;
}

public sealed class GemData : CurrencySaveData
{
    public int Gem => IntCurrencyValue;

    protected override string LegacyKey => DataSaveKey.Gem;
}

public sealed class LikeData : CurrencySaveData
{
    public float Like => CurrencyValue;

    protected override string LegacyKey => DataSaveKey.Like;

    /// <summary>Adds likes and rounds the balance to one decimal.</summary>
    public void IncreaseLike(float value)
    {
        if (value < 0) App.Log.Error("Cant add negative value");
        else Store(MathF.Round(Like + value, 1));
    }
}
