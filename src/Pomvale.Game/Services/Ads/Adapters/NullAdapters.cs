/*
 * Gives callers ad objects they can use without null checks when no network serves a format.
 * NullAdAdapter begins with the null version of all four formats, and each setter can swap in
 * another adapter on its own. Where a caller would wait for an outcome, the answer comes
 * synchronously, inside the call, so callbacks must be in place before Load or Show.
 */
namespace Pomvale.Game.Services.Ads.Adapters;

/// <summary>A network that serves no kind of ad until it is given an adapter for it.</summary>
public class NullAdAdapter : IAdAdapter
{
    public static NullAdAdapter Instance => Application.Current.Shared<NullAdAdapter>();

    public IBannerAdapter Banner { get; set; } = NullBannerAdapter.Instance;

    public IInterstitialAdapter Interstitial { get; set; } = NullInterstitialAdapter.Instance;

    public IRewardVideoAdapter RewardVideo { get; set; } = NullRewardVideoAdapter.Instance;

    public IAppOpenAdapter AppOpen { get; set; } = NullAppOpenAdapter.Instance;

    /// <summary>
    /// Success is reported although nothing was started, so a caller waiting for start-up goes on;
    /// a null callback is skipped.
    /// </summary>
    public virtual void Initialize(Action<bool>? onComplete) => onComplete?.Invoke(true);

    public void SetPause(bool pause) { }
}

public sealed class NullBannerAdapter : BannerEvents, IBannerAdapter
{
    public static NullBannerAdapter Instance => Application.Current.Shared<NullBannerAdapter>();

    public void Load() { }

    public void Show() { }

    public void Hide() { }

    public void Destroy() { }
}

/// <summary>Closes at once.</summary>
public sealed class NullInterstitialAdapter : UnrewardedEvents, IInterstitialAdapter
{
    public static NullInterstitialAdapter Instance => Application.Current.Shared<NullInterstitialAdapter>();

    /// <summary>
    /// False until set from outside; Load leaves it as it is.
    /// </summary>
    public bool IsReady { get; set; }

    public void Load() { }

    public void Show(AdPlacement adPlacement) => ClosedHandler();
}

/// <summary>Pays at once.</summary>
public sealed class NullRewardVideoAdapter : RewardVideoEvents, IRewardVideoAdapter
{
    public static NullRewardVideoAdapter Instance => Application.Current.Shared<NullRewardVideoAdapter>();

    public bool IsReady { get; set; }

    public void Load() { }

    /// <summary>
    /// Only the reward is raised, with no closed event after it.
    /// </summary>
    public void Show(AdPlacement adPlacement) => RewardHandler(adPlacement);
}

/// <summary>Loads and closes at once.</summary>
public sealed class NullAppOpenAdapter : AppOpenEvents, IAppOpenAdapter
{
    public static NullAppOpenAdapter Instance => Application.Current.Shared<NullAppOpenAdapter>();

    public bool IsReady { get; set; }

    /// <summary>
    /// Success is raised here while IsReady stays unchanged.
    /// </summary>
    public void Load() => LoadSucceededHandler();

    public void Show() => ClosedHandler();
}
