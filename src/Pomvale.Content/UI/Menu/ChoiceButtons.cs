/*
 * Builds the pills that choose an area or a class of guest, a new node tree on each call. Both
 * public methods start from Pill and hand it to Finish, which adds the caption and the tap
 * handling and returns a callback that restyles box and caption together.
 */
using Pomvale.Content.UI.Kit;
using Pomvale.Engine.UI;
using Pomvale.Game.Core.Language;
using Pomvale.Game.UI.Menu;
using Pomvale.Game.UI.Menu.Customers;

namespace Pomvale.Content.UI.Menu;

/// <summary>The pills under the menu's tabs, which choose an area or a class of guest.</summary>
public static class ChoiceButtons
{
    private const float TextSize = 29;

    /// <summary>
    /// Both styles set the lip to 7, where the amber button has 12 and the card 8, so its depth
    /// stays the same when the choice changes.
    /// </summary>
    private static readonly BoxStyle Chosen = Tone.Amber.Button with { Radius = BoxStyle.Round, Lip = 7 };
    private static readonly BoxStyle Resting = Theme.Card with { Radius = BoxStyle.Round, Lip = 7 };

    public static Node Area()
    {
        var pill = Pill();
        // Added before Finish adds the caption, so the padlock comes first in the row.
        var padlock = pill.AddIcon("lock", 40, "Lock").Node;
        var (button, text, show) = Finish(pill);
        return pill.With(new MenuAreaButton { Button = button, AreaNameText = text, ShowSelected = show, Lock = padlock });
    }

    public static Node GuestClass()
    {
        var pill = Pill();
        var (button, text, show) = Finish(pill);
        return pill.With(new CollectionCustomerButton { Button = button, AreaNameText = text, ShowSelected = show });
    }

    /// <summary>
    /// The bottom padding exceeds the top by 7, the depth of the lip, which keeps the caption on
    /// the face above it.
    /// </summary>
    private static RectNode Pill() =>
        new RectNode("Choice").With(new Box { Style = Resting }).Flexible().Row(6, new(12, 4, 12, 11));

    private static (Button, LocalizeCustomization, Action<bool>) Finish(RectNode pill)
    {
        var text = pill.AddText("Caption").Fitted(Axes.Horizontal);
        return (pill.Tappable(pressedScale: 0.96f, greysOut: false), text, ShowSelected);

        // The caption is created without a style and gets its size and colour only here, so a new
        // pill needs one call, even with false.
        void ShowSelected(bool selected)
        {
            pill.Get<Box>()!.Style = selected ? Chosen : Resting;
            text.Label.Style = selected ? Tone.Amber.Lettering(TextSize) : TabRows.RestingText with { Size = TextSize };
        }
    }
}
