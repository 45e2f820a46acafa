using System.Reflection;
using Pomvale.Game.Agents.Visitors;
using Pomvale.Game.Core.Saves;
using Pomvale.Game.Progression.PrayerLake;

namespace Pomvale.Game.Tests.Services.CloudSave;

public sealed class RestoreTests
{
    /// <summary>Ends of paths that may differ: only caches of what never changes, and services of the whole run.</summary>
    private static readonly string[] NoPartOfTheGame =
    [
        ".byId",
        "GameAssets.Profits.services",
        "SponsorNetwork.loaded",
        "LocalAnalytics.userProperties",
        ".eventAnalyticService",
        "Analytics.Resources.earnResources",

        // The installation's credentials, which outlive any save as the preferences do.
        "ServerSecrets.secrets",

        // The account whose copy the save descends from: the linked one after the restore, the device's after the restart.
        "Save[Cloud_BaseAccount]",

        // The server's copy that the launch took, watched for the rest of it in case a record finds it damaged: the
        // linked account's after the restore, the device's after the restart.
        "CloudConflict.taken.Id",
        "CloudConflict.taken.GoogleId",
    ];

    /// <summary>
    /// When this fails for your feature, what it names outlives the map: put it back in the asset's <c>OnReload</c>, or
    /// listen with <c>Listen</c>. A feature that is only stirred by a purchase adds that purchase to the two games below.
    /// </summary>
    [Fact]
    public void A_restore_leaves_every_shared_value_and_listener_as_a_restart_on_that_save_does()
    {
        var save = SaveOfAModestGame(out var savedAt);
        var server = new FakeServer();
        server.Other.Upload(save);
        server.LinksTo = server.Other;

        Dictionary<string, string> restored;
        DateTimeOffset began, ended;
        using (var player = ARichGame(server.Options with { StartTime = savedAt }))
        {
            player.Tap("Leaderboard").Tap("LeaderboardWindow/Close").Tap("Settings").Tap("LinkAccount").Tap("Yes");
            began = player.Clock.GetUtcNow();
            restored = StateOnceLoaded(player);
            ended = player.Clock.GetUtcNow();
        }

        // What differs between a restart just before the restore and one just after it depends on the clock, and is left out.
        var (earlier, later) = (Restart(save, began.AddSeconds(-2)), Restart(save, ended));
        var differences = earlier
            .Where(entry => !NoPartOfTheGame.Any(entry.Key.EndsWith))
            .Where(entry => later.GetValueOrDefault(entry.Key) == entry.Value)
            .Where(entry => restored.GetValueOrDefault(entry.Key, entry.Value) != entry.Value)
            .Select(entry => $"{entry.Key}: {restored[entry.Key]} after a restore, {entry.Value} after a restart")
            .Concat(restored.Keys.Where(key => key.StartsWith("Save[") && !earlier.ContainsKey(key) && !later.ContainsKey(key))
                .Select(key => $"{key} is left over from the game that was replaced"))
            .ToList();

        Assert.True(differences.Count == 0, string.Join('\n', differences.Take(30)));
        Assert.Equal("777", restored["Save[Currency_Like]"]);
        Assert.Matches("^[1-9].* listeners", restored["GameAssets.Windows.Show"]);
    }

    /// <summary>The game that is replaced has more of everything, so that whatever it leaves behind shows.</summary>
    private static Player ARichGame(PlayerOptions options)
    {
        var player = Player.AfterTutorial(options, money: 90_000, likes: 5_000, gems: 300).LearnEveryDish().Furnish(variant: 2)
            .ClaimQuestsUpTo(15).Give(money: 100);
        player.Bed(1).PlantFlower();
        player.FindStatues(1, 2, 2).Assets.Lake.GetReward.Raise(new(PrayType.Gem, NumberReward: 10, 0));
        player.Assets.Lake.LevelledUp.Raise(2);
        player.Assets.Packs.GardenSeedsBought.Raise();
        player.HireEveryone(level: 3);
        foreach (var pack in player.Assets.Packs.Catalogue.IapDataList)
        {
            player.Assets.Packs.Owned(pack.ProductId).SetPurchase(true);
            pack.EarnReward();
        }

        player.Assets.Visitors.OffersToday.UpgradeData(3);
        player.Find<SpecialCustomerSystem>().SpecialCustomerManagers[^1].SpawnCustomerSpecial();
        return player.Wait(6)
            .FindPieces(1, 2, 12).LookAt("PostCardBoard").SendMarketer();
    }

    private static string SaveOfAModestGame(out DateTimeOffset savedAt)
    {
        using var player = Player.AfterTutorial(money: 1234, likes: 777).Learn(1, 2).Own("Table1", "Table2", "Stove1");
        SaveDataManager.Instance!.SaveGame();
        savedAt = player.Clock.GetUtcNow();
        return player.App.Storage.Save.ToText();
    }

    private static Dictionary<string, string> Restart(string save, DateTimeOffset at)
    {
        var server = new FakeServer();
        server.Mine.Upload(save);
        using var player = new Player(server.Options with { StartTime = at });
        return StateOnceLoaded(player);
    }

    /// <summary>Each step of the loading draws the same random numbers, however long the run has been going.</summary>
    private static Dictionary<string, string> StateOnceLoaded(Player player)
    {
        var generator = typeof(RandomSource).GetField("random", BindingFlags.Instance | BindingFlags.NonPublic)!;
        player.WaitUntil(() =>
        {
            generator.SetValue(player.App.Random, new Random(1));
            return player.IsPlayable;
        });
        return SharedState.Of(player.App);
    }
}
