using Pomvale.Game.Services.Ads.Sponsors;

namespace Pomvale.Playtest.Driver;

// Sponsor breaks.
public sealed partial class Player
{
    public bool IsInSponsorBreak => Find<SponsorBreak>().IsShowing;

    /// <summary>Sits through the sponsor break that the last tap has brought up.</summary>
    public Player WatchAd() => WaitForAd().WaitUntil(() => !IsInSponsorBreak, SponsorBreak.Duration + 1).Step();

    /// <summary>Closes the sponsor break before its end.</summary>
    public Player SkipAd() => WaitForAd().Wait(0.5f).Tap(Find<SponsorBreak>().BtnClose).Step();

    private Player WaitForAd() => WaitUntil(() => IsInSponsorBreak, seconds: 3);
}
