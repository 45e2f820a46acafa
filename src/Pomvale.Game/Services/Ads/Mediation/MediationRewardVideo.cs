/*
 * Requests rewarded videos from the SDK and translates its later reports into the game's video
 * events. Show remembers the placement, which the reward and error events then carry, so a payout
 * is credited to the latest show.
 */
using Pomvale.Game.Services.Ads.Adapters;

namespace Pomvale.Game.Services.Ads.Mediation;

/// <summary>The network's rewarded video.</summary>
public sealed class MediationRewardVideo : RewardVideoEvents, IRewardVideoAdapter
{
    private const AdFormat Format = AdFormat.RewardedVideo;

    private readonly IMediationSdk sdk;

    public MediationRewardVideo(IMediationSdk sdk, string unitId)
    {
        (this.sdk, UnitId) = (sdk, unitId);
        sdk.Reported += OnReport;
    }

    public string UnitId { get; }

    /// <summary>That of the latest show.</summary>
    public AdPlacement? AdPlacement { get; private set; }

    public bool IsReady => sdk.IsReady(Format, UnitId);

    public void Load() => sdk.Load(Format, UnitId);

    /// <summary>
    /// The placement is stored before the SDK is called, ready for the reports that follow.
    /// </summary>
    public void Show(AdPlacement adPlacement) => sdk.Show(Format, UnitId, (AdPlacement = adPlacement).Location);

    private void OnReport(AdFormat format, AdReport report)
    {
        if (format != Format) return;
        switch (report.Happening)
        {
            case AdHappening.Loaded: LoadSucceededHandler(); break;
            // The placement is null if a load fails before the first show, and otherwise that of
            // the latest show.
            case AdHappening.LoadFailed: LoadFailedHandler(report.ErrorCode.ToErrorCode(AdPlacement)); break;
            case AdHappening.Displayed: VideoOpenedHandler(); break;
            case AdHappening.DisplayFailed: ShowFailedHandler(report.ErrorCode.ToErrorCode(AdPlacement)); break;
            case AdHappening.Clicked: VideoClickHandler(); break;
            // Payment hangs on this happening alone; Hidden below only closes, so a video closed
            // without a reward pays nothing.
            case AdHappening.RewardReceived: RewardHandler(AdPlacement!); break;
            case AdHappening.RevenuePaid: ImpressionSuccessHandler(report.AdInfo.ToImpressionData(format)); break;
            case AdHappening.Hidden: VideoClosedHandler(); break;
        }
    }
}
