using Pomvale.Game.Services.Analytics;

namespace Pomvale.Content.Services.Analytics;

/// <summary>The parts of analytics that stand in the map.</summary>
public static class AnalyticsNodes
{
    public static TrackingEventManager AddToMap(Node root, GameAssets assets)
    {
        var node = root.AddChild("Analytics");
        return node.Add(new TrackingEventManager { TrackingResource = assets.Analytics.Resources });
    }
}
