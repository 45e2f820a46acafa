using Pomvale.Engine.UI;
using Pomvale.Game.UI.Advertising;
using Pomvale.Game.UI.Effects;

namespace Pomvale.Game.Tests.UI.Advertising;

public sealed class AdvertisingMenuTests
{
    [Fact]
    public void A_level_opens_with_the_last_like_costs_nothing_and_takes_those_below_it()
    {
        using var player = Player.AfterTutorial().Meet();
        var levels = player.Assets.Advertising.Catalogue.CustomerAdvertiseInfos;
        var third = levels[2];
        player.Having(likes: third.NumRequirement - 1).Tap("Advertise").WaitForWindow<UI_AdvertiseMenu>();
        Assert.True(player.CanTap($"{levels[1].Name}/Take") && !player.CanTap($"{third.Name}/Take"));
        // What cannot be started yet keeps its caption, with no lock, and says how many likes are missing, as a buy
        // that lacks money does.
        Assert.Equal((false, true), (player.SeesElement($"{third.Name}/Take/Lock"), player.SeesElement($"{third.Name}/Take/Face")));
        Assert.EndsWith("1 short", player.TextOf($"{third.Name}/Take/Missing"), StringComparison.Ordinal);
        Assert.False(player.SeesElement($"{levels[1].Name}/Take/Missing"));
        // In the quiet colour, not in the grey of a button that is merely switched off.
        Assert.False(player.SeesGreyed($"{third.Name}/Take"));

        player.Give(likes: 1).Step();
        Assert.Equal((false, true), (player.SeesElement($"{third.Name}/Take/Missing"), player.SeesElement($"{third.Name}/Take/Face")));
        player.DoubleTap($"{third.Name}/Take");

        Assert.False(player.SeesElement($"{levels[1].Name}/Take"));
        Assert.Equal(
            [false, false, false, true],
            levels.Take(4).Select(level => player.SeesElement($"{level.Name}/Requirement")));
        Assert.Equal(third.NumClick, player.Assets.Guests.CallButton.CountClickToCall);
        // The confetti bursts behind the window, whose rows it would cover.
        var confetti = player.Find<Celebrations>().Confetti;
        Assert.True(confetti.IsPlaying);
        Assert.True(CanvasOf(confetti.Node).SortOrder < CanvasOf(player.Find<UI_AdvertiseMenu>().Node).SortOrder);
        player.Wait(2).Crash();
        Assert.Equal((third.Id, third.NumRequirement), (player.Assets.Advertising.Level.CurAdvertise, player.Likes));
    }

    private static Canvas CanvasOf(Node node) =>
        node.Get<Canvas>() ?? CanvasOf(node.Parent ?? throw new InvalidOperationException("It lies on no canvas."));
}
