namespace Pomvale.Game.Services.Ads.Adapters;

/// <summary>An ad network as a whole, with one adapter for each kind of ad.</summary>
public interface IAdAdapter
{
    IBannerAdapter Banner { get; set; }

    IInterstitialAdapter Interstitial { get; set; }

    IRewardVideoAdapter RewardVideo { get; set; }

    IAppOpenAdapter AppOpen { get; set; }

    void Initialize(Action<bool>? onComplete);

    void SetPause(bool pause);
}

/// <summary>What every kind of ad has in common.</summary>
public interface IAdKindAdapter
{
    event Action<AdError>? OnLoadFailed;

    event Action<ImpressionData>? OnImpressionSuccess;

    void Load();
}

public interface IBannerAdapter : IAdKindAdapter
{
    event Action<AdPlacement>? OnLoadSucceeded;

    void Show();

    void Hide();

    void Destroy();
}

/// <summary>An ad that covers the screen, and that is used up by being shown.</summary>
public interface IFullScreenAdapter : IAdKindAdapter
{
    event Action? OnLoadSucceeded;

    event Action<AdError>? OnShowFailed;

    /// <summary>A loaded ad is waiting.</summary>
    bool IsReady { get; }
}

/// <summary>A full-screen ad that pays the viewer nothing.</summary>
public interface IUnrewardedAdapter : IFullScreenAdapter
{
    event Action<AdPlacement>? OnShowSucceeded;

    event Action<AdPlacement>? OnClicked;

    event Action? OnClosed;
}

public interface IInterstitialAdapter : IUnrewardedAdapter
{
    void Show(AdPlacement adPlacement);
}

public interface IAppOpenAdapter : IUnrewardedAdapter
{
    event Action<AppState>? OnAppStateChanged;

    void Show();
}

public interface IRewardVideoAdapter : IFullScreenAdapter
{
    event Action? OnVideoOpened;

    event Action? OnVideoClicked;

    event Action? OnVideoClosed;

    /// <summary>The viewer has earned the reward of the show at this placement.</summary>
    event Action<AdPlacement>? OnRewarded;

    void Show(AdPlacement adPlacement);
}
