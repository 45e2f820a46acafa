using Pomvale.Engine.UI;
using Pomvale.Game.Core.Language;

namespace Pomvale.Game.UI.Widgets;

/// <summary>
/// Shows a buy or learn button as locked: in the quiet colour, with a lock and what is still needed in place of its
/// caption and price. It still answers a tap, which says how to get there. A button that has nothing more to give for
/// now can also just rest in the quiet colour, with its own face. A locked button that cannot be tapped keeps that look
/// rather than turning grey, so that every lock looks alike.
/// </summary>
public sealed class ButtonLock : Component, IPriceCover
{
    private BoxStyle? openStyle;
    private bool isResting;
    private bool? greyedWhenOpen;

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

    public bool IsLocked => LockedFace.Active;

    public bool IsQuiet => openStyle is not null;

    public void Lock(string term, IReadOnlyList<TextParameter>? parameters = null)
    {
        Needs.Set(term, parameters);
        (Face.Active, LockedFace.Active) = (false, true);
        Restyle();
    }

    public void Unlock()
    {
        (Face.Active, LockedFace.Active) = (true, false);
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
        if (IsLocked && greyedWhenOpen is null) (greyedWhenOpen, Button.GreysOut) = (Button.GreysOut, false);
        else if (!IsLocked && greyedWhenOpen is { } greys) (Button.GreysOut, greyedWhenOpen) = (greys, null);

        var quiet = IsLocked || isResting;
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
