/*
 * Builds the ad stack at start-up and hands it out by kind. OnInit creates one network adapter and
 * one shared retry strategy, wraps each kind of ad in layers, and only then initializes the
 * network. Callers use the outermost layer through the properties, and a call travels inwards from
 * there.
 */
using Pomvale.Game.Core.Locator;
using Pomvale.Game.Services.Ads.Adapters;
using Pomvale.Game.Services.Ads.Mediation;
using Pomvale.Game.Services.Ads.Reloading;
using Pomvale.Game.Services.Ads.Revenue;
using Pomvale.Game.Services.Ads.Sponsors;

namespace Pomvale.Game.Services.Ads;

/// <summary>The four kinds of ad, each kept loaded. They exist once the locator has started.</summary>
public interface IAdService
{
    IBannerAdapter Banner { get; }

    IInterstitialAdapter Interstitial { get; }

    IRewardVideoAdapter RewardVideo { get; }

    IAppOpenAdapter AppOpen { get; }

    void SetPause(bool pause);
}

[Service(typeof(IAdService))]
public sealed class AdService : IAdService, IService
{
    private IAdAdapter? adAdapter;

    /// <summary>
    /// Null until OnInit has run, although the type says otherwise; the same holds for the other
    /// three kinds.
    /// </summary>
    public IBannerAdapter Banner { get; private set; } = null!;

    public IInterstitialAdapter Interstitial { get; private set; } = null!;

    public IRewardVideoAdapter RewardVideo { get; private set; } = null!;

    public IAppOpenAdapter AppOpen { get; private set; } = null!;

    public Task OnInit(IArchitecture architecture)
    {
        var settings = AdServiceSettings.Instance;
        var ids = settings.Android;
        var sdk = Application.Current.Shared<SponsorNetwork>();
        adAdapter = new MediationAdapter(sdk, ids.MediationAppKey);

        // All kinds share the strategy, and the app-open load always succeeds, so the wait never grows past its first step.
        var retry = new ExponentialCooldown(settings.MaxRetryAttemptRequest, settings.BaseRetryDelay);
        Banner = new AutoRequestBanner(
            retry, new MediationBanner(sdk, ids.MediationBannerUnitId, settings.BannerSize, settings.BannerPosition));
        Interstitial = new AutoRequestInterstitial(retry, new MediationInterstitial(sdk, ids.MediationInterstitialUnitId));
        RewardVideo = new AutoRequestRewardVideo(retry, new MediationRewardVideo(sdk, ids.MediationRewardedVideoUnitId));
        AppOpen = new AutoRequestAppOpen(retry, NullAppOpenAdapter.Instance);

        // The Banner being read is still the auto-request layer from above. Analytics goes around
        // it and attribution around that, and the property and the network adapter end up holding
        // the same outermost object.
        adAdapter.Banner = Banner = new AttributionAdRevenueBanner(new AnalyticsAdRevenueBanner(Banner));
        adAdapter.Interstitial = Interstitial =
            new AttributionAdRevenueInterstitial(new AnalyticsAdRevenueInterstitial(Interstitial));
        adAdapter.RewardVideo = RewardVideo = new AttributionAdRevenueRewardVideo(new AnalyticsAdRevenueRewardVideo(RewardVideo));
        // This comes last because the callback may request ads, which needs the kinds built first.
        // When the network reports that it is not ready, nothing is requested here. The returned
        // task does not wait for the callback.
        adAdapter.Initialize(isReady =>
        {
            if (isReady) retry.Request();
        });
        return Task.CompletedTask;
    }

    /// <summary>
    /// Before OnInit there is no adapter, so the call does nothing and the pause is not remembered.
    /// </summary>
    public void SetPause(bool pause) => adAdapter?.SetPause(pause);
}
