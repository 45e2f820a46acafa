/*
 * Puts a working dinner table together on an existing node. AddDinnerTable turns the seats and
 * spots into child nodes, has AddOrderBubble build the sign that shows an order, and hands both to
 * a DinnerTable along with the shared catalogues and order events from the assets. The arguments
 * are evaluated first, so the spots and the bubble are already on the node when the table is
 * added.
 */
using Pomvale.Content.UI.Kit;
using Pomvale.Engine.UI;
using Pomvale.Game.Agents.Customers;
using Pomvale.Game.Agents.Orders;
using Pomvale.Game.UI.Windows;
using Pomvale.Game.World.Places;

namespace Pomvale.Content.World.Places;

/// <summary>
/// One seat: the open ground beside it that a guest walks to, where the guest then sits, and where the dish is
/// put.
/// </summary>
public readonly record struct Seat(Spot Beside, Spot Sitting, Spot Dish);

/// <summary>Makes a table of a node.</summary>
public static class TableNodes
{
    /// <summary>Just above the hat of a seated guest.</summary>
    private const float BubbleHeight = 7;

    /// <summary>
    /// The three seat lists are drawn from the same array in the same order, so entry 2 of each
    /// comes from seats[2]: where the guest stops, sits and is served.
    /// </summary>
    public static DinnerTable AddDinnerTable(this Node node, GameAssets assets, Seat[] seats, Spot[] staff, Spot[] litter)
    {
        var table = node.Add(new DinnerTable
        {
            PositionSlots = node.AddSpots("Beside seat", seats.Select(seat => seat.Beside)),
            PositionSlotsEnd = node.AddSpots("Seat", seats.Select(seat => seat.Sitting)),
            PositionSlotsEat = node.AddSpots("Dish", seats.Select(seat => seat.Dish)),
            PositionSlotsForStaff = node.AddSpots("Staff", staff),
            PositionSlotsForGarbage = node.AddSpots("Litter", litter),
            OrderVisual = AddOrderBubble(node, assets),
            SoMapObject = assets.Places.Map,
            FoodSystemData = assets.Foods.Catalogue,
            FoodLevelSystemData = assets.Foods.Levels,
            OrderNumber = assets.Orders.Count,
            EvOrderInfoGameEventNormal = assets.Orders.Submitted,
            EvOrderInfoGameEventTut = assets.Orders.SubmittedInTutorial,
            EvEnableTutOrder = assets.Orders.UseTutorialChannel,
            EvOrderCancel = assets.Orders.Cancelled,
            OnOrderFinished = assets.Orders.Cooked,
            EvUpdateOrder = assets.Orders.CountChanged,
            CustomerOrder = assets.Orders.GroupServed,
            EvShowNotification = assets.Notices.ShowToast,
            PlaySound = assets.Sound.Play,
        });
        // Needs the finished table, so it comes after the table has been added.
        node.Add(new OrderComponent { Table = table });
        return table;
    }

    private static OrderVisual AddOrderBubble(Node table, GameAssets assets)
    {
        var bubble = table.AddBubble("Order", new(0, BubbleHeight, 0), size: 280);
        // The bubble starts out hidden. Its opener acts on the same node, and is set to make no
        // sound of its own although it is given the sound event.
        bubble.Node.Hidden()
            .Add(new UiOpenerMotionTurnOnImmediately { Ui = bubble.Node, PlaySound = assets.Sound.Play, IsOnSFX = false });
        bubble.Node.Add(new UI_DinnerTable { MapObject = assets.Places.Map });
        // One body serves as both the part that is scaled and the button, so a change to its size
        // also changes what the player taps.
        return bubble.Node.Add(new OrderVisual
        {
            TransfScale = bubble.Body,
            BtnOrder = bubble.Body.Tappable().Silent(),
            IconOrder = bubble.Icon,
            TxtNum = bubble.Body.AddTag(height: 88).At(Anchor.BottomRight, x: 24, y: 44)
                .AddLabel("Count", Theme.TagText with { Size = 66 }).Fitted(),
        });
    }
}
