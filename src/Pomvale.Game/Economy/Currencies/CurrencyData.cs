using Pomvale.Game.Core.Saves;

namespace Pomvale.Game.Economy.Currencies;

/// <summary>The balance of one currency. Only its manager changes it; everyone else goes through the store.</summary>
public abstract class CurrencyData : IDataSave<float>
{
    /// <summary>
    /// The most that a balance holds: 200,000 times the dearest price, which play does not come near, and where a 32-bit
    /// float still counts to within a hundred-thousandth of a percent. A stored balance above it, or below 0, is damage.
    /// </summary>
    public const float MaxBalance = 1e12f;

    /// <summary>Whether a stored amount of a currency, a balance or one waiting to be paid, is one that play can make.</summary>
    public static bool IsSoundAmount(float value) => value is >= 0 and <= MaxBalance;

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

    protected override bool IsSound(float value) => IsSoundAmount(value);

    protected void Store(float balance)
    {
        if (!float.IsFinite(balance))
        {
            App.Log.Error($"A balance of {balance} {Type} was refused.");
            return;
        }

        DataSave = Math.Clamp(balance, 0, MaxBalance);
        SaveData();
    }
}
