/*
 * Follows one order at a dinner table until it is served or cancelled. The constructor builds a
 * player's game, puts a table with separate assets and a group of one guest into it, and lets
 * listeners write each signal as a word into heard, so that a test can compare which signals came
 * and in what order. Order plays the guests' part by filling the table's order and asking for
 * service; the test then taps or submits, and reads the table, the map and heard.
 */
using Pomvale.Content.World.Characters;
using Pomvale.Content.World.Places;
using Pomvale.Game.Agents.Orders;
using Pomvale.Game.Economy.Foods;
using Pomvale.Game.World.Actors;
using Pomvale.Game.World.Groups;
using Pomvale.Game.World.Places;

namespace Pomvale.Game.Tests.World.Places;

public sealed class DinnerTableTests : IDisposable
{
    private const int Learned = 901;
    private const int Locked = 902;

    private readonly Player player;
    private readonly DinnerTable table;
    private readonly GroupActor group;
    private readonly List<string> heard = [];

    public DinnerTableTests()
    {
        player = Player.AfterTutorial();
        var root = player.App.Scenes.Active.Root;
        var assets = new Content.GameAssets();
        assets.Foods.Catalogue.FoodAreaInfos.Add(new() { Id = 1, NameArea = "", FoodList = [Dish(Learned), Dish(Locked)] });
        // Only Learned is given a starting level. Locked is on the menu without one, which is what
        // turns an order for it into CancelOrder.
        assets.Foods.Levels.FoodLevelDataList.AddRange(new(Learned, initLevel: 1) { Largest = 1 }, new(Locked) { Largest = 1 });
        Assets = assets;

        // The table stands on the ground point under the middle of the screen, so that its order
        // button is in view for a tap.
        table = root.AddChild("Table", Engine.Rendering.Camera.Main!.ScreenToGround(player.App.Input.ScreenSize / 2))
            .AddDinnerTable(assets, [new(), new()], [new()], [new()]);
        group = root.AddChild("Group").Add(new GroupActor { Actor = new() { ActorID = new(3, IdGroup: 12) } });
        group.Actors.Add(table.Node.AddChild(ActorNodes.Build("Guest", new(), new Actor()).Node).Get<Actor>()!);
        // The offset from the table lets the test tell an order visual placed at the guest from
        // one placed at the table.
        group.Actors[0].Node.LocalPosition = new(2, 0, 1);

        assets.Orders.Submitted.AddListener(_ => heard.Add("submitted"));
        assets.Orders.SubmittedInTutorial.AddListener(_ => heard.Add("tutorial"));
        assets.Orders.Cancelled.AddListener(_ => heard.Add("cancelled"));
        assets.Orders.GroupServed.AddListener(id => heard.Add($"served {id}"));
        assets.Notices.ShowToast.AddListener(_ => heard.Add("toast"));
        player.Step();
    }

    /// <summary>Apart from the game's own, so that neither its kitchen nor its guests take up this table.</summary>
    private Content.GameAssets Assets { get; }

    public void Dispose() => player.Dispose();

    [Fact]
    public void A_tapped_order_goes_to_the_kitchen_once_and_the_table_is_ready_again_when_its_seats_are_empty()
    {
        // The seat is held until CurCapacity is lowered by hand below, so the table must stay
        // unready even after its service is complete.
        var seat = table.ListSlot.PopSlot()!;
        // Three orders of the same dish are shown together as one "×3".
        Order(Learned, Learned, Learned);
        Assert.True(player.Sees("×3"));
        Assert.Same(table, Assets.Places.Map.DinnerWaitConfirmOrder());
        Assert.Equal(group.Actors[0].Node.Position, table.GetOrderVisualPosition() with { Y = 0 });

        // Two quick taps must submit once, or "submitted" would be heard twice and NumOrder would
        // be 2.
        player.DoubleTap(table.OrderVisual.BtnOrder.Node);
        // The id of some other order comes first and must leave this one waiting; only the second
        // call may put it on OrderCookComplete.
        Assets.Orders.Cooked.Raise(table.Order.IdOrder + 1);
        Assets.Orders.Cooked.Raise(table.Order.IdOrder);
        Assert.Equal([table.Order], Assets.Places.Map.OrderCookComplete);
        table.ServiceComplete(group.Actor);

        Assert.Equal(["submitted", "served 12"], heard);
        Assert.Equal((1, false, false), (Assets.Orders.Count.NumOrder, player.Sees("×3"), table.IsReady()));
        seat.CurCapacity--;
        Assert.True(table.IsReady());
    }

    /// <summary>
    /// In the last case one locked dish stops the whole order, although a learned one stands beside
    /// it. It never reached the kitchen, so cancelling it later adds no "cancelled" after the
    /// toast.
    /// </summary>
    [Theory]
    [InlineData(Learned, false, OrderState.OrderWaiting, "submitted cancelled")]
    [InlineData(Learned, true, OrderState.OrderWaiting, "tutorial cancelled")]
    [InlineData(Locked, false, OrderState.CancelOrder, "toast")]
    public void Only_an_order_in_the_kitchen_is_cancelled_there(int dish, bool isTutorial, OrderState state, string expected)
    {
        Assets.Orders.UseTutorialChannel.Raise(isTutorial);
        Order(Learned, dish);
        table.OrderSubmit();
        Assert.Equal(state, table.Order.OrderState);

        table.CancelUseService(group.Actor);

        Assert.Equal(expected, string.Join(' ', heard));
        Assert.Empty(table.Order.Orders);
        Assert.Same(table, Assets.Places.Map.GetEmptyDinnerTable());
    }

    private FoodData Dish(int id) => new() { Id = id, FoodName = "", Description = "", Icon = player.App.Assets.Picture("dish") };

    private void Order(params int[] dishes)
    {
        // The table leaves the empty list first, as when a group is given it. Otherwise
        // GetEmptyDinnerTable would return it after a cancel even if cancelling did not put it
        // back.
        Assets.Places.Map.RemoveEmptyDinnerTable(table);
        table.GroupActor = group;
        table.Order.Orders.AddRange(dishes.Select(dish => new OrderByActor(0, dish)));
        table.OrderService(group.Actor);
        player.Step();
    }
}
