using Pomvale.Engine.UI;
using Pomvale.Game.Agents.Visitors.AdOffer;
using Pomvale.Game.Agents.Visitors.Star;

namespace Pomvale.Playtest.Autoplay.Habits;

/// <summary>Taps the thug until he runs.</summary>
public sealed class DriveOffThug : IHabit
{
    public Urge Urge => Urge.Serve;

    public bool Act(Autoplayer bot) =>
        bot.TapOnMap(bot.Player.Assets.Places.Map.SpecialCustomersAttack.Select(thug => thug.Node));
}

/// <summary>Taps the star for as long as he throws money.</summary>
public sealed class CheerStar : IHabit
{
    public Urge Urge => Urge.Serve;

    public bool Act(Autoplayer bot) =>
        bot.Player.Visitor<SpecialCustomer_FakeStar>() is { Col.Enabled: true } star && bot.TapOnMap([star.Node]);
}

/// <summary>Watches the video that the visitor at the door pays for, and collects the money.</summary>
public sealed class TakeAdOffer : IHabit
{
    public Urge Urge => Urge.Collect;

    public bool Act(Autoplayer bot)
    {
        var player = bot.Player;
        if (player.Visitor<CustomerSpecial_HumanAds>() is not { Collider.Enabled: true }) return false;
        if (!bot.IsDue(this, seconds: 5)) return false;
        if (!Tap(player, player.App.Scenes.Find<UI_HumanAdsButton>()?.BtnShowAdsPopup)) return false;

        // A notice may come between any two of these taps; whatever is left open is then dismissed like any other window.
        if (!Tap(player.Wait(1), player.App.Scenes.Find<UI_HumanAds>()?.BtnWatchAds)) return true;
        if (player.Wait(0.5f).IsInSponsorBreak) player.WatchAd();
        Tap(player.Wait(1), player.App.Scenes.Find<UI_HumanAdsComplete>()?.BtnClose);
        return true;
    }

    private static bool Tap(Player player, Button? button) => button is not null && player.TryTap(button.Node);
}
