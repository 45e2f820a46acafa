/*
 * Taps the boost button when it is in reach, confirms, and watches the ad if one starts.
 */
using Pomvale.Content.Agents.Advertising;

namespace Pomvale.Playtest.Autoplay.Habits;

/// <summary>Sits through an ad for the boost now and then.</summary>
public sealed class StartBoost : IHabit
{
    private const float Every = 420;

    public Urge Urge => Urge.Spend;

    public bool Act(Autoplayer bot)
    {
        var player = bot.Player;
        // This check is keyed by the button's name, apart from the long interval below, which is
        // asked about only once the button can be tapped.
        if (!bot.IsDue(BoostLayout.Name, seconds: 5) || !player.CanTap(BoostLayout.Name)) return false;
        if (!bot.IsDue(this, Every) || !player.TryApproach(BoostLayout.Name)) return false;

        if (player.Wait(0.5f).TryApproach("Confirm") && player.Wait(1).IsInSponsorBreak) player.WatchAd();
        return true;
    }
}
