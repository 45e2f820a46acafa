/*
 * Checks the thug's visits: his arrival, his bursts among the guests, and how taps or a guard
 * drive him off. The tests reach him by taps on the simulated screen or by raising ThugHit, with
 * waits taken from Tuning. The field timesDrivenOff counts the ThugDrivenOff events, of which a
 * visit must raise exactly one.
 */
using Pomvale.Content.Agents.Staff;
using Pomvale.Engine.UI;
using Pomvale.Game.Agents.Visitors.Thug;
using Pomvale.Game.World.Tasks;

namespace Pomvale.Game.Tests.Agents.Visitors;

public sealed class ThugTests : IDisposable
{
    private const string Jack = "CrabappleJack";

    private readonly Player player = Player.AfterTutorial().Own("Table1", "Stove1").WithoutGuests();
    private int timesDrivenOff;

    public ThugTests() => player.Assets.Visitors.ThugDrivenOff.AddListener(() => timesDrivenOff++);

    private ThugValueConfig Tuning => player.Assets.Visitors.Thug.Tuning;

    public void Dispose() => player.Dispose();

    [Fact]
    public void He_comes_with_his_unlock_falls_to_the_tap_after_the_last_point_and_returns_as_tough()
    {
        // Set before he first appears, so that the pause is known: he must still be away after 19
        // seconds and back by 21.
        Tuning.TimeShowAgain = 20;
        var id = player.GuestKind(Jack).Id;
        List<int> unlocked = [];
        player.Assets.Visitors.Unlocked.AddListener(unlocked.Add);
        Assert.Null(player.Visitor<SpecialCustomer_Thug>());
        player.Assets.Guests.Unlocked.Raise([id]);
        Assert.Equal([id], unlocked);
        var thug = player.Visitor<SpecialCustomer_Thug>()!;

        // Closes the window that announces him, which would otherwise take the taps meant for him.
        player.WaitFor("New faces!", seconds: 40).Wait(1).Tap("Backdrop").Wait(1);
        DriveOff(thug);
        player.Wait(Tuning.TimeShowAgain - 1);
        Assert.False(thug.Node.IsActive);
        // He can be active before he can be tapped, so both are waited for.
        player.WaitUntil(() => thug.Node.IsActive, seconds: 2).WaitUntil(() => thug.ClickableObject.Enabled);
        DriveOff(thug);

        Assert.Equal(2, timesDrivenOff);
    }

    [Fact]
    public void His_bursts_frighten_those_near_him_in_rhythm_and_spare_the_queue()
    {
        // The first guest gets the table; the second, a second later, has to queue.
        var (seated, queueing) = (player.Invite("FarmerBram"), player.Wait(1).Invite("FarmerBram"));
        player.Wait(15).Summon(Jack);
        var fright = seated.Actor.TaskManager.GetTask(TaskId.BeAttackByThug)!;

        // Looks 0.3 seconds before the first burst is due and then 0.3 seconds after it, which
        // pins it to a span of 0.6.
        player.Wait(Tuning.TimeDelayStartAttack - 0.3f);
        Assert.False(fright.IsComplete);
        player.Wait(0.6f);
        Assert.True(fright.IsComplete);

        // The next guest takes the table, and sits in peace until the next burst.
        var next = queueing.Actor.TaskManager.GetTask(TaskId.BeAttackByThug)!;
        // The first burst is up to 0.3 seconds past by now, and yet the full delay must not bring
        // the next one. Bursts therefore lie further apart than the delay alone, and 3 more
        // seconds are allowed for that.
        player.Wait(Tuning.TimeDelayAttack);
        Assert.False(next.IsComplete);
        player.WaitUntil(() => next.IsComplete, seconds: 3);
    }

    [Fact]
    public void Hit_in_the_middle_of_a_burst_he_runs_at_full_speed_and_is_counted_once()
    {
        var thug = (SpecialCustomer_Thug)player.Summon(Jack);
        // He stands still during a burst, so a speed of 0 marks the middle of one.
        player.WaitUntil(() => thug.Actor.Movement.MovementInfo.Speed == 0);

        // One raise already carries enough hits to finish him; the other three must not count him
        // again.
        for (var i = 0; i < 4; i++) player.Assets.Visitors.ThugHit.Raise(Tuning.TotalClickToDie);

        // Three seconds on, the interrupted burst must not have given him back his former speed.
        Assert.Equal(Tuning.SpeedEnd, player.Wait(3).Visitor<SpecialCustomer_Thug>()!.Actor.Movement.MovementInfo.Speed);
        player.WaitUntil(() => !thug.Node.IsActive);
        Assert.Equal(1, timesDrivenOff);
    }

