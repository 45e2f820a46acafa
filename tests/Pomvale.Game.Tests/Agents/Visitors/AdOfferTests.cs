/*
 * Follows a visitor who offers money for watching a video, from his arrival to the payment, the
 * daily count and his next visit. The tests summon him or wait for him, work the offer's buttons
 * through the simulated player, and compare the money with OffersToday, which should move
 * together. Expected sums and pauses come from the Tuning the game itself uses, and the player
 * starts with no money, so the balance is the payment.
 */
using Pomvale.Content.Agents.Visitors;
using Pomvale.Game.Agents.Visitors.AdOffer;
using Pomvale.Game.Core.Formatting;
using Pomvale.Game.Services.Store;
using Pomvale.Game.World.Cameras;

namespace Pomvale.Game.Tests.Agents.Visitors;

public sealed class AdOfferTests : IDisposable
{
    private const string Bill = "BarkerBill";

    private readonly Player player = Player.AfterTutorial(money: 0).WithoutGuests();

    private HumanAdsValueConfig Tuning => player.Assets.Visitors.Barker.Tuning;

    public void Dispose() => player.Dispose();

    [Fact]
    public void The_shown_sum_with_its_bonus_is_paid_once_and_only_for_a_whole_video()
    {
        // A modifier of 0.5 is a half on top, hence the 3 / 2 below: a reward of 1000 is shown and
        // paid as 1500.
        player.Assets.Profits.Saved("HumanAds").UpdateModify(0.5f);
        player.WithoutGuests().Assets.Packs.UpdateSpecialCustomer.Raise();
        var bill = (CustomerSpecial_HumanAds)player.Summon(Bill);
        var sum = Tuning.GetMoneyReward(bill.UnlockedItems.Count) * 3 / 2;

        // The first video is skipped, which must leave the offer open with its button for a second
        // try.
        player.LookAt(bill.Node.Position).Tap(bill).WaitFor($"+{sum.Grouped()}").Tap("Watch").SkipAd();
        player.Tap("Watch").WatchAd().Wait(1);
        Assert.Equal(0, player.Money);
        // A double tap and then the event once more make several attempts to collect, and a single
        // payment must come of them.
        player.DoubleTap("Collect").Assets.Visitors.OfferCollected.Raise();
        player.WaitUntil(() => !bill.Node.IsActive);

        Assert.Equal((sum, 1), (player.Money, player.Assets.Visitors.OffersToday.Value));
        Assert.False(player.SeesElement(AdOfferLayouts.ButtonName));
        // Locks on the camera are counted, so each one taken during the offer has to be given
        // back.
        Assert.Equal(0, player.Find<CameraMain>().LockCameraCount);
    }

    [Fact]
    public void A_watched_video_is_paid_once_even_if_the_game_ends_before_collecting()
    {
        var bill = (CustomerSpecial_HumanAds)player.Summon(Bill);
        var sum = Tuning.GetMoneyReward(bill.UnlockedItems.Count);
        player.Wait(1).Tap(AdOfferLayouts.ButtonName).Tap("Watch").WatchAd().WaitFor("Collect").Wait(2);

        // The game ends with the Collect button showing but untouched. The sum must be there
        // already, and a second payment on loading would show after the restart as twice the sum.
        player.Crash();
        Assert.Equal((sum, 1), (player.Money, player.Assets.Visitors.OffersToday.Value));

        player.Restart();
        Assert.Equal(sum, player.Money);
    }

    [Fact]
    public void Declining_sends_him_away_for_nothing_and_his_parting_button_is_dead()
    {
        var bill = player.Summon(Bill);
        player.Wait(1).Tap(AdOfferLayouts.ButtonName).Tap("Close");
        // Calls the button's handler directly, so the check does not depend on whether the button
        // can still be tapped while he leaves.
        player.Find<UI_HumanAdsButton>().ActionShowAds!();

        Assert.False(player.Wait(1).SeesElement("Watch"));
        player.WaitUntil(() => !bill.Node.IsActive);
        Assert.Equal((0, 0), (player.Money, player.Assets.Visitors.OffersToday.Value));
    }

