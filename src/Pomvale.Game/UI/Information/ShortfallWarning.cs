using Pomvale.Engine.UI;
using Pomvale.Game.Core.Formatting;
using Pomvale.Game.Core.Language;
using Pomvale.Game.Economy.Currencies;
using Pomvale.Game.UI.Widgets;

namespace Pomvale.Game.UI.Information;

/// <summary>What a window's price lacks: its currency, the balance beside it, and the likes that its lock asks for.</summary>
public readonly record struct Shortfall(CurrencyType Currency, int Price, int Balance, int LikesNeeded = 0, float Likes = 0)
{
    public int Missing => Math.Max(Price - Balance, 0);

    /// <summary>Whole likes, rounded up: 0.5 missing is still one to earn.</summary>
    public int LikesMissing => Math.Max((int)MathF.Ceiling(LikesNeeded - Likes), 0);
}

/// <summary>
/// The warning over a window's buy button: how much of its price and of the likes is missing, asked again at every
/// frame, so that it follows every balance. While a lock stands in place of the price on the button, the warning names
/// the price as well, whatever else is missing: a window never speaks of a number that it does not show, nor hides the
/// price that it asks.
/// </summary>
public sealed class ShortfallWarning : Element
{
    private Func<Shortfall?>? watched;
    private Shortfall? shown;
    private bool shownLocked;

    public required LocalizeCustomization Text { get; init; }

    /// <summary>The button, or buttons, whose price it speaks of.</summary>
    public required IPriceCover Buttons { get; init; }

    /// <summary>Follows what <paramref name="shortfall"/> tells from now on; none, or nothing missing, hides the warning.</summary>
    public void Watch(Func<Shortfall?>? shortfall)
    {
        watched = shortfall;
        shown = null;
        Refresh(force: true);
    }

    /// <summary>The term and its parameters for a shortfall, or none when nothing is missing.</summary>
    public static (string Term, TextParameter[] Parameters)? Describe(Shortfall lack, bool priceHidden)
    {
        var likes = NumberConverter.Rounded("LIKE_NUMBER", lack.LikesMissing);
        var (missing, price) = (NumberConverter.Rounded("MONEY_NUMBER", lack.Missing), NumberConverter.Rounded("PRICE_NUMBER", lack.Price));
        var inDishes = lack.Currency == CurrencyType.Dishes;
        // Likes missing always go with a lock, which hides the price; a free purchase has no price to name.
        var namesPrice = (priceHidden || lack.LikesMissing > 0) && lack.Price > 0;
        return (lack.LikesMissing > 0, lack.Missing > 0, namesPrice) switch
        {
            (false, false, false) => null,
            (false, false, true) => (inDishes ? InformationTerms.PriceOfDishes : InformationTerms.PriceOfMoney, [price]),
            (true, false, false) => (InformationTerms.MissingLikes, [likes]),
            (true, false, true) =>
                (inDishes ? InformationTerms.MissingLikesOfDishesPrice : InformationTerms.MissingLikesOfMoneyPrice, [likes, price]),
            (false, true, false) => (inDishes ? InformationTerms.MissingDishes : InformationTerms.MissingMoney, [missing]),
            (false, true, true) =>
                (inDishes ? InformationTerms.MissingDishesOfPrice : InformationTerms.MissingMoneyOfPrice, [missing, price]),
            (true, true, _) => (
                inDishes ? InformationTerms.MissingLikesAndDishesOfPrice : InformationTerms.MissingLikesAndMoneyOfPrice,
                [likes, missing, price]),
        };
    }

    // After the buttons' own update, which may have just opened their lock.
    protected override void LateUpdate() => Refresh(force: false);

    private void Refresh(bool force)
    {
        var (lack, locked) = (watched?.Invoke(), Buttons.IsLocked);
        if (!force && lack == shown && locked == shownLocked) return;

        (shown, shownLocked) = (lack, locked);
        var text = lack is { } some ? Describe(some, locked) : null;
        Text.Node.Active = text is not null;
        if (text is var (term, parameters)) Text.Set(term, parameters);
    }
}
