/*
 * Checks how groups are called to the diner: by taps, by holding the button, by a boost, and by
 * the weighted draw that picks their type. Every test works on one shared kind of start, a player
 * after the tutorial with no guests, and reads the numbers it compares from the game's own tuning.
 * Tests about the draw ask the rule many times and compare shares, so they rest on tolerances and
 * not on exact counts.
 */
using Pomvale.Engine.UI;
using Pomvale.Game.Agents.Advertising;
using Pomvale.Game.Agents.Arrivals;
using Pomvale.Game.Agents.Customers;

namespace Pomvale.Game.Tests.Agents.Arrivals;

public sealed class ArrivalTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each has its own player, which
    /// Dispose closes.
    /// </summary>
    private readonly Player player = Player.AfterTutorial().Meet().WithoutGuests();

    private int Groups => player.Assets.Places.Map.GroupCustomer.Count;

    /// <summary>
    /// Read afresh on each use, because buying an advertising level changes it.
    /// </summary>
    private int TapsPerGroup => player.Assets.Guests.CallButton.CountClickToCall;

    private CustomerGroupRandomRule Rule => player.Find<CustomerGroupRandomRule>();

    public void Dispose() => player.Dispose();

    [Fact]
    public void The_icon_that_a_call_sends_up_keeps_off_the_boost_and_its_caption()
    {
        var (called, boost) = (player.Find<UICallCustomer>().Icon, player.Find<ButtonAdvertiseByAds>().ObjAvailable);
        var caption = boost.GetAllInChildren<Label>().First(label => label.IsActiveAndEnabled);
        for (var i = 0; i < TapsPerGroup; i++) player.Tap("Call");
        Assert.True(called.IsActiveAndEnabled);

        for (var step = 0; called.IsActiveAndEnabled; step++, player.Step())
        {
            Assert.True(step < 120);
            // An icon that has all but faded out may cross the boost, as it can hardly be seen
            // there.
            if (called.Alpha < 0.1f) continue;
            Assert.False(called.RectNode.ScreenRect.Overlaps(((RectNode)boost).ScreenRect), $"over the boost at step {step}");
            Assert.False(called.RectNode.ScreenRect.Overlaps(caption.RectNode.ScreenRect), $"over its caption at step {step}");
        }
    }

    [Fact]
    public void Taps_call_groups_until_the_queue_and_the_waiting_list_are_full()
    {
        var queue = player.Assets.Guests.Queue;
        // Stops one tap short, to show that no group comes before the full number of taps.
        for (var i = 1; i < TapsPerGroup; i++) player.Tap("Call");
        Assert.Equal(0, Groups);
        player.Tap("Call");
        Assert.Equal(1, Groups);

        // The bound of 20 rounds keeps the test from running on if the message never appears.
        for (var i = 0; i < 20 && !player.Sees("The queue is full"); i++) player.CallGuests();

        Assert.True(player.Sees("The queue is full"));
        Assert.Equal(queue.MaxCustomerVisualInLine, player.Assets.Places.Map.ActorsWaitingEat.Count);
        Assert.Equal(queue.MaxCustomerWaiting, queue.CurCustomerWaiting);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 4)]
    public void Holding_the_button_repeats_only_once_that_is_switched_on(bool canHold, int steps)
    {
        List<int> counts = [];
        player.Find<UICallCustomer>().CallBackCount.AddListener(counts.Add);
        player.Assets.Guests.SpawnByRule.Raise(true);
        player.Assets.Guests.EnableHold.Raise(canHold);

        // Held for 3.5 delays, the button counts the press itself and three full delays, which
        // makes 4; without holding it counts 1.
        player.Hold("Call", player.Assets.Guests.CallButton.TimeDelay * 3.5f).Wait(2);

        Assert.Equal(Enumerable.Range(1, steps), counts);
    }

    [Fact]
    public void A_boost_calls_its_groups_by_itself_and_then_takes_up_a_level_bought_meanwhile()
    {
        var (advertising, ended) = (player.Assets.Advertising, 0);
        advertising.BoostEnded.AddListener(() => ended++);

        // The level is bought while the boost still runs; the number of taps it asks for is
        // compared only after the boost has ended.
        player.Boost().Wait(1).Advertise(2);
        Assert.False(player.CanTap("Call"));
        Assert.All(Draws(), kind => Assert.True(kind.CustomerTypeId <= 2));
        player.WaitUntil(() => ended == 1);

        // Groups on the map and those still on the waiting list are added up, as a boost may call
        // more than the line can show.
        var called = Groups + player.Assets.Guests.Queue.CurCustomerWaiting;
        Assert.InRange(called, advertising.Tuning.CustomerSpawnByAds, advertising.Tuning.CustomerSpawnByAds + 2);
        Assert.Equal(advertising.Catalogue.GetAdvertiseInfo(2)!.NumClick, TapsPerGroup);
        Assert.True(player.CanTap("Call"));
    }

    [Fact]
    public void Types_come_by_their_weights_and_a_celebrity_is_never_in_two_places()
    {
        var level = player.Advertise(5).Assets.Advertising.Catalogue.GetMaxAdvertiseInfo();
        var famous = player.Assets.Guests.Types.GetCustomerGroupType(player.Assets.Guests.FamousType)!;
        // The last weight belongs to the celebrity, so its share of the sum is the chance to draw
        // one.
        var expected = (double)level.ValueToRandomCustomer[^1] / level.ValueToRandomCustomer.Sum();
        Assert.Equal(expected, Draws().Average(kind => kind.CustomerTypeId == famous.Id ? 1 : 0), tolerance: 0.04);

        var spawner = player.Find<CustomerSpawnManager>().SpawnCustomerLogic;
        // Puts every group of the famous type into the line; while they are there, the draws below
        // must not offer that type again.
        foreach (var kind in famous.CustomerGroupInfo) spawner.SpawnGroupCustomerInLine(kind);

        Assert.DoesNotContain(Draws(), kind => kind.CustomerTypeId == famous.Id);
        var alone = Draws().Average(kind => kind.IsGroup ? 0 : 1);
        Assert.Equal(level.PerSpawnCustomerByNumberMember[0] / 101.0, alone, tolerance: 0.05);
    }

    /// <summary>
    /// With 2000 draws a share strays by about 0.011 at most as its standard deviation, so the
    /// tolerances of 0.04 and 0.05 are seldom passed by chance.
    /// </summary>
    private List<CustomerGroupInfo> Draws() => [.. Enumerable.Range(0, 2000).Select(_ => Rule.GetGroupInfoByRule()!)];
}
