/*
 * Asks the ads manager for a rewarded ad directly, with no button tapped, and waits so that the
 * picture catches the break.
 */
using Pomvale.Game.Services.Ads;

namespace Pomvale.Playtest.Tour;

/// <summary>The sponsor break.</summary>
public sealed class AdsTour : ITour
{
    public IEnumerable<TourStop> Stops =>
    [
        new("sponsor-break", player =>
        {
            AdsManager.Instance!.RewardAdsManager.ShowRewardAds(new(AdPosition.AdsFreeGem), AdPosition.AdsFreeGem, null);
            player.Wait(2.2f);
        })
        {
            Start = options => Player.AfterTutorial(options: options),
        },
    ];
}
