/*
 * Places the service components in two scenes: AddToLoading adds those that last for the whole
 * run, and AddToMap those that need the map's screens and progress. The two groups meet through
 * GameAssets, where the no-ads data and the VideoRewarded channel are the same objects for both.
 */
using Pomvale.Content.Services.Ads;
using Pomvale.Content.UI.Windows;
using Pomvale.Game.Core.StartUp;
using Pomvale.Game.Services.Ads;
using Pomvale.Game.Services.Analytics;
using Pomvale.Game.Services.Social;
using Pomvale.Game.Services.Store;

namespace Pomvale.Content.Services;

/// <summary>Puts the outside services' components into the scenes.</summary>
public static class OutsideServiceNodes
{
    /// <summary>Those that live for the whole run.</summary>
    public static void AddToLoading(Node root, GameAssets assets)
    {
        root.AddChild(nameof(ApplicationConfig)).Add(new ApplicationConfig());
        // Brings the sponsor break with it, so the sponsors must have been imported by now.
        root.AddChild(AdNodes.BuildManager(assets));
        root.AddChild(nameof(AttributionManager)).Add(new AttributionManager());
        root.AddChild(nameof(SocialNetworkManager)).Add(new SocialNetworkManager());
    }

    public static void AddToMap(Node root, GameAssets assets, Screens screens)
    {
        var node = root.AddChild("Services");
        node.Add(new GameInterstitialAdsLogic
        {
            UiManager = screens.Manager,
            TutorialCache = assets.Tutorials.Cache,
            NoAdsSaveData = assets.Ads.NoAds,
            OnVideoRewarded = assets.Ads.VideoRewarded,
        });
        // The threshold is a plain number copied here, so OutsideServiceAssets.Import must have
        // run first; before that it is 0.
        node.Add(new GameReview
        {
            NumUnlock = assets.OutsideServices.ReviewAtUnlocks,
            FacilityUnlockNum = assets.Facilities.UnlockedNumber,
            FoodUnlockNum = assets.Foods.LearnedCount,
            FoodUnlockSuccessGameEvent = assets.Foods.Learned,
            EvUnlockFacility = assets.Facilities.UnlockRecorded,
        });
    }
}
