/*
 * Shows the reward popup through the window event, as the game does, and reads back its active
 * rows and the player's balances. Rewards are granted while InitReward fills the rows, so the
 * tests look at balances before any claim and again afterwards.
 */
using Pomvale.Game.Core.Items;
using Pomvale.Game.Progression.Rewards;
using Pomvale.Game.UI.Windows;

namespace Pomvale.Game.Tests.Progression.Rewards;

public sealed class RewardPopupTests
{
    [Fact]
    public void Rewards_are_granted_when_the_popup_is_filled_and_a_hide_during_its_opening_changes_nothing()
    {
        using var player = Player.AfterTutorial(money: 0, likes: 0, gems: 0);
        var claims = 0;
        var popup = Show(
            player, [Reward(ItemType.Like, 2.5f), Reward(ItemType.Gem, 3), Reward(ItemType.Money, 70)], () => claims++);
        // Nothing has been claimed yet, but likes and gems are already in, while money still
        // stands at 0.
        Assert.Equal((2.5f, 3, 0), (player.Likes, player.Gems, player.Money));

        // Only two steps have passed since the popup was asked for, so it is still opening.
        popup.Hide();
        Assert.Equal(["2.5", "3", "70"], Quantities(popup));

        player.Tap("RewardPopup/Claim").WaitForCamera();
        // The claim runs its callback once and does not grant the gems a second time.
        Assert.Equal((1, 3), (claims, player.Gems));
    }

    [Fact]
    public void A_long_list_leaves_no_rows_behind_and_a_misnamed_currency_stops_the_filling()
    {
        using var player = Player.AfterTutorial(gems: 0).Expecting("not the name of a currency");
        var popup = Show(player, [.. Enumerable.Repeat(Reward(ItemType.Gem, 1), 12)]);
        Assert.Equal(12, Quantities(popup).Count());

        // The second row's name stops the filling: 12 gems from before and 5 from the first row
        // make 17, and the 7 is not reached. Rows of the earlier, longer list must be inactive
        // again.
        popup.InitReward([Reward(ItemType.Gem, 5), Reward(ItemType.Gem, 6, "Jewel"), Reward(ItemType.Gem, 7)], null);

        Assert.Equal(["5"], Quantities(popup));
        Assert.Equal(17, player.Gems);
    }

    private static IEnumerable<string> Quantities(UIRewardPopup popup) =>
        popup.Container.GetAllInChildren<UIRewardItem>().Where(row => row.Node.Active).Select(row => row.QuantityText.Text);

    private static UIRewardPopup Show(Player player, ItemWithQuantity[] rewards, Action? onClaim = null)
    {
        player.Assets.Windows.Show.Raise(
            UiLoader.For<UIRewardPopup>(UIKey.UIRewardPopup, CanvasKey.PostCard, popup => popup.InitReward(rewards, onClaim)));
        return player.Step(2).Find<UIRewardPopup>();
    }

    /// <summary>
    /// The name defaults to that of the type, which passes as a currency name; another name
    /// provokes the error.
    /// </summary>
    private static ItemWithQuantity Reward(ItemType type, float quantity, string? name = null)
    {
        var item = new BaseItem();
        item.SetName(name ?? $"{type}");
        return new() { Item = item, ItemType = type, Quantity = quantity };
    }
}
