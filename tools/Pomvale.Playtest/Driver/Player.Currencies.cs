using Pomvale.Game.Economy.Currencies;

namespace Pomvale.Playtest.Driver;

// The player's purse.
public sealed partial class Player
{
    public float Money => Assets.Currencies.Money.Data.CurrencyValue;

    public float Likes => Assets.Currencies.Likes.Data.CurrencyValue;

    public float Gems => Assets.Currencies.Gems.Data.CurrencyValue;

    public float Dishes => Assets.Currencies.Dishes.Data.CurrencyValue;

    /// <summary>Adds to the balances, unseen by analytics. A negative amount takes away.</summary>
    public Player Give(float money = 0, float likes = 0, float gems = 0, float dishes = 0) =>
        Give(CurrencyType.Money, money).Give(CurrencyType.Like, likes)
            .Give(CurrencyType.Gem, gems).Give(CurrencyType.Dishes, dishes);

    public Player Give(CurrencyType currency, float amount)
    {
        if (amount == 0) return this;

        const string source = CurrencyChangeInfo.UnknownSource;
        Assets.Currencies.Store.CurrencyChangedImmediately(new(currency, amount, source, source, TypeTrackingCurrency.None));
        return this;
    }

    /// <summary>Brings the named balances to exactly these amounts. Likes can only be raised.</summary>
    public Player Having(float? money = null, float? likes = null, float? gems = null, float? dishes = null) =>
        Give(money - Money ?? 0, likes - Likes ?? 0, gems - Gems ?? 0, dishes - Dishes ?? 0);
}
