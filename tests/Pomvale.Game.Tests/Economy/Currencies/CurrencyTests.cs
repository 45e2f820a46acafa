/*
 * Sends changes through the currency store and checks who hears of them, in what order, and what
 * the balance is afterwards. Change builds the record for the store, and results are read through
 * the player, who is created anew in each test. The last two tests turn to stored data instead:
 * one reads the balances after a crash, the other starts from a balance kept under an older key.
 */
using Pomvale.Game.Core.Saves;
using Pomvale.Game.Economy.Currencies;

namespace Pomvale.Game.Tests.Economy.Currencies;

public sealed class CurrencyTests
{
    private static CurrencyChangeInfo Change(CurrencyType currency, float value) =>
        new(currency, value, "Test", "Detail", TypeTrackingCurrency.None);

    /// <summary>
    /// The balance keeps the fraction while listeners hear a whole number: 12.5 on top of 20 is
    /// told as 12 at 32.5. Only the gain with effect is told slowly; the loss of 12.5 comes at once
    /// although it asks for the effect. A loss of 20 may empty the balance, but 20.01 would pass
    /// zero, so nobody hears anything and 20 stays.
    /// </summary>
    [Theory]
    [InlineData(12.5f, false, "12 at 32.5, at once")]
    [InlineData(12.5f, true, "12 at 32.5, slowly")]
    [InlineData(0, false, "0 at 20, at once")]
    [InlineData(-12.5f, true, "-12 at 7.5, at once")]
    [InlineData(-20, false, "-20 at 0, at once")]
    [InlineData(-20.01f, false, "")]
    public void A_change_reaches_the_balance_before_anyone_hears_of_it(float value, bool withEffect, string expected)
    {
        using var player = Player.AfterTutorial(money: 20);
        var (store, money, heard) = (player.Assets.Currencies.Store, player.Assets.Currencies.Money, new List<string>());
        // Reading the balance inside the listener is what proves it was already updated at that
        // moment.
        money.ChangedComplete.AddListener(amount => heard.Add(FormattableString.Invariant($"{amount} at {player.Money}")));
        money.UpdatedImmediately.AddListener(() => heard.Add("at once"));
        money.UpdatedSlowly.AddListener(() => heard.Add("slowly"));

        if (withEffect) store.CurrencyChangedEffect(Change(CurrencyType.Money, value));
        else store.CurrencyChangedImmediately(Change(CurrencyType.Money, value));

        Assert.Equal(expected, string.Join(", ", heard));
        Assert.Equal(expected == "" ? 20 : 20 + value, player.Money);
    }

    [Fact]
    public void Likes_only_grow_and_are_rounded_unless_they_fly_in()
    {
        using var player = Player.AfterTutorial();
        var (store, before) = (player.Assets.Currencies.Store, player.Likes);

        store.CurrencyChangedImmediately(Change(CurrencyType.Like, 3.25f));
        store.CurrencyChangedImmediately(Change(CurrencyType.Like, -1));
        store.CurrencyChangedEffect(Change(CurrencyType.Like, -1));
        // 3.25 arrives as 3.2, and neither loss of 1 counts, with or without effect.
        Assert.Equal(before + 3.2f, player.Likes, 0.001f);

        store.CurrencyChangedEffect(Change(CurrencyType.Like, 0.25f));
        Assert.Equal(before + 3.45f, player.Likes, 0.001f);
    }

    [Fact]
    public void The_balances_are_there_after_a_crash()
    {
        using var player = Player.AfterTutorial(money: 1234.5f, likes: 900.5f, gems: 3, dishes: 41);

        player.Wait(2).Crash();

        Assert.Equal((1234.5f, 900.5f, 3f, 41f), (player.Money, player.Likes, player.Gems, player.Dishes));
        Assert.Equal("1,234", player.TextOf("TopBar/Money"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_old_whole_balance_is_taken_over_unless_the_new_key_has_a_version(bool hasVersion)
    {
        using var player = Player.NewGame(new()
        {
            BeforeLaunch = app =>
            {
                // A whole number goes in under the old key before launch, so the game finds it at
                // its first start. A version beside the new key marks that one as in use, and the
                // 1200 is then ignored in favour of the initial value.
                app.Storage.Save.Set(DataSaveKey.Money, 1200);
                if (hasVersion) app.Storage.Save.Set(SaveDataManager.GetKeyVersion("Currency_Money"), 1);
            },
        });

        Assert.Equal(hasVersion ? player.Assets.Currencies.Money.Data.InitValue : 1200, player.Money);
    }
}
