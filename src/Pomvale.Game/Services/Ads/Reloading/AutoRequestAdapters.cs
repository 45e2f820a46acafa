/*
 * Wraps ad adapters so that a used or failed ad is loaded again. Failed loads go through the
 * request strategy, which decides the wait, while closed or failed shows reload at once. Nothing
 * here makes the first load; a caller must do that.
 */
using Pomvale.Game.Services.Ads.Adapters;

namespace Pomvale.Game.Services.Ads.Reloading;

/// <summary>Loads the banner whenever the strategy says so.</summary>
public sealed class AutoRequestBanner : BannerDecorator
{
    public AutoRequestBanner(IRequestStrategy requestStrategy, IBannerAdapter adapter) : base(adapter) =>
        (RequestStrategy = requestStrategy).OnRequest += Load;

    public IRequestStrategy RequestStrategy { get; }

    protected override void LoadSucceededHandler(AdPlacement placement)
    {
        base.LoadSucceededHandler(placement);
        RequestStrategy.MarkSuccess();
    }

    protected override void LoadFailedHandler(AdError error)
    {
        base.LoadFailedHandler(error);
        // The retry comes back through OnRequest, which calls Load.
        RequestStrategy.Request();
    }
}

/// <summary>Keeps an interstitial loaded.</summary>
public sealed class AutoRequestInterstitial : InterstitialDecorator
{
    public AutoRequestInterstitial(IRequestStrategy requestStrategy, IInterstitialAdapter adapter) : base(adapter)
    {
        (RequestStrategy = requestStrategy).KeepLoaded(adapter);
        // A closed ad is used up, so its successor loads without a wait; if that load fails, the
        // strategy takes over.
        adapter.OnClosed += Load;
    }

    public IRequestStrategy RequestStrategy { get; }
}

/// <summary>Keeps a rewarded video loaded.</summary>
public sealed class AutoRequestRewardVideo : RewardVideoDecorator
{
    public AutoRequestRewardVideo(IRequestStrategy requestStrategy, IRewardVideoAdapter adapter) : base(adapter)
    {
        (RequestStrategy = requestStrategy).KeepLoaded(adapter);
        adapter.OnVideoClosed += Load;
    }

    public IRequestStrategy RequestStrategy { get; }
}

/// <summary>Keeps an app-open ad loaded.</summary>
public sealed class AutoRequestAppOpen : AppOpenDecorator
{
    public AutoRequestAppOpen(IRequestStrategy requestStrategy, IAppOpenAdapter adapter) : base(adapter)
    {
        (RequestStrategy = requestStrategy).KeepLoaded(adapter);
        adapter.OnClosed += Load;
    }

    public IRequestStrategy RequestStrategy { get; }
}

/// <summary>
/// Holds the wiring that the three full-screen formats share; closing is wired by each, since
/// rewarded videos name that event differently.
/// </summary>
file static class FullScreenReloading
{
    /// <summary>Subscribes after the decorator itself has, so that each event goes outwards before the reload.</summary>
    public static void KeepLoaded(this IRequestStrategy strategy, IFullScreenAdapter adapter)
    {
        strategy.OnRequest += adapter.Load;
        // Success restarts the waits. An ExponentialCooldown with base 2 and a limit of 6 waits 2,
        // 4, 8 and so on up to 64 seconds, then 2 again after a success.
        adapter.OnLoadSucceeded += strategy.MarkSuccess;
        adapter.OnLoadFailed += _ => strategy.Request();
        // A show failure says nothing about loading, so it skips the strategy's wait.
        adapter.OnShowFailed += _ => adapter.Load();
    }
}