    [Fact]
    public void The_guard_drives_him_off_with_no_tap_when_hired_during_a_visit_and_at_the_next()
    {
        for (var visit = 1; visit <= 2; visit++)
        {
            var thug = player.Summon(Jack);
            // On the first visit the guard is hired with the thug already there, on the second he
            // is in service beforehand. The long limit leaves him time to get to the thug.
            player.Hire(StaffIds.Guard).WaitUntil(() => !thug.Node.IsActive, seconds: 120);
            Assert.Equal(visit, timesDrivenOff);
        }
    }

    // A finger, or a hand on the mouse, that hits him again and again lands a few pixels from its last tap each time.
    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    public void Taps_on_the_hand_over_his_head_count_at_one_spot_until_he_runs(float wobble)
    {
        var thug = (SpecialCustomer_Thug)player.Summon(Jack);
        player.WaitUntil(() => thug.ClickableObject.Enabled);

        // The top of the hand, which a player aims at as readily as its middle.
        var hand = thug.Icon.GetAllInChildren<Image>().Last().RectNode.ScreenRect;
        var spot = new Vector2(hand.Centre.X, hand.Min.Y + hand.Height * 0.8f);

        player.TapAt(spot).Wait(Tuning.TimeDelayClick);
        // The first tap hides the hand, so the spot had to be worked out before it, and the later
        // taps aim at where the hand was.
        Assert.False(thug.Icon.Active);
        // With a wobble of 4 the offsets run (4, 0), (0, 4), (4, 4), (0, 0) and then repeat, so no
        // two taps in a row hit the same pixel.
        for (var tap = 1; tap <= Tuning.TotalClickToDie; tap++)
            player.TapAt(spot + new Vector2(tap % 2 * wobble, tap / 2 % 2 * wobble)).Wait(Tuning.TimeDelayClick);

        Assert.Equal(1, timesDrivenOff);
    }

    // The tap that closes a window over him is the first of the run: the second is held back as a double-click's, and
    // the rest must reach him although each comes at once after the one before.
    [Fact]
    public void Taps_that_go_on_after_one_that_closed_a_window_over_him_count()
    {
        player.Assets.Guests.Unlocked.Raise([player.GuestKind(Jack).Id]);
        var thug = player.Visitor<SpecialCustomer_Thug>()!;
        player.WaitFor("New faces!", seconds: 40).Wait(1).WaitUntil(() => thug.ClickableObject.Enabled, seconds: 40);
        var spot = thug.Icon.GetAllInChildren<Image>().Last().RectNode.ScreenRect.Centre;

        player.TapStraightAwayAt(spot).Wait(Tuning.TimeDelayClick);
        // With 10 as the total, 13 taps are made in all: one closes the window, one is held back,
        // and the remaining 11 are just what it takes.
        for (var tap = 0; tap < Tuning.TotalClickToDie + 2; tap++) player.TapStraightAwayAt(spot).Wait(Tuning.TimeDelayClick);

        Assert.Equal((1, false), (timesDrivenOff, player.Sees("New faces!")));
    }

    /// <summary>
    /// Needs a thug who can be tapped and has not been hit. With 10 as the total, ten taps fill the
    /// bar while he still counts as an attacker, and the eleventh drives him off. The wait after
    /// each tap keeps the next from coming too soon to count.
    /// </summary>
    private void DriveOff(SpecialCustomer_Thug thug)
    {
        var attackers = player.Assets.Places.Map.SpecialCustomersAttack;
        for (var i = 0; i < Tuning.TotalClickToDie; i++) player.Tap(thug).Wait(Tuning.TimeDelayClick);
        Assert.Equal((1, 1), (thug.ProgressBar.ImgProgress.FillAmount, attackers.Count));

        player.Tap(thug);
        // He must be off the list at the last tap itself, well before he has walked out.
        Assert.Empty(attackers);
        player.WaitUntil(() => !thug.Node.IsActive);
    }
}
