/*
 * Works out whether a price can be paid and shows the result on the tile. SetPrice stores the
 * currency, amount and conditions, and Refresh weighs them against the current balances. Refresh
 * runs again on enabling, on being shown and on each balance or likes event, so Reach is as fresh
 * as the last of these.
 */
using Pomvale.Engine.UI;
using Pomvale.Game.Core.Formatting;
using Pomvale.Game.Core.Language;
using Pomvale.Game.Economy.Currencies;
using Pomvale.Game.Economy.Unlocks;

namespace Pomvale.Game.UI.Menu;

public enum PriceReach { Locked, TooDear, Affordable }

/// <summary>The price on a tile. It follows the balances: what can be had now, and what needs more likes.</summary>
public sealed class PriceTag : Component
{
    /// <summary>
    /// Empty rather than null, so that Refresh can run from OnEnable before SetPrice has been
    /// called.
    /// </summary>
    private IReadOnlyList<UnlockConditionBaseData> conditions = [];
    private CurrencyType currency;
    private int price;

    public required Label UnlockPriceText { get; init; }

    /// <summary>Shown while a condition does not hold.</summary>
    public required Node Lock { get; init; }

    /// <summary>Within the lock, while it is likes that are missing.</summary>
    public required Label LikesText { get; init; }

    public required Action<PriceReach> ShowReach { get; init; }

    public required CurrencyDataSystem CurrencyDataSystem { get; init; }

    public required IReadOnlyList<GameEvent<int>> OnBalanceChanged { get; init; }

    public required GameEvent<float> OnLikesChanged { get; init; }

    public PriceReach Reach { get; private set; }

    public void SetPrice(CurrencyType type, int amount, IReadOnlyList<UnlockConditionBaseData> unlockConditions)
    {
        (currency, price, conditions) = (type, amount, unlockConditions);
        // A price of zero or less reads as the free term instead of a number.
        if (amount <= 0) UnlockPriceText.Text = TermKey.GetContentWithKey(TermKey.Free);
        else UnlockPriceText.ShowNumbers(numbers => CurrencyKeyInfo.Amount(type, amount, numbers));
        var likes = conditions.LikesRequired();
        LikesText.ShowNumbers(numbers => $"{CurrencyKeyInfo.Like} {NumberConverter.ConvertIntToNumberWithComma(likes, numbers)}");
        Refresh();
    }

    public void SetShown(bool isShown)
    {
        Node.Active = isShown;
        if (isShown) Refresh();
    }

    protected override void OnEnable()
    {
        foreach (var channel in OnBalanceChanged) Listen(channel, _ => Refresh());
        Listen(OnLikesChanged, _ => Refresh());
        Refresh();
    }

    private void Refresh()
    {
        // Conditions come before money: with one unmet the result is Locked however large the
        // balance. Only when all are met does the balance choose between Affordable and TooDear.
        Reach = !conditions.AreAllMet() ? PriceReach.Locked
            : CurrencyDataSystem.IsEnoughCurrency(currency, price) ? PriceReach.Affordable
            : PriceReach.TooDear;
        Lock.Active = Reach == PriceReach.Locked;
        // Likes are named only when they are what is short. If the lock comes from another
        // condition and the likes suffice, the lock shows without this label.
        LikesText.Node.Active =
            Lock.Active && !CurrencyDataSystem.IsEnoughCurrency(CurrencyType.Like, conditions.LikesRequired());
        ShowReach(Reach);
    }
}
