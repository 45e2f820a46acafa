/*
 * Drives one banner unit through the SDK and turns SDK reports into the banner events of its base
 * class. Calls go out with the unit id, while results come back later through the shared Reported
 * event, subscribed to in the constructor.
 */
using Pomvale.Game.Services.Ads.Adapters;

namespace Pomvale.Game.Services.Ads.Mediation;

/// <summary>The network's banner.</summary>
public sealed class MediationBanner : BannerEvents, IBannerAdapter
{
    private readonly IMediationSdk sdk;

    public MediationBanner(IMediationSdk sdk, string unitId, BannerSize bannerSize, BannerPosition bannerPosition)
    {
        (this.sdk, UnitId, AdSize, AdPosition) = (sdk, unitId, bannerSize, bannerPosition);
        sdk.Reported += OnReport;
    }

    public string UnitId { get; }

    /// <summary>
    /// Fixed for the banner's lifetime, so load events have a placement even before the first show.
    /// </summary>
    public AdPlacement AdPlacement { get; } = new("Banner");

    /// <summary>The network chooses the size itself.</summary>
    public BannerSize AdSize { get; }

    public BannerPosition AdPosition { get; }

    public void Load()
    {
        // The banner is created first, since the colour and placement that follow are addressed to
        // it by unit id.
        sdk.CreateBanner(UnitId, AdPosition.ToMediationBannerPosition());
        SetBackgroundColor(Color.White);
        sdk.SetBannerPlacement(UnitId, AdPlacement.Location);
    }

    public void Show() => sdk.Show(AdFormat.Banner, UnitId, placement: null);

    public void Hide() => sdk.HideBanner(UnitId);

    public void Destroy() => sdk.DestroyBanner(UnitId);

    public void SetBackgroundColor(Color color) => sdk.SetBannerBackgroundColor(UnitId, color);

    private void OnReport(AdFormat format, AdReport report)
    {
        // Reported carries the happenings of all formats, so others are dropped here.
        if (format != AdFormat.Banner) return;
        // Displays, clicks and the remaining happenings raise nothing for a banner.
        switch (report.Happening)
        {
            case AdHappening.Loaded: LoadSucceededHandler(AdPlacement); break;
            case AdHappening.LoadFailed: LoadFailedHandler(report.ErrorCode.ToErrorCode(AdPlacement)); break;
            case AdHappening.RevenuePaid: ImpressionSuccessHandler(report.AdInfo.ToImpressionData(format)); break;
        }
    }
}
