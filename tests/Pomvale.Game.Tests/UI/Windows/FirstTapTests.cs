/*
 * Checks that the first tap after a launch takes effect, both with a tip jar greeting on the
 * screen and without one. Each test restarts a saved game and taps the main screen without any
 * earlier input.
 */
using Pomvale.Game.Economy.Tips;
using Pomvale.Game.UI.Menu;

namespace Pomvale.Game.Tests.UI.Windows;

public sealed class FirstTapTests
{
    [Fact]
    public void The_first_tap_at_launch_claims_the_greeting_and_one_as_it_closes_opens_what_lies_beneath()
    {
        using var player = Player.AfterTutorial().Own("TipJar").Restart(away: TimeSpan.FromHours(30));
        // The balance is read before the claim, so that the jar's payout can be checked as an
        // exact difference.
        var (money, jar) = (player.Money, player.Assets.Tips[TipIds.Money].Max.Value);

        // No wait stands between the two taps, so the one on Menu comes while the greeting is
        // still closing.
        player.WaitFor($"+ {jar}").Wait(0.5f).Tap("Claim").TapStraightAway("Menu").Wait(1);

        Assert.True(player.IsShowing<MenuUiPanel>());
        Assert.Equal(money + jar, player.Money);
    }

    [Fact]
    public void With_nothing_to_greet_the_first_tap_at_launch_opens_the_menu()
    {
        using var player = Player.AfterTutorial().Own("TipJar").Restart();

        // As a player who waits for the map to settle, and then taps without moving the mouse first.
        player.Wait(3).TapStraightAway("Menu").Wait(1);

        Assert.True(player.IsShowing<MenuUiPanel>());
    }
}
