/*
 * Gives each kind of ad a pass-through wrapper, so that a subclass overrides only the calls or
 * handlers it cares about. The constructor stores the inner adapter and subscribes this object's
 * handlers to its events; each handler then raises the wrapper's own event. Wrappers can therefore
 * be nested: a call goes from the outermost to the network's adapter, and an event comes back the
 * other way.
 */
namespace Pomvale.Game.Services.Ads.Adapters;

/// <summary>Wraps a banner adapter: calls go inwards and events outwards, through handlers that a subclass adds to.</summary>
public class BannerDecorator : BannerEvents, IBannerAdapter
{
    public BannerDecorator(IBannerAdapter adapter)
    {
        // Relay subscribes what the kinds have in common; the banner's load success is added
        // separately because it carries a placement. The handlers are virtual, so a subclass's
        // override is what gets subscribed, even though its constructor body has not run yet.
        Relay(Adapter = adapter);
        adapter.OnLoadSucceeded += LoadSucceededHandler;
    }

    /// <summary>
    /// Setting this redirects later calls only; the event subscriptions stay with the adapter given
    /// to the constructor.
    /// </summary>
    public IBannerAdapter Adapter { get; set; }

    public virtual void Load() => Adapter.Load();

    public virtual void Show() => Adapter.Show();

    public virtual void Hide() => Adapter.Hide();

    public void Destroy() => Adapter.Destroy();
}

/// <summary>Wraps an interstitial adapter.</summary>
public class InterstitialDecorator : UnrewardedEvents, IInterstitialAdapter
{
    public InterstitialDecorator(IInterstitialAdapter adapter)
    {
        Relay(Adapter = adapter);
        adapter.OnShowSucceeded += ShowSucceededHandler;
        adapter.OnClicked += ClickHandler;
        adapter.OnClosed += ClosedHandler;
    }

    public IInterstitialAdapter Adapter { get; set; }

    /// <summary>
    /// Asked of the inner adapter at every read, so it holds no state that could go stale.
    /// </summary>
    public bool IsReady => Adapter.IsReady;

    public virtual void Load() => Adapter.Load();

    public virtual void Show(AdPlacement adPlacement) => Adapter.Show(adPlacement);
}

/// <summary>Wraps a rewarded adapter.</summary>
public class RewardVideoDecorator : RewardVideoEvents, IRewardVideoAdapter
{
    public RewardVideoDecorator(IRewardVideoAdapter adapter)
    {
        Relay(Adapter = adapter);
        adapter.OnVideoOpened += VideoOpenedHandler;
        adapter.OnVideoClicked += VideoClickHandler;
        adapter.OnVideoClosed += VideoClosedHandler;
        adapter.OnRewarded += RewardHandler;
    }

    public IRewardVideoAdapter Adapter { get; set; }

    public bool IsReady => Adapter.IsReady;

    public virtual void Load() => Adapter.Load();

    public virtual void Show(AdPlacement adPlacement) => Adapter.Show(adPlacement);
}

/// <summary>Wraps an app-open adapter. Clicks are not passed on.</summary>
public class AppOpenDecorator : AppOpenEvents, IAppOpenAdapter
{
    public AppOpenDecorator(IAppOpenAdapter adapter)
    {
        Relay(Adapter = adapter);
        adapter.OnShowSucceeded += ShowSucceededHandler;
        adapter.OnClosed += ClosedHandler;
        adapter.OnAppStateChanged += AppStateChangedHandler;
    }

    public IAppOpenAdapter Adapter { get; set; }

    public bool IsReady => Adapter.IsReady;

    /// <summary>
    /// Load and Show are not virtual here, so a subclass can add work to the events but not to
    /// these calls.
    /// </summary>
    public void Load() => Adapter.Load();

    public void Show() => Adapter.Show();
}
