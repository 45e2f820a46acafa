/*
 * Adds the vice cooks' manager to the map with a template for each spot, and builds a cook when a
 * template's function runs. Build hangs a tray with a stack of dishes from the cook's hand and
 * gives him tasks to collect an order, deliver it and go back to his idle place. Both order tasks
 * use the same stack, so what one loads the other can unload.
 */
using Pomvale.Content.Economy.Foods.Models;
using Pomvale.Content.World.Characters;
using Pomvale.Content.World.Places;
using Pomvale.Engine.Models;
using Pomvale.Game.Agents.ViceCooks;
using Pomvale.Game.World.Actors;
using Pomvale.Game.World.Stacking;
using Pomvale.Game.World.Tasks;
using static Pomvale.Content.World.Characters.TaskTrees;

namespace Pomvale.Content.Agents.ViceCooks;

/// <summary>The vice cooks: one for each of their spots in the floor plan.</summary>
public static class ViceCookNodes
{
    /// <summary>
    /// Used for the tray's surface and for the height of the dishes' node, so that the dishes stand
    /// on the tray.
    /// </summary>
    private const float TrayTop = 0.1f;

    /// <summary>A party's dishes travel as one teetering tower.</summary>
    private static readonly StackingPositionData Tower = new(1, 1, MaxStackNumber: 4, 0, 0, StackOffset: 0.85f);

    /// <summary>
    /// The points are radius and height, from the centre of the underside out to the rim and back
    /// in. The rim reaches 0.18, which is 0.08 above the surface. The model is static, so the trays
    /// share it.
    /// </summary>
    private static readonly Model Tray =
        new ModelBuilder().Lathe([(0, 0), (1.15, 0), (1.35, 0.18), (1.15, TrayTop), (0, TrayTop)], Pantry.Silver).Build();

    public static ViceCookManager AddToMap(Node root, GameAssets assets)
    {
        var node = root.AddChild(nameof(ViceCookManager));
        var spots = node.AddSpots("Spot", assets.Valley.Plan.Spots.ViceCooks);
        var looks = assets.Cast.Looks["KitchenHelpers"];
        // The looks repeat when there are more spots than looks: with three, the fourth spot (i =
        // 3) takes look 0 again. There must be at least one look, since i % 0 throws.
        return node.Add(new ViceCookManager
        {
            PositionCook = spots,
            ViceCookStaffPrefabs = [.. spots.Select((_, i) => new Template(() => Build(assets, looks[i % looks.Length])))],
            SoMapObject = assets.Places.Map,
            EvOrderCancel = assets.Orders.Cancelled,
        });
    }

    private static Node Build(GameAssets assets, Look look)
    {
        // The position is an offset from the hand socket, the tray's parent further down.
        var tray = new Node("Tray") { LocalPosition = new(0, -0.15f, 0.8f) };
        tray.Add(new ModelRenderer { Model = Tray });
        var stack = tray.AddChild("Dishes", new(0, TrayTop, 0))
            .Add(new StackingSystem { StackingPositionData = Tower, StackingAnchorData = new(StackingAnchorType.Center) });

        // The animation gets the tray before the actor is built, but the tray is hung up only
        // afterwards, as the socket belongs to the animator of the built actor.
        var animation = new ViceAnimation { Dish = tray };
        var actor = ActorNodes.Build("Vice cook", look, new Actor(), animation);
        animation.Animator.Socket(Bones.BuffetHand).AddChild(tray);

        var (map, collect) = (assets.Places.Map, assets.Orders.Collect);
        var cook = actor.Node.Add(new ViceCook { Actor = actor, StaffValueConfig = assets.Kitchen.ViceCook });
        // The id covers collecting and shipping as one unit and leaves the walk back outside it,
        // so the walk is a separate step after the named one.
        actor.Node.AddTaskTree(Sequence(
            Sequence(
                new CollectFoodOrder { Staff = cook, SoMapObject = map, StackingSystem = stack, OnGetOrder = collect },
                new ShipOrderFood { Staff = cook, SoMapObject = map, StackingSystem = stack }).Named(TaskId.ShipperShipOrder),
            new MoveToIdlePosition { Staff = cook, SoMapObject = map }));
        return actor.Node;
    }
}
