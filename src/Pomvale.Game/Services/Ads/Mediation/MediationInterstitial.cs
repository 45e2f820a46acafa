/*
 * Runs interstitial and app-open ads through one SDK path, differing in the format and in where
 * the placement comes from. The base class sends loads and shows to the SDK and listens to its
 * shared event; the subclasses supply the placement that the resulting events carry.
 */
using Pomvale.Game.Services.Ads.Adapters;

namespace Pomvale.Game.Services.Ads.Mediation;

/// <summary>What the network's interstitial and app-open ads have in common.</summary>
public abstract class MediationUnrewarded : AppOpenEvents
{
    private readonly IMediationSdk sdk;
    private readonly AdFormat format;

    protected MediationUnrewarded(IMediationSdk sdk, AdFormat format, string unitId)
    {
        (this.sdk, this.format, UnitId) = (sdk, format, unitId);
        sdk.Reported += OnReport;
    }

    public string UnitId { get; }

    /// <summary>
    /// Null for an interstitial until its first show, whereas an app-open ad sets it on
    /// construction.
    /// </summary>
    public AdPlacement? AdPlacement { get; protected set; }

    public bool IsReady => sdk.IsReady(format, UnitId);

    public void Load() => sdk.Load(format, UnitId);

    protected void ShowAt(string? placement) => sdk.Show(format, UnitId, placement);

    private void OnReport(AdFormat reported, AdReport report)
    {
        // Without this check a rewarded video's Hidden would be taken for this ad closing.
        if (reported != format) return;
        switch (report.Happening)
        {
            case AdHappening.Loaded: LoadSucceededHandler(); break;
            // A load may fail before the first show, so a null placement is passed on as it is.
            case AdHappening.LoadFailed: LoadFailedHandler(report.ErrorCode.ToErrorCode(AdPlacement)); break;
            // Show stores the placement before asking the SDK, so it is set by the time a display
            // or click is reported.
            case AdHappening.Displayed: ShowSucceededHandler(AdPlacement!); break;
            case AdHappening.DisplayFailed: ShowFailedHandler(report.ErrorCode.ToErrorCode(AdPlacement)); break;
            case AdHappening.Clicked: ClickHandler(AdPlacement!); break;
            case AdHappening.RevenuePaid: ImpressionSuccessHandler(report.AdInfo.ToImpressionData(format)); break;
            case AdHappening.Hidden: ClosedHandler(); break;
        }
    }
}

/// <summary>The network's interstitial. Its placement is that of the latest show.</summary>
public sealed class MediationInterstitial(IMediationSdk sdk, string unitId)
    : MediationUnrewarded(sdk, AdFormat.Interstitial, unitId), IInterstitialAdapter
{
    /// <summary>
    /// The assignment runs first and its value supplies Location, so the SDK and later events use
    /// the same placement.
    /// </summary>
    public void Show(AdPlacement adPlacement) => ShowAt((AdPlacement = adPlacement).Location);
}

/// <summary>The network's app-open ad.</summary>
public sealed class MediationAppOpen : MediationUnrewarded, IAppOpenAdapter
{
    /// <summary>
    /// Show takes no placement and sends the SDK null, so this one exists for the events alone.
    /// </summary>
    public MediationAppOpen(IMediationSdk sdk, string unitId) : base(sdk, AdFormat.AppOpen, unitId) =>
        AdPlacement = new("AppOpen");

    public void Show() => ShowAt(placement: null);
}
