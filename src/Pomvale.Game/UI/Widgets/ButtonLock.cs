using Pomvale.Engine.UI;
using Pomvale.Game.Core.Language;

namespace Pomvale.Game.UI.Widgets;

/// <summary>
/// Shows a buy or learn button as locked: in the quiet colour, with a lock and what is still needed in place of its
/// caption and price. It still answers a tap, which says how to get there.
/// </summary>
public sealed class ButtonLock : Component
{
    private BoxStyle? openStyle;

    /// <summary>The button's slab, which takes <see cref="LockedStyle"/> while locked.</summary>
    public required Box Slab { get; init; }

    public required BoxStyle LockedStyle { get; init; }

    /// <summary>The caption and price, shown while it is open.</summary>
    public required Node Face { get; init; }

    /// <summary>The lock and the need, shown while it is locked.</summary>
    public required Node LockedFace { get; init; }

    public required LocalizeCustomization Needs { get; init; }

    public bool IsLocked => LockedFace.Active;

    public void Lock(string term, IReadOnlyList<TextParameter>? parameters = null)
    {
        Needs.Set(term, parameters);
        if (IsLocked) return;

        openStyle = Slab.Style;
        Slab.Style = LockedStyle;
        (Face.Active, LockedFace.Active) = (false, true);
    }

    public void Unlock()
    {
        if (!IsLocked) return;

        Slab.Style = openStyle ?? Slab.Style;
        (Face.Active, LockedFace.Active) = (true, false);
    }
}
