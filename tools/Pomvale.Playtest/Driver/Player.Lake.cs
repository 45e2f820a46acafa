using Pomvale.Game.Progression.PrayerLake;
using Pomvale.Game.Progression.Rewards;

namespace Pomvale.Playtest.Driver;

// The prayer lake and its statues.
public sealed partial class Player
{
    /// <summary>The statues, flowers, seeds and water that wait for a tap.</summary>
    public IReadOnlyList<ItemClickable> GardenItems => [.. App.Scenes.FindAll<ItemClickable>()];

    public int StatueLevel(int id) => Assets.Statues.Owned.GetStatueLevel(id);

    /// <summary>A short cut to an open garden, with the lake in view.</summary>
    public Player AtTheLake(bool knowsStatues = true)
    {
        if (knowsStatues)
        {
            Assets.Statues.TutorialStatus.SkipTut();
            Assets.Statues.Introduced.UpgradeData(true);
            Assets.Statues.GiftGiven.UpgradeData(true);
        }

        return Own("Lake").LookAt("Lake");
    }

    /// <summary>Books these copies as if they had been picked up.</summary>
    public Player FindStatues(params IEnumerable<int> ids)
    {
        foreach (var id in ids) Assets.Statues.Collect.Raise(id);
        return this;
    }

    public Player OpenLake() => Tap(Find<PrayerLakeLogic>()).Wait(0.5f);

    /// <summary>From the map, until the rewards have landed.</summary>
    public Player Pray(PrayType type)
    {
        OpenLake().Tap($"Pray{type}");
        return (type == PrayType.Ads ? WatchAd() : this).Wait(2);
    }
}
