/*
 * Checks a wandering visitor who drops money when tapped and leaves when his time is up. The tests
 * summon him, listen for the money dropped and read his state at times worked out from Tuning. The
 * counter visitsTapped goes up once for a visit with taps, at its end, and not for each tap.
 */
using Pomvale.Game.Agents.Visitors.Star;
using Pomvale.Game.World.Positions;

namespace Pomvale.Game.Tests.Agents.Visitors;

public sealed class StarTests : IDisposable
{
    private readonly Player player = Player.AfterTutorial().WithoutGuests();
    private int visitsTapped;

    public StarTests() => player.Assets.Visitors.StarTapped.AddListener(() => visitsTapped++);

    private FakeStarValueConfig Tuning => player.Assets.Visitors.Star.Tuning;

    public void Dispose() => player.Dispose();

    [Fact]
    public void Each_tap_drops_money_until_the_countdown_ends()
    {
        var star = Summon();
        var price = Tuning.GetPriceForRecipe(star.UnlockedItems.Count);
        List<float> drops = [];
        player.Assets.Piles.Spawn.AddListener(drop => drops.Add(drop.Money));

        player.DoubleTap(star.Node).Wait(1);
        // Adds 2 to the base of 1, hence the second drop of 3 * price. The double tap before it
        // gives one drop, not two.
        player.Assets.Profits.FakeStar.UpdateProfit(2);
        // With the second already waited, this ends 0.2 seconds into the countdown: for times of
        // 30 and 10, at 1 + 19.2 = 20.2 seconds.
        player.Wait(Tuning.TimeThrownMoney - Tuning.TimeShowCountdown - 0.8f);
        var spot = star.Node.Position;
        player.LookAt(spot).Tap(star).Wait(1);

        Assert.Equal([price, 3 * price], drops);
        Assert.Equal((spot, true, 0), (star.Node.Position, star.IconTimeCount.Active, visitsTapped));
        // A second has passed since the tap, so he must finish on the old countdown; a tap that
        // began it afresh would overrun this limit.
        player.WaitUntil(() => star.IsComplete, seconds: Tuning.TimeShowCountdown - 1);
        Assert.False(player.TryTap(star.Node));
        player.WaitUntil(() => !star.Node.IsActive);
        Assert.Equal(1, visitsTapped);
    }

    [Fact]
    public void Unnoticed_he_wanders_until_his_patience_ends_and_leaves_no_place_taken()
    {
        var star = Summon();
        HashSet<IPosition> goals = [];
        var arrived = player.App.Time.Scaled;

        // The pattern "is var _" matches whatever Add returns, so each check notes his current
        // goal and IsComplete alone decides.
        player.WaitUntil(() => goals.Add(star.Actor.Position) is var _ && star.IsComplete, seconds: Tuning.TimeWaitingClick + 1);

        Assert.Equal(Tuning.TimeWaitingClick, player.App.Time.Scaled - arrived, tolerance: 0.2);
        Assert.True(goals.Count > 3);
        player.WaitUntil(() => !star.Node.IsActive);
        // Covers the places he merely passed through as well as the last one.
        Assert.All(goals, slot => Assert.Equal(0, slot.CurCapacity));
        Assert.Equal(0, visitsTapped);
    }

    [Fact]
    public void Likes_bring_him_at_once_and_he_stays_unlocked_after_a_restart()
    {
        player.Give(likes: 200).WaitUntil(() => player.Visitor<SpecialCustomer_FakeStar>() is not null, seconds: 10);

        player.Restart();
        Assert.True(player.Assets.Guests.Unlocks.IsCustomerUnlock(player.Assets.Visitors.Star.Info.Id));
    }

    private SpecialCustomer_FakeStar Summon() => (SpecialCustomer_FakeStar)player.Summon("DazzleDelacroix");
}
