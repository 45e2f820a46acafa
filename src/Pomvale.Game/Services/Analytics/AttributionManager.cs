using Pomvale.Game.Core.Singletons;
using Pomvale.Game.Services.Analytics.Trackers;

namespace Pomvale.Game.Services.Analytics;

/// <summary>The game's own attribution tracker. No provider stands behind it, so it records nothing.</summary>
public sealed class AttributionManager : SingletonBindAlive<AttributionManager>
{
    public IAnalyticTracker? Tracker { get; private set; }

    public void Init() => Tracker = new AnalyticTracker(new NullTrackingProvider());

    /// <summary>Does nothing: the ad service reports revenue itself.</summary>
    public void TrackIaaRevenue(string adSource, string adUnitName, string adPlacement, double adRevenue) { }

    protected override void Start() => Init();
}
