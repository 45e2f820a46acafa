using Pomvale.Game.Core.Singletons;
using Pomvale.Game.Services.Analytics;

namespace Pomvale.Game.Services.Ads;

/// <summary>Where features ask for an ad. Its two managers exist by the time that the map does.</summary>
public sealed class AdsManager : SingletonBindAlive<AdsManager>
{
    public required NoAdsSaveData NoAdsSaveData { get; init; }

    public required GameEvent EvSetUserProperty { get; init; }

    /// <summary>Raised for every payout, with or without a video.</summary>
    public required GameEvent OnSuccess { get; init; }

    /// <summary>The ad service's payouts as a channel, for listeners that end with the map.</summary>
    public required GameEvent<AdPlacement> OnVideoRewarded { get; init; }

    public RewardAdsManager RewardAdsManager { get; private set; } = null!;

    public InterstitialAdsManager InterstitialAdsManager { get; private set; } = null!;

    protected override void Start() => Run(async () =>
    {
        var locator = GameService.Instance!;
        await Wait.Until(() => locator.Initialized);

        var adService = GameService.Get<IAdService>();
        RewardAdsManager = new(this, adService, new(GameService.Get<IEventAnalyticService>()));
        InterstitialAdsManager = new(this, adService);
        adService.RewardVideo.OnRewarded += OnVideoRewarded.Raise;
    });
}
