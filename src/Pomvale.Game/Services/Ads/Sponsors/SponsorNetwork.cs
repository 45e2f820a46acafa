/*
 * Plays the ad SDK inside the game: Load marks a format as loaded, Show spends that mark and hands
 * the format to the scene's SponsorBreak, and outcomes come back through Reported. Apart from the
 * card's own callback, answers are posted through Later, a timer of zero delay in unscaled time.
 * The loaded set ties the calls together and is keyed by format alone, so two units of one format
 * share a mark.
 */
using Pomvale.Game.Services.Ads.Adapters;
using Pomvale.Game.Services.Ads.Mediation;

namespace Pomvale.Game.Services.Ads.Sponsors;

/// <summary>The desktop's ad network: every full-screen ad is a <see cref="SponsorBreak"/>, and banners draw nothing.</summary>
public sealed class SponsorNetwork : IMediationSdk
{
    private const string NetworkName = "Valley sponsors";

    private readonly Application app = Application.Current;
    private readonly HashSet<AdFormat> loaded = [];

    public event Action? Initialized;

    public event Action<AdFormat, AdReport>? Reported;

    public MediationOptions Options { get; set; }

    /// <summary>While this holds a <see cref="MediationErrorCode"/>, every load fails with it.</summary>
    public int? LoadError { get; set; }

    public void Initialize() => Later(() => Initialized?.Invoke());

    public void Load(AdFormat format, string unitId) => Later(() =>
    {
        // LoadError is read when the answer runs, so a change made after the call still counts. A
        // failed load leaves an earlier mark in place.
        if (LoadError is null) loaded.Add(format);
        Reported?.Invoke(format, LoadError is { } code ? new(AdHappening.LoadFailed, code) : new(AdHappening.Loaded));
    });

    public bool IsReady(AdFormat format, string unitId) => loaded.Contains(format);

    public void Show(AdFormat format, string unitId, string? placement)
    {
        if (format == AdFormat.Banner) return;
        // The card is tested first, so a missing or busy card leaves the mark for a later try.
        // Otherwise Remove spends it, and a second Show without a new Load reports DisplayFailed.
        if (app.Scenes.Find<SponsorBreak>() is not { IsShowing: false } card || !loaded.Remove(format))
        {
            Later(() => Reported?.Invoke(format, new(AdHappening.DisplayFailed, MediationErrorCode.Unspecified)));
            return;
        }

        var isRewarded = format == AdFormat.RewardedVideo;
        card.Show(isRewarded, isWatchedOut =>
        {
            // The reward goes out before Hidden, and only for a rewarded ad that was watched out.
            if (isRewarded && isWatchedOut) Report(format, new(AdHappening.RewardReceived));
            Report(format, new(AdHappening.Hidden));
        });
        Later(() =>
        {
            Report(format, new(AdHappening.Displayed));
            Report(format, new(AdHappening.RevenuePaid, AdInfo: new(NetworkName, unitId, placement ?? "", Revenue: 0)));
        });
    }

    public void CreateBanner(string unitId, BannerAnchor position) => Load(AdFormat.Banner, unitId);

    public void SetBannerBackgroundColor(string unitId, Color color) { }

    public void SetBannerPlacement(string unitId, string placement) { }

    public void HideBanner(string unitId) { }

    public void DestroyBanner(string unitId) => loaded.Remove(AdFormat.Banner);

    /// <summary>Guarded, because a reward that throws must not swallow the close that loads the next ad.</summary>
    private void Report(AdFormat format, AdReport report) => app.Log.Guard(() => Reported?.Invoke(format, report));

    private void Later(Action answer) => app.AfterUnscaled(0, answer);
}
