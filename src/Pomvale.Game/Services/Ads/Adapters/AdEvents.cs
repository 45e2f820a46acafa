/*
 * Holds the event plumbing for each kind of ad, in a class tree that mirrors the adapter
 * interfaces. Load success is declared below the root because a banner's carries a placement and a
 * full-screen ad's does not. The Relay methods subscribe what a branch has in common, and a
 * decorator subscribes the rest itself.
 */
namespace Pomvale.Game.Services.Ads.Adapters;

/// <summary>
/// The events of an adapter. Each handler raises the event of its name: an adapter calls it when its network reports,
/// and a decorator overrides it to add work.
/// </summary>
public abstract class AdEvents
{
    public event Action<AdError>? OnLoadFailed;

    public event Action<ImpressionData>? OnImpressionSuccess;

    /// <summary>
    /// C# lets only the declaring class raise an event, so subclasses must go through the handler.
    /// An override that leaves out the base call keeps the event from going any further outwards.
    /// </summary>
    protected virtual void LoadFailedHandler(AdError error) => OnLoadFailed?.Invoke(error);

    protected virtual void ImpressionSuccessHandler(ImpressionData impression) => OnImpressionSuccess?.Invoke(impression);

    /// <summary>Passes each event of an inner adapter to its handler here.</summary>
    protected void Relay(IAdKindAdapter inner)
    {
        inner.OnLoadFailed += LoadFailedHandler;
        inner.OnImpressionSuccess += ImpressionSuccessHandler;
    }
}

public abstract class BannerEvents : AdEvents
{
    public event Action<AdPlacement>? OnLoadSucceeded;

    protected virtual void LoadSucceededHandler(AdPlacement placement) => OnLoadSucceeded?.Invoke(placement);
}

public abstract class FullScreenEvents : AdEvents
{
    public event Action? OnLoadSucceeded;

    public event Action<AdError>? OnShowFailed;

    protected virtual void LoadSucceededHandler() => OnLoadSucceeded?.Invoke();

    protected virtual void ShowFailedHandler(AdError error) => OnShowFailed?.Invoke(error);

    protected void Relay(IFullScreenAdapter inner)
    {
        // The base qualifier matters: a plain Relay(inner) would pick this overload again, by the
        // argument's type, and recurse without end.
        base.Relay(inner);
        inner.OnLoadSucceeded += LoadSucceededHandler;
        inner.OnShowFailed += ShowFailedHandler;
    }
}

public abstract class UnrewardedEvents : FullScreenEvents
{
    public event Action<AdPlacement>? OnShowSucceeded;

    public event Action<AdPlacement>? OnClicked;

    public event Action? OnClosed;

    protected virtual void ShowSucceededHandler(AdPlacement placement) => OnShowSucceeded?.Invoke(placement);

    /// <summary>
    /// Not virtual, unlike its neighbours, so a subclass can raise a click but not add work to it.
    /// </summary>
    protected void ClickHandler(AdPlacement placement) => OnClicked?.Invoke(placement);

    protected virtual void ClosedHandler() => OnClosed?.Invoke();
}

public abstract class AppOpenEvents : UnrewardedEvents
{
    public event Action<AppState>? OnAppStateChanged;

    protected virtual void AppStateChangedHandler(AppState state) => OnAppStateChanged?.Invoke(state);
}

public abstract class RewardVideoEvents : FullScreenEvents
{
    public event Action? OnVideoOpened;

    public event Action? OnVideoClicked;

    public event Action? OnVideoClosed;

    /// <summary>
    /// Raised apart from OnVideoClosed, and nothing here fixes the order of the two, so a listener
    /// should not take a close as proof of a reward.
    /// </summary>
    public event Action<AdPlacement>? OnRewarded;

    protected virtual void VideoOpenedHandler() => OnVideoOpened?.Invoke();

    protected virtual void VideoClickHandler() => OnVideoClicked?.Invoke();

    protected virtual void VideoClosedHandler() => OnVideoClosed?.Invoke();

    protected virtual void RewardHandler(AdPlacement placement) => OnRewarded?.Invoke(placement);
}
