using Pomvale.Game.Core.Saves;

namespace Pomvale.Game.Economy.Currencies;

/// <summary>The balance of one currency. Only its manager changes it; everyone else goes through the store.</summary>
public abstract class CurrencyData : IDataSave<float>
{
    public required CurrencyType Type { get; init; }

    public float CurrencyValue => DataSave;

    /// <summary>Rounded to the nearest whole number, ties to even.</summary>
    public int IntCurrencyValue => (int)MathF.Round(CurrencyValue);

    public virtual void EarnCurrency(float amount) => Store(CurrencyValue + amount);

    public virtual void SpendCurrency(float amount)
    {
        if (IsEnoughCurrency(amount)) Store(CurrencyValue - amount);
    }

    public virtual bool IsEnoughCurrency(float amount) => amount <= CurrencyValue;

    protected void Store(float balance)
    {
        DataSave = balance;
        SaveData();
    }
}
