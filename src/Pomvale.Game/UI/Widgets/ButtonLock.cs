using Pomvale.Engine.UI;
using Pomvale.Game.Core.Formatting;
using Pomvale.Game.Core.Language;
using Pomvale.Game.Economy.Currencies;

namespace Pomvale.Game.UI.Widgets;

/// <summary>
/// Shows a buy or learn button as locked: in the quiet colour, with a lock and what is still needed in place of its
/// caption and price. It still answers a tap, which says how to get there. A buy that only lacks money is not locked
/// but short: it keeps its caption and price in the quiet colour, with no lock, and a tag on its edge says how much is
/// missing; a tap on it offers the trade. A button that has nothing more to give for now can also just rest in the
/// quiet colour, with its own face. A locked button that cannot be tapped keeps that look rather than turning grey, so
/// that every lock looks alike.
/// </summary>
public sealed class ButtonLock : Component, IPriceCover
{
    private BoxStyle? openStyle;
    private bool isResting;
    private bool? greyedWhenOpen;
    private (CurrencyType, int)? shownShortfall;

    /// <summary>The button that it locks.</summary>
    public required Button Button { get; init; }

    /// <summary>The button's slab, which takes <see cref="LockedStyle"/> while locked or resting.</summary>
    public required Box Slab { get; init; }

    public required BoxStyle LockedStyle { get; init; }

    /// <summary>The caption and price, shown while it is open.</summary>
    public required Node Face { get; init; }

    /// <summary>The lock and the need, shown while it is locked.</summary>
    public required Node LockedFace { get; init; }

    public required LocalizeCustomization Needs { get; init; }

    /// <summary>The tag that says what a short buy lacks, shown only while it is short.</summary>
    public required LocalizeCustomization Missing { get; init; }

    public bool IsLocked => LockedFace.Active;

    /// <summary>Whether it shows its price with what is missing of it.</summary>
    public bool IsShort => Missing.Node.Parent!.Active;

    public bool IsQuiet => openStyle is not null;

    public void Lock(string term, IReadOnlyList<TextParameter>? parameters = null)
    {
        Needs.Set(term, parameters);
        Show(locked: true, missing: false);
    }

    /// <summary>Keeps the caption and price, and says what of the money is missing, as a term with its amount.</summary>
    public void Short(string term, IReadOnlyList<TextParameter> parameters)
    {
        Missing.Set(term, parameters);
        Show(locked: false, missing: true);
    }

    public void Unlock() => Show(locked: false, missing: false);

    /// <summary>Short by <paramref name="missing"/> of a currency, or open when none is missing; cheap to call each frame.</summary>
    public void ShortBy(CurrencyType currency, int missing)
    {
        if (missing <= 0)
        {
            if (IsShort || IsLocked) Unlock();
            return;
        }

        if (IsShort && shownShortfall == (currency, missing)) return;

        Short(ShortOf(currency), [NumberConverter.Rounded("VALUE", missing)]);
        shownShortfall = (currency, missing);
    }

    private static string ShortOf(CurrencyType currency) => currency switch
    {
        CurrencyType.Gem => "Common/ShortOfGems",
        CurrencyType.Like => "Common/ShortOfLikes",
        CurrencyType.Dishes => "Common/ShortOfDishes",
        _ => "Common/ShortOfMoney",
    };

    private void Show(bool locked, bool missing)
    {
        shownShortfall = null;
        (Face.Active, LockedFace.Active, Missing.Node.Parent!.Active) = (!locked, locked, missing);
        Restyle();
    }

    /// <summary>Keeps the face, in the quiet colour.</summary>
    public void Rest(bool resting)
    {
        isResting = resting;
        Restyle();
    }

    private void Restyle()
    {
        var isHeld = IsLocked || IsShort;
        if (isHeld && greyedWhenOpen is null) (greyedWhenOpen, Button.GreysOut) = (Button.GreysOut, false);
        else if (!isHeld && greyedWhenOpen is { } greys) (Button.GreysOut, greyedWhenOpen) = (greys, null);

        var quiet = isHeld || isResting;
        if (quiet == IsQuiet) return;

        if (quiet) (openStyle, Slab.Style) = (Slab.Style, LockedStyle);
        else (Slab.Style, openStyle) = (openStyle!, null);
    }
}

/// <summary>What may stand in place of a price: a lock that hides the caption that names it.</summary>
public interface IPriceCover
{
    /// <summary>Whether the price is hidden now.</summary>
    bool IsLocked { get; }
}
