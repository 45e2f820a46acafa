using Pomvale.Game.Services.Ads;

namespace Pomvale.Content.Services.Ads;

/// <summary>The parts of advertising that stand in scenes.</summary>
public static class AdNodes
{
    /// <summary>The manager and the sponsor break, which outlive the map.</summary>
    public static Node BuildManager(GameAssets assets)
    {
        var node = new Node(nameof(AdsManager));
        node.Add(new AdsManager
        {
            NoAdsSaveData = assets.Ads.NoAds,
            EvSetUserProperty = assets.Analytics.SetUserProperty,
            OnSuccess = assets.Ads.Success,
            OnVideoRewarded = assets.Ads.VideoRewarded,
        });
        node.AddChild(SponsorBreakLayout.Build(assets));
        return node;
    }
}
