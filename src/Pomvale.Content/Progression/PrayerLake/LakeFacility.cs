/*
 * Hangs the lake's colliders, logic and badge on its facility group and connects them to the
 * shared state in LakeAssets. The components do not refer to one another directly, except that the
 * reward logic gets the effect; they meet through the same save data, counters and events.
 * LakeImport has to run before Add, which reads lake.Data and lake.TutorialPool at once and hands
 * on what it finds. Badge builds the bubble that the visual is given as its layer.
 */
using Pomvale.Content.Economy.Facilities;
using Pomvale.Content.UI.Kit;
using Pomvale.Engine.Picking;
using Pomvale.Engine.UI;
using Pomvale.Game.Progression.PrayerLake;

namespace Pomvale.Content.Progression.PrayerLake;

/// <summary>What makes the lake answer prayers. It sits on the group, and so lives through every change of style.</summary>
internal static class LakeFacility
{
    /// <summary>Clear of the tallest centrepiece.</summary>
    private const float BadgeHeight = 7;

    public static void Add(GroupTemplate group)
    {
        var (root, assets, lake) = (group.Root, group.Assets, group.Assets.Lake);

        // Whatever lies on the bank wins the tap.
        var size = new Vector3(group.Site.Size.X * 0.85f, 2, group.Site.Size.Y * 0.85f);
        root.Add(new BoxCollider { Size = size, Center = Vector3.UnitY, Priority = -1 });
        // A second target around the badge: centred at 7 + 2 = 9 with a radius of 3.5, it covers
        // heights from 5.5 to 12.5, well above the flat box on the water.
        root.Add(new SphereCollider { Radius = 3.5f, Center = new(0, BadgeHeight + 2, 0), Priority = -1 });
        root.Add(new PrayerLakeLogic
        {
            Model = group.Model,
            OnShowUI = assets.Windows.Show,
            OnIrisShotClicked = assets.Tutorials.IrisShotClicked,
            OnIrisShotComplete = assets.Tutorials.IrisShotComplete,
            OnPlaySound = assets.Sound.Play,
        });
        root.Add(new PrayerLakeManager
        {
            SaveData = lake.Progress,
            BenefitData = lake.Benefits,
            PrayerLakeDataVariable = lake.Data.PrayerLakeDataVariable,
            LevelUpGameEvent = lake.LevelledUp,
        });
        root.Add(new PrayLakeVisual
        {
            VisualLayer = Badge(root),
            FreePrayVariable = lake.FreeLeft,
            AdsPrayVariable = lake.AdsLeft,
            PrayerLakeAccumulate = lake.Today,
            PrayValueVariable = lake.Allowance,
            FreeMode = lake.Mode(PrayType.Free),
            LastFreePrayer = lake.LastFreePrayer,
        });
        // The bank spots are planned in world coordinates, but the nodes made for them are
        // children of the group, so each position goes through Local first.
        root.Add(new PrayerLakeRewardLogic
        {
            LakeEffect = root.Add(new PrayerLakeEffect { ModelTarget = group.Model, ScaleFactor = 0.12f }),
            GetRewardGameEvent = lake.GetReward,
            Lake = lake.Data,
            PoolTransforms = [.. assets.Valley.Plan.Spots.LakeRewards.Select(spot => root.AddChild("Bank",
                Local(spot.Position)))],
            EvMoneySpawn = assets.Piles.Spawn,
            EvPrayRewardComplete = lake.Rewarded,
            TutorialStatueRewardConfig = lake.TutorialPool,
            TutorialStep = assets.Statues.TutorialStep,
            StatueTutorialOldUserISaved = assets.Statues.GiftGiven,
            TutorialStatueID = assets.Statues.TutorialStatue,
            StatueSystemPrefabs = assets.Statues.Templates,
            FlowerFarmItemCollection = assets.Farm.Items,
            SaveStatueCollectSystem = assets.GardenDrops.WaitingStatues,
            SaveFarmFlowerCollectSystem = assets.GardenDrops.WaitingFarmItems,
            CurrencyCollectData = lake.Piles,
            Debts = lake.Debts,
        });

        // Undoes the site's placement: first its position, then its rotation, and the order
        // matters. For an unturned site at (10, 0, 5), the point (12, 0, 5) becomes (2, 0, 0).
        Vector3 Local(Vector3 point) => Vector3.Transform(point - group.Site.Position, Quaternion.Inverse(group.Site.Rotation));
    }

    private static Node Badge(Node root)
    {
        // The star serves both as the icon image and as the sprite handed to the layer, so the
        // bubble must have a sprite by now.
        var bubble = root.AddBubble("Badge", new(0, BadgeHeight, 0), "star");
        var icon = bubble.Icon;
        return bubble.Node.With(new VisualLayer { IconImage = icon, NotiSprite = icon.Sprite!, OrderVisualValue = new() });
    }
}