    [Fact]
    public void A_tap_while_the_offer_opens_or_closes_neither_ends_it_nor_starts_a_video()
    {
        var bill = player.Summon(Bill);
        player.Wait(1).Tap(AdOfferLayouts.ButtonName).WaitUntil(() => player.IsShowing<UI_HumanAds>());
        var offer = player.Find<UI_HumanAds>();
        // Makes sure that the click below falls into the opening movement; on a window at rest it
        // would simply close the offer.
        Assert.True(offer.IsMoving);

        offer.BtnClose.Clicked.Raise();
        Assert.True(player.Wait(1).SeesElement("Watch"));
        Assert.True(((CustomerSpecial_HumanAds)bill).Collider.Enabled);

        // The first click starts the closing, and the second follows in the same step, when it
        // must no longer start a video.
        offer.BtnClose.Clicked.Raise();
        offer.BtnWatchAds.Clicked.Raise();
        Assert.False(player.Wait(1).IsInSponsorBreak);
    }

    [Fact]
    public void The_days_last_offer_holds_over_a_restart_until_a_later_day()
    {
        // One short of the limit, so that this offer uses up the day: with a limit of 5 the count
        // goes from 4 to 5.
        player.Assets.Visitors.OffersToday.UpgradeData(Tuning.CountShowLimit - 1);
        var bill = player.Summon(Bill);
        player.Wait(1).Tap(AdOfferLayouts.ButtonName).Tap("Watch").WatchAd().Tap("Collect").WaitUntil(() => !bill.Node.IsActive);

        Assert.False(ComesAfterRestart(TimeSpan.Zero));
        Assert.True(ComesAfterRestart(TimeSpan.FromDays(1)));

        // Asks the manager outright for a visit instead of waiting out the pause, so a refusal can
        // be put down to the daily limit. The second call restarts the already restarted game, a
        // day later.
        bool ComesAfterRestart(TimeSpan away)
        {
            var manager = player.Restart(away).Find<HumanAdsCustomerManager>();
            manager.SpawnCustomerSpecial();
            return manager.IsRunning;
        }
    }

    [Fact]
    public void Once_unlocked_he_comes_by_himself_a_pause_after_the_start()
    {
        // Stops ten seconds short: with a pause of 120 he must be absent at 110 and there at 120.
        player.Meet(Bill).WithoutGuests().Wait(Tuning.TimeShowAgain - 10);
        Assert.Null(player.Visitor<CustomerSpecial_HumanAds>());

        Assert.NotNull(player.Wait(10).Visitor<CustomerSpecial_HumanAds>());
    }

    [Theory]
    [InlineData(PurchaseProductKey.PomvaleRemoveads)]
    [InlineData(PurchaseProductKey.PomvaleManagerPack)]
    public void Either_pack_shortens_the_pause(string product)
    {
        // xUnit builds the class anew for each product, so both cases start from the default pause
        // and neither pack can cover for the other.
        Assert.Equal(Tuning.DefaultTimeDelay.Value, Tuning.TimeShowAgain);

        player.Assets.Packs.Owned(product).SetPurchase(true);
        player.Assets.Packs.Catalogue.EarnReward(product);

        Assert.Equal(Tuning.CustomTimeDelay.Value, Tuning.TimeShowAgain);
    }

    [Fact]
    public void The_offer_steps_up_at_each_threshold_and_is_capped()
    {
        var rows = Tuning.ValueBonus;

        // A row holds below its NumItem, not at it: if row 1 had 5, then 4 items would give its
        // value and 5 items that of row 2. Past the last threshold the last value stays.
        Assert.Equal(rows[1].Value, Tuning.GetValueByItemUnlock(rows[1].NumItem - 1));
        Assert.Equal(rows[2].Value, Tuning.GetValueByItemUnlock(rows[1].NumItem));
        Assert.Equal(rows[^1].Value, Tuning.GetValueByItemUnlock(rows[^1].NumItem + 1));
        // The cap itself serves as the item count here, a number large enough to push the reward
        // up to the limit.
        Assert.Equal(Tuning.MoneyBonusMax, Tuning.GetMoneyReward(Tuning.MoneyBonusMax));
    }
}
