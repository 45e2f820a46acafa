/*
 * Plays whole sessions of the game through the Player helper and checks what the save keeps across
 * restarts, crashes and failed writes. Most tests leave different money in the save and in its
 * backup, quit, damage the save on disk, launch again with Crash, and then read the money and
 * Recovery to tell which file the game went on from. Files are edited only after Quit and read
 * back only after Flush, so that no pending write blurs the result. WithValue and Without do the
 * damage, and ToldInTheGame checks that the player heard of it in the game's own notice.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Pomvale.Game.Core;
using Pomvale.Game.Core.Saves;
using Pomvale.Game.Core.StartUp;
using Pomvale.Game.UI.Notices;

namespace Pomvale.Game.Tests.Core.Saves;

public sealed class SaveRecordTests
{
    /// <summary>
    /// Repairs counts the calls of UpgradeData, so the number of loads that ran the repair can be
    /// read off the basket.
    /// </summary>
    [Fact]
    public void A_record_takes_first_run_values_until_it_is_saved_and_is_repaired_after_every_load()
    {
        using var player = Player.NewGame();
        var basket = new Basket();
        // Nothing is stored yet, so the read reports false, and the second check shows that a
        // failed read does not itself create the record.
        Assert.False(basket.ReadData());
        Assert.False(basket.IsExistData());

        // Two entries share the id "x" so that taking out one id has to return both of them, in
        // the order added, and leave "y" alone.
        foreach (var (id, count) in new[] { ("x", 1), ("y", 2), ("x", 3) })
        {
            basket.AddCollectableObjectInfo(new() { ID = id, Count = count });
        }

        basket.SaveData();
        player.Restart();
        // A fresh basket holds nothing in memory, so what it reads below can come only from the
        // store.
        basket = new();

        // The second read runs only if the first succeeded. Two loads give two repairs, as this
        // basket, unlike the first one, has never had a failed read.
        Assert.True(basket.ReadData() && basket.ReadData());
        Assert.Equal(2, basket.Repairs);
        // Taking out "x" yields the counts 1 and 3 and removes those entries, which is why the
        // next check finds "y" as the only one left.
        Assert.Equal([1, 3], basket.PopCollectableObjectSaveInfos("x").Select(apples => apples.Count));
        Assert.Equal("y", Assert.Single(basket.CollectableObjectInfoSave).ID);
    }

    [Fact]
    public void A_single_value_is_kept_in_its_holder_across_a_restart()
    {
        using var player = Player.NewGame();
        SaveDataManager.Save("Best day", new SaveGeneric<int> { Data = 7 });

        player.Restart();

        Assert.True(SaveDataManager.Load<SaveGeneric<int>>("Best day", out var best));
        Assert.Equal(7, best.Data);
        // Looks at the raw text, because a round trip alone would pass under any name: the value
        // has to be stored as "data" in lower case.
        Assert.Contains("\"data\"", SaveDataManager.Instance!.GetAllData(Constants.SaveFileName));
    }

    [Fact]
    public void A_value_of_the_wrong_kind_counts_as_missing()
    {
        using var player = Player.NewGame();
        // A string is stored under the key that a float record then reads. DataSave starts at 1,
        // which differs from the default 5, so ending at 5 proves that the failed read put the
        // default in place instead of leaving the value alone.
        SaveDataManager.Save("Tip", "plenty");
        var tip = new FloatISave("Tip", defaultValue: 5) { DataSave = 1 };

        Assert.False(tip.ReadData());

        Assert.Equal(5, tip.DataSave);
    }

    [Fact]
    public void Closing_saves_the_records_registered_for_the_pause_unless_the_save_was_replaced()
    {
        using var player = Player.NewGame();
        var manager = SaveDataManager.Instance!;
        // "Old" is registered before the save is replaced and "New" after the replacement is
        // confirmed. The replacing text is the manager's own data, so the two differ only in when
        // they were registered: closing writes "New" and must not write "Old" into the save that
        // took the place of its own.
        manager.AddSaveOnPause(new BoolISave("Old", true));
        manager.OverwriteAllData(manager.GetAllData(Constants.SaveFileName), Constants.SaveFileName);
        manager.ConfirmSave();
        manager.AddSaveOnPause(new BoolISave("New", true));

        player.Restart();

        Assert.Equal((false, true), (SaveDataManager.IsExistData("Old"), SaveDataManager.IsExistData("New")));
    }

    [Fact]
    public void The_player_is_told_of_a_damaged_save_and_plays_on_from_the_backup()
    {
        using var player = Player.NewGame();
        // Day 1 is saved by the first session and Day 2 by the second, so the backup holds 1 and
        // the save holds 2. The save is then cut off in the middle of its JSON, and reading 1 at
        // the end shows that the backup was used.
        SaveDataManager.Save("Day", 1);
        player.Restart();
        SaveDataManager.Save("Day", 2);
        player.App.Quit();
        File.WriteAllText(Path.Combine(player.DataFolder, Constants.SaveFileName), "{\"form");

        // Told once the file is kept aside, by the first write.
        player.Crash().WaitUntil(() =>
        {
            // Flushing on each poll forces the write that keeps the damaged file aside, without
            // which the notice does not come.
            player.App.Storage.Flush();
            return player.IsShowing<NotificationUi>();
        });

        // In the game's own notice, which leaves the game running: a system box would hold it still until closed.
        var notice = player.Find<NotificationUi>();
        Assert.Contains(player.App.Storage.Save.SetAsidePath!, notice.NotificationNoButton.NotificationText.Label.PlainText);
        Assert.StartsWith("Your saved game was damaged, so Pomvale has gone back to the backup", notice.NotificationNoButton.NotificationText.Label.PlainText);
        Assert.Empty(player.Host.Messages);
        Assert.Equal(1, player.App.Storage.Save.Get("Day", 0));

        // The wait before the tap is needed because a notice ignores taps in its first moments.
        // The restart on the next line shows that the notice, once closed, is not told again.
        Assert.False(player.Wait(1).Tap(notice.BackgroundButton).Wait(0.5f).IsShowing<NotificationUi>());
        Assert.False(player.Restart().Wait(1).IsShowing<NotificationUi>());
    }

    /// <summary>
    /// Each case stops the write in its own way, and the test follows one failure from the notice,
    /// through an attempt to close the game, to the write that succeeds at last.
    /// </summary>
    [Theory]
    [InlineData("the folder has gone")]
    [InlineData("a folder is in the way")]
    [InlineData("the disk is full")]
    public void A_save_that_cannot_be_written_is_told_in_the_game_while_it_goes_on_and_until_it_is_saved_again(string trouble)
    {
        Assert.SkipWhen(trouble == "the disk is full" && !OperatingSystem.IsLinux(), "Only Linux has a file that is always full.");
        using var player = Player.AfterTutorial().WithoutGuests();
        // The temporary path is the save's name with ".tmp" added; a folder standing there keeps a
        // file of that name from being written.
        var (away, temporary) = (player.DataFolder + "-away", Path.Combine(player.DataFolder, Constants.SaveFileName + ".tmp"));
        if (trouble == "the folder has gone") Directory.Move(player.DataFolder, away);
        else if (trouble == "a folder is in the way") Directory.CreateDirectory(temporary);
        // A using on null does nothing, so the other cases pass over it. In the full disk case
        // Dispose runs once below to end the trouble and again when the test ends, so it has to
        // bear a second call.
        using var full = trouble == "the disk is full" ? new FullDisk(player, Constants.SaveFileName) : null;

        SaveDataManager.Save("Day", 3);
        player.Expecting("could not be saved").App.Storage.Flush();

        // Real time is noted as soon as the notice shows, because the moments in which it ignores
        // taps are measured from there.
        var shownAt = player.WaitUntil(() => player.IsShowing<NotificationUi>()).App.Time.RealSinceLaunch;
        var text = NoticeText(player.WaitForWindow<NotificationUi>());
        Assert.StartsWith("Your progress can't be saved", text);

        // The general line guesses no cause: only the system's answer says that the disk is full.
        Assert.Equal(trouble == "the disk is full", text.Contains("disk is full"));
        Assert.DoesNotContain("Is the disk full?", text);
        // Comparing with the case makes the sentence required where it applies and forbidden in
        // the other two, so a notice that named every cause would not pass.
        Assert.Equal(trouble == "the folder has gone", text.Contains("has gone"));
        Assert.Empty(player.Host.Messages);

        // A tap meant for the game, as the notice comes, leaves it to be read.
        var notice = player.WaitUntil(() => player.App.Time.RealSinceLaunch - shownAt >= 0.6f).Find<NotificationUi>();
        Assert.True(player.Tap(notice.BackgroundButton).Wait(0.2f).IsShowing<NotificationUi>());
        // About 1.1 seconds have gone by now: 0.6 before the first tap, 0.2 after it and 0.3 here.
        // The same tap that was ignored at 0.6 closes the notice.
        Assert.False(player.Wait(0.3f).Tap(notice.BackgroundButton).Wait(0.5f).IsShowing<NotificationUi>());

        // Closing the window now first says what it costs, and the player may stay.
        Assert.False(player.App.RequestClose());
        var question = player.WaitForWindow<NotificationNavigationUi>().Find<NotificationNavigationUi>();
        Assert.Contains("will be lost", question.NotificationButton.NotificationText.Label.PlainText);
        // Answering no has to leave the game running, as the rest of the test goes on in this same
        // launch.
        Assert.False(player.Tap(question.NotificationButton.NoButton).Wait(0.5f).App.HasQuit);

        // Once it is saved again, the notice says so, and the failure is no longer told.
        Assert.False(player.App.RequestClose());
        // The question is brought up again and left unanswered, so that its absence below can only
        // be due to the save being written.
        player.WaitForWindow<NotificationNavigationUi>();
        if (trouble == "the folder has gone") Directory.Move(away, player.DataFolder);
        else if (trouble == "a folder is in the way") Directory.Delete(temporary);
        else full!.Dispose();
        // Nothing is saved anew here: the flush has to write the value that failed before, which
        // is why "Day":3 is looked for in the file.
        player.App.Storage.Flush();
        player.Wait(1);
        Assert.False(player.IsShowing<NotificationNavigationUi>());
        Assert.StartsWith("Your progress is being saved again", NoticeText(player.WaitForWindow<NotificationUi>()));
        Assert.Contains("\"Day\":3", File.ReadAllText(Path.Combine(player.DataFolder, Constants.SaveFileName)));
        // With nothing left to lose, the same request that was refused twice now closes the game
        // without a question.
        Assert.True(player.App.RequestClose());
    }

    /// <summary>
    /// Each row gives a key, the JSON to put there and, in one row, a key to take out, so that the
    /// damaged "Money" stands without "Currency_Money" beside it. Some values are of the wrong
    /// kind, some are out of range, and some contradict themselves, such as a post card piece 2
    /// claimed while only piece 1 is unlocked. Any one of them has to condemn the whole save.
    /// </summary>
    [Theory]
    [InlineData("Currency_Money", "\"lots\"")]
    [InlineData("Currency_Money", "1e13")]
    [InlineData("Currency_Gem", "-5")]
    [InlineData("Currency_Like", "\"NaN\"")]
    [InlineData("Money", "-5", "Currency_Money")]
    [InlineData("FacilityUnlock_1_2_1", "\"lots\"")]
    [InlineData("TimeAccumulation_StaffLevel_1", "1e30")]
    [InlineData("FlowerStorageSaveData", "{\"listFlowerInstance\":7}")]
    [InlineData("Quest_1", "{\"isComplete\":\"lots\"}")]
    [InlineData("StaffLevel_1", "2.5")]
    [InlineData("TimeDailyReset_ShopPackGemAdsCounting", "\"lots\"")]
    [InlineData("Tip7", "-1e30")]
    [InlineData("MarketerNextFee", "1e13")]
    // Levels, steps and ids that no design table holds.
    [InlineData("FoodLevel_1", "6")]
    [InlineData("StaffLevel_2", "9")]
    [InlineData("State", "[{\"idStatue\":999,\"numberAccumulation\":1,\"level\":1}]")]
    [InlineData("State", "[{\"idStatue\":3,\"numberAccumulation\":0,\"level\":99}]")]
    [InlineData("State", "[{\"idStatue\":3,\"numberAccumulation\":-2,\"level\":1}]")]
    [InlineData("GroupSelecting_1_1", "9")]
    [InlineData("AccumulateQuestData", "-1")]
    [InlineData("AccumulateQuestData", "100000")]
    [InlineData("DailyQuestLevelSaved", "{\"level\":99}")]
    [InlineData("DataResetDaily_DailyQuestActive_0", "{\"questActive\":[99999]}")]
    [InlineData("DataResetDaily_AccumulateDailyQuestData_0", "{\"numAccumulateQuest\":-4,\"maxAccumulate\":5}")]
    [InlineData("PrayLake1", "{\"ID\":1,\"currentLevel\":99,\"currentExp\":0}")]
    [InlineData("PrayLake1", "{\"ID\":1,\"currentLevel\":0,\"currentExp\":0}")]
    [InlineData("FlowerStorageSaveData", "{\"listFlowerInstance\":[{\"id\":9,\"count\":1}],\"listFlowerSeedDataInstance\":[]}")]
    [InlineData("FlowerStorageSaveData", "{\"listFlowerInstance\":[],\"listFlowerSeedDataInstance\":[{\"id\":1,\"count\":-3}]}")]
    [InlineData("FarmDataSaved", "{\"countWaterBottle\":-1}")]
    [InlineData("FarmSlot_1", "{\"id\":\"FarmSlot_1\",\"currentFlowerState\":7,\"flowerSeedId\":1,\"lastTimePlanted\":0}")]
    [InlineData("MarketerTripTime", "1e9")]
    [InlineData("AdvertiseUnlock", "99")]
    [InlineData("PostCardPieces", "{\"listPieceUnlocked\":[999],\"listPieceClaimed\":[]}")]
    [InlineData("PostCardPieces", "{\"listPieceUnlocked\":[1],\"listPieceClaimed\":[2]}")]
    [InlineData("PostCard_1", "{\"listPieceClaimed\":[40],\"isMilestoneClaimed\":[false,false,false],\"isClaimed\":false}")]
    [InlineData("PostCard_1", "{\"listPieceClaimed\":[1,2,3],\"isMilestoneClaimed\":[],\"isClaimed\":false}")]
    [InlineData("PostCard_1", "{\"listPieceClaimed\":[1,1,1],\"isMilestoneClaimed\":[false,false,false],\"isClaimed\":false}")]
    [InlineData("StatueCollectable", "{\"collectableObjectInfoSave\":[{\"id\":\"Lake\",\"idStatue\":999}]}")]
    [InlineData("FlowerCollectable", "{\"collectableObjectInfoSave\":[{\"id\":\"Lake\",\"idFlower\":9,\"number\":1,\"itemType\":2}]}")]
    [InlineData("FlowerCollectable", "{\"collectableObjectInfoSave\":[{\"id\":\"Lake\",\"idFlower\":1,\"number\":1,\"itemType\":0}]}")]
    [InlineData("PrayLakeOwed", "{\"prayers\":[],\"piles\":[{\"type\":0,\"currencyValue\":1e30}]}")]
    [InlineData("DataResetDaily_PrayLake_0", "{\"key\":\"PrayLake\",\"ID\":0,\"numAccumulateFree\":-50,\"numAccumulateAds\":0}")]
    [InlineData("DataResetDaily_PrayLake_0", "{\"key\":\"PrayLake\",\"ID\":0,\"numAccumulateFree\":0,\"numAccumulateAds\":-50}")]
    [InlineData("DataResetDaily_HumanAdsCountShow_0", "{\"key\":\"HumanAdsCountShow\",\"ID\":0,\"currentValue\":-50}")]
    public void One_damaged_value_makes_the_save_damaged_and_the_game_plays_on_from_the_backup(
        string key, string damage, string? without = null)
    {
        using var player = Player.AfterTutorial(money: 1000);
        // The restart stores 1500 and the quit below stores 1600, which leaves 1500 in the backup
        // and 1600 in the save. Finding 1500 later therefore means the backup, 1600 the damaged
        // save and 1000 neither.
        player.Having(money: 1500).Restart().Having(money: 1600);
        player.App.Quit();
        // Kept from before the crash, to show below that neither the recovery nor the writes after
        // it changed the backup.
        var backup = File.ReadAllText(BackupPath(player));
        var damaged = WithValue(File.ReadAllText(SavePath(player)), key, damage, without);
        File.WriteAllText(SavePath(player), damaged);

        // Two seconds of play and a flush let the game write over its files, so the checks also
        // cover what happens after the recovery and not just the first read.
        player.Crash().Wait(2).App.Storage.Flush();

        var save = player.App.Storage.Save;
        Assert.Equal((StoreRecovery.RestoredBackup, 1500), (save.Recovery, player.Money));
        ToldInTheGame(player, save.SetAsidePath!);
        // The file kept aside has to be the damaged text unchanged, the 1600 included, so that
        // nothing the player had is lost.
        Assert.Equal(damaged, File.ReadAllText(save.SetAsidePath!));
        Assert.Equal(backup, File.ReadAllText(BackupPath(player)));
        // The damaged value must be gone from the live save. The backup may not have the key at
        // all, and null then stands for that, which differs from every damage in the rows.
        Assert.NotEqual(damage, save.Has(key) ? save.Read<JsonElement>(key).GetRawText() : null);

        // Two restarts let the files move on twice, so a damaged text that was still waiting to
        // become the backup would have shown up by now.
        player.Restart().Restart();
        Assert.Equal((StoreRecovery.None, 1500), (player.App.Storage.Save.Recovery, player.Money));
        // Searching by the exact file name gives an empty list when there is no backup, so the
        // check passes in that case instead of throwing.
        Assert.DoesNotContain(damaged, Directory.GetFiles(player.DataFolder, "GameData.backup.json").Select(File.ReadAllText));
    }

    [Fact]
    public void Levels_that_no_table_holds_make_the_save_damaged_and_the_game_plays_on_from_the_backup()
    {
        using var player = Player.AfterTutorial(money: 1000);
        player.Having(money: 1500).Restart().Having(money: 1600);
        player.App.Quit();
        var backup = File.ReadAllText(BackupPath(player));
        // Three levels are damaged at once, above and below the range, to show that several bad
        // values still lead to one recovery and one file kept aside.
        var damaged = WithValue(File.ReadAllText(SavePath(player)), "FoodLevel_1", "99999");
        damaged = WithValue(damaged, "StaffLevel_1", "-3");
        damaged = WithValue(damaged, "FoodLevel_2", "-7");
        File.WriteAllText(SavePath(player), damaged);

        player.Crash().Wait(2).App.Storage.Flush();

        var save = player.App.Storage.Save;
        Assert.Equal((StoreRecovery.RestoredBackup, 1500), (save.Recovery, player.Money));
        ToldInTheGame(player, save.SetAsidePath!);
        Assert.Equal(damaged, File.ReadAllText(save.SetAsidePath!));
        Assert.Matches(@"GameData\.damaged-\d+\.json$", save.SetAsidePath!);
        Assert.Equal(backup, File.ReadAllText(BackupPath(player)));
        // Level 1 comes back from the backup. The 0 for FoodLevel_2 is also what Get returns for a
        // missing key, so it proves only that the -7 is gone.
        Assert.Equal((1, 0), (save.Get("FoodLevel_1", 0), save.Get("FoodLevel_2", 0)));
        Assert.NotEqual(-3, save.Get("StaffLevel_1", 0));
    }

    /// <summary>
    /// The number is how many steps the launch runs after the map is playable, so that it ends at
    /// different points before the player has closed the notice.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(10)]
    public void A_save_set_aside_by_a_launch_that_ends_before_the_notice_is_closed_is_told_by_the_next_once(int steps)
    {
        using var player = Player.AfterTutorial(money: 1000);
        player.Having(money: 1500).Restart().Having(money: 1600);
        player.App.Quit();
        File.WriteAllText(SavePath(player), WithValue(File.ReadAllText(SavePath(player)), "FoodLevel_1", "99999"));

        // Ended as by the system while the map comes: what it has is saved.
        player.CrashWhileLoading(0).WaitUntilPlayable().Step(steps);
        player.App.Quit();
        var setAside = Assert.Single(Directory.GetFiles(player.DataFolder, "GameData.damaged-*"));

        // This launch finds a sound save and has nothing to recover, so the notice can come only
        // from what the launch before it left on disk.
        player.Crash();
        ToldInTheGame(player, setAside);
        Assert.Equal(1500, player.Money);
        Assert.False(player.Wait(1).Tap(player.Find<NotificationUi>().BackgroundButton).Wait(0.5f).IsShowing<NotificationUi>());
        // Once the player has closed the notice the record is settled, and a third launch stays
        // silent.
        Assert.False(player.Restart().Wait(1).IsShowing<NotificationUi>());
    }

    /// <summary>
    /// With true the preferences keep their record of what was told; with false that key is taken
    /// out first, so the game has to cope with preferences that never held it.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_save_set_aside_is_told_once_by_the_next_launch_whichever_write_the_launch_that_found_it_was_killed_after(
        bool isToldRecorded)
    {
        var folder = Directory.CreateTempSubdirectory("pomvale-").FullName;
        try
        {
            // What the disk holds when the process is killed before any write, and after each, until the notice has
            // come and all that the launch holds is written, before the player could read it.
            var kills = new List<Dictionary<string, byte[]>>();
            using (var player = Player.AfterTutorial(new() { DataFolder = folder }, money: 1000))
            {
                player.Having(money: 1500).Restart().Having(money: 1600);
                player.App.Quit();
                File.WriteAllText(SavePath(player), WithValue(File.ReadAllText(SavePath(player)), "FoodLevel_1", "99999"));

                // As the release before wrote them, or with the record taken out.
                foreach (var preferences in isToldRecorded ? [] : Directory.GetFiles(folder, "Preferences*.json"))
                    File.WriteAllText(preferences, Without(File.ReadAllText(preferences), SaveNotices.ToldKey.Name));
                // The first entry is the folder before the launch has written anything, so index 0
                // means no write and index n means killed after the n-th change.
                kills.Add(FilesOf(folder));
                void Killed(string _) => kills.Add(FilesOf(folder));
                // The inner line reads player.App only when Launched is raised, so Killed listens
                // to the folder of the new launch and not to the one that has just quit.
                player.Launched += () => player.App.Storage.Folder.Changed += Killed;
                player.CrashWhileLoading(0).WaitUntilPlayable().Wait(1).App.Storage.Flush();
                player.WaitForWindow<NotificationUi>().App.Storage.Flush();
                // Unhooked before the player is disposed, so that the writes of an orderly close
                // are not taken for moments of a kill.
                player.App.Storage.Folder.Changed -= Killed;
            }

            // Guards the loop below: without a snapshot that already holds the file kept aside, it
            // would only ever test launches that find the damage themselves.
            Assert.Contains(kills, files => files.Keys.Any(name => name.StartsWith("GameData.damaged-")));
            foreach (var (files, at) in kills.Select((files, at) => (files, at)))
            {
                // Files left by the round before are deleted first, so the folder holds exactly
                // what the snapshot held. The next player is disposed at the end of each round,
                // before the following one clears the folder.
                foreach (var left in Directory.GetFiles(folder)) File.Delete(left);
                foreach (var (name, bytes) in files) File.WriteAllBytes(Path.Combine(folder, name), bytes);
                using var next = new Player(new() { DataFolder = folder }).WaitUntilPlayable();
                next.Wait(1).App.Storage.Flush();
                next.WaitForWindow<NotificationUi>().App.Storage.Flush();
                // Single also shows that a launch which finds the damage a second time does not
                // keep the same save aside twice.
                ToldInTheGame(next, Assert.Single(Directory.GetFiles(folder, "GameData.damaged-*")));
                Assert.True(next.Money == 1500, $"Killed after write {at}: {next.Money} money");
                Assert.False(next.Wait(1).Tap(next.Find<NotificationUi>().BackgroundButton).Wait(0.5f).IsShowing<NotificationUi>());
                Assert.False(next.Restart().Wait(1).IsShowing<NotificationUi>(), $"Killed after write {at}: told again");
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// Two damaged saves are kept aside and told first, then the oldest one or both are deleted
    /// before a third is damaged. What was told earlier must not hide the new file, whatever number
    /// it is given.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_save_kept_aside_after_the_player_removed_earlier_ones_is_told_also_by_a_launch_killed_before_its_notice(
        int removed)
    {
        var folder = Directory.CreateTempSubdirectory("pomvale-").FullName;
        try
        {
            // Filled by the first change after which a new damaged file is in the folder. Until
            // then each change leaves it null and the next one tries again; later changes no
            // longer touch it.
            Dictionary<string, byte[]>? killed = null;
            string[] before;

            // A launch as slow as on a loaded machine, whose worker is due before the first step.
            var slow = new PlayerOptions { DataFolder = folder, BeforeLaunch = _ => Thread.Sleep(400) };
            using (var player = Player.AfterTutorial(slow, money: 1000))
            {
                player.Having(money: 1500).Restart();
                // Each round damages the save, waits for the notice and closes it, so that both
                // files count as told. The flush at the end gets that onto the disk before the
                // next quit.
                for (var told = 1; told <= 2; told++)
                {
                    player.Having(money: 1600).App.Quit();
                    File.WriteAllText(SavePath(player), "{\"form");
                    player.Crash().WaitUntil(() =>
                    {
                        player.App.Storage.Flush();
                        return player.IsShowing<NotificationUi>();
                    });
                    player.Wait(1.5f).Tap(player.Find<NotificationUi>().BackgroundButton).Wait(0.5f).App.Storage.Flush();
                }

                // The player clears away what was kept aside, the oldest first; then the save is damaged once more.
                foreach (var old in Enumerable.Range(1, removed)) File.Delete(Path.Combine(folder, $"GameData.damaged-{old}.json"));
                player.Having(money: 1600).App.Quit();
                File.WriteAllText(SavePath(player), "{\"form");
                // Taken after the deletions: with one removed it still lists the second file, with
                // both removed it is empty. Files that are not in this list are the new ones, so
                // the test need not know their number.
                before = Directory.GetFiles(folder, "GameData.damaged-*");

                // Killed just after the write that keeps it aside, before its notice could reach the preferences.
                void Killed(string _) => killed ??= Directory.GetFiles(folder, "GameData.damaged-*").Except(before).Any()
                    ? FilesOf(folder)
                    : null;
                player.Launched += () => player.App.Storage.Folder.Changed += Killed;
                player.Crash().Wait(1).App.Storage.Flush();
                player.App.Storage.Folder.Changed -= Killed;
            }

            Assert.NotNull(killed);
            foreach (var left in Directory.GetFiles(folder)) File.Delete(left);
            foreach (var (name, bytes) in killed) File.WriteAllBytes(Path.Combine(folder, name), bytes);
            using var next = new Player(new() { DataFolder = folder }).WaitUntilPlayable();
            next.Wait(1).App.Storage.Flush();
            // The file from before may still be in the folder, so the notice is checked against
            // the path of the new one alone.
            ToldInTheGame(next, Assert.Single(Directory.GetFiles(folder, "GameData.damaged-*").Except(before)));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// The launch does not read the key "Late", so its damage comes to light only when a record
    /// asks for it, after the game has already played on and written.
    /// </summary>
    [Fact]
    public void A_damaged_value_that_is_first_read_in_play_still_gives_up_the_launchs_file_for_the_backup()
    {
        using var player = Player.AfterTutorial(money: 1000);
        player.Having(money: 1500).Restart().Having(money: 1600);
        player.App.Quit();
        var backup = File.ReadAllText(BackupPath(player));
        var damaged = WithValue(File.ReadAllText(SavePath(player)), "Late", "\"lots\"");
        File.WriteAllText(SavePath(player), damaged);
        player.Crash().Having(money: 1700).Wait(2).App.Storage.Flush();
        // By now the write of the 1700 has made the damaged file of the launch the backup, so the
        // good backup has to be kept somewhere else to be restorable.
        Assert.Equal(damaged, File.ReadAllText(BackupPath(player)));

        new FloatISave("Late").ReadData();
        // The read only finds the damage; the game then needs a step, and time until it is
        // playable again, to go back to the backup.
        player.Step().WaitUntilPlayable().Wait(1).App.Storage.Flush();

        var save = player.App.Storage.Save;
        // 1500 is the good backup. 1600 would be the file this launch began with and 1700 what was
        // earned since, and both are given up.
        Assert.Equal((StoreRecovery.RestoredBackup, 1500, false), (save.Recovery, player.Money, save.Has("Late")));
        ToldInTheGame(player, save.SetAsidePath!);
        // Kept aside is the file that the launch read, with its 1600, and not the later text that
        // play wrote over it.
        Assert.Equal(damaged, File.ReadAllText(save.SetAsidePath!));
        Assert.Equal(backup, File.ReadAllText(BackupPath(player)));
    }

    [Fact]
    public void A_pile_worth_less_than_nothing_gives_up_the_launchs_file_when_its_place_reads_it()
    {
        using var player = Player.AfterTutorial(money: 1000);
        player.Having(money: 1500).Restart().Having(money: 1600);
        player.App.Quit();
        // The value is a well-formed number that only its meaning forbids, and the launch plays on
        // for two seconds without reading it.
        var damaged = WithValue(File.ReadAllText(SavePath(player)), "Buffet_Currency_Collect", "[{\"type\":0,\"currencyValue\":-5}]");
        File.WriteAllText(SavePath(player), damaged);
        player.Crash().Wait(2).App.Storage.Flush();

        // The buffet's piles are read when the buffet is placed, which a new player's map does not do.
        player.Assets.Buffet.Piles.ReadData();
        player.Step().WaitUntilPlayable().Wait(1).App.Storage.Flush();

        var save = player.App.Storage.Save;
        Assert.Equal((StoreRecovery.RestoredBackup, 1500), (save.Recovery, player.Money));
        ToldInTheGame(player, save.SetAsidePath!);
        Assert.Equal(damaged, File.ReadAllText(save.SetAsidePath!));
    }

    /// <summary>
    /// The same value is damaged in both files, so going back to the backup would lose 100 money
    /// and mend nothing. The game keeps the 1600, and only the gems start over, at 20.
    /// </summary>
    [Fact]
    public void A_value_that_was_damaged_before_the_backup_was_made_only_starts_over_itself()
    {
        using var player = Player.AfterTutorial(money: 1000);
        player.Having(money: 1500).Restart().Having(money: 1600);
        player.App.Quit();
        foreach (var path in new[] { SavePath(player), BackupPath(player) })
        {
            File.WriteAllText(path, WithValue(File.ReadAllText(path), "Currency_Gem", "\"lots\""));
        }

        player.Crash().Wait(2).App.Storage.Flush();

        var save = player.App.Storage.Save;
        Assert.Equal((StoreRecovery.None, 1600, 20), (save.Recovery, player.Money, player.Gems));
        Assert.Empty(player.Host.Messages);
        // The flush has already rewritten the save, so the damaged text does not come back at the
        // next launch.
        Assert.DoesNotContain("lots", File.ReadAllText(SavePath(player)));
    }

    [Fact]
    public void A_damaged_save_with_a_damaged_backup_starts_over_and_keeps_both()
    {
        using var player = Player.AfterTutorial(money: 1000);
        player.Having(money: 1500).Restart().Having(money: 1600);
        player.App.Quit();
        // The save and the backup are damaged under different keys, so neither can be used as it
        // is, and this is not the case in which one value is bad in both.
        var damagedBackup = WithValue(File.ReadAllText(BackupPath(player)), "Currency_Money", "\"lots\"");
        var damaged = WithValue(File.ReadAllText(SavePath(player)), "Currency_Gem", "\"lots\"");
        File.WriteAllText(BackupPath(player), damagedBackup);
        File.WriteAllText(SavePath(player), damaged);

        player.Crash().Wait(2).App.Storage.Flush();

        var save = player.App.Storage.Save;
        Assert.Equal((StoreRecovery.StartedEmpty, 30), (save.Recovery, player.Money));
        ToldInTheGame(player, save.SetAsidePath!);
        var setAside = Directory.GetFiles(player.DataFolder, "GameData.damaged-*").Select(File.ReadAllText);
        // Both sides are sorted because the order in which the system lists files is not promised.
        Assert.Equal(new[] { damaged, damagedBackup }.Order(), setAside.Order());
        player.Restart();
        Assert.Equal((StoreRecovery.None, 30), (player.App.Storage.Save.Recovery, player.Money));
    }

    [Fact]
    public void A_replacing_save_with_a_damaged_value_is_refused_whole_and_the_local_save_kept()
    {
        using var player = Player.AfterTutorial(money: 1000);
        var manager = SaveDataManager.Instance!;
        // The gems are changed to a valid 99 beside the damaged money. If values were taken one by
        // one the 99 would get through, so ending with 20 shows that the copy was refused as a
        // whole.
        var copy = WithValue(manager.GetAllData(Constants.SaveFileName), "Currency_Money", "\"NaN\"");
        copy = WithValue(copy, "Currency_Gem", "99");

        var loading = LoadingSceneManager.Instance!;
        loading.ShowLoadingScene();
        // The save is replaced behind the loading scene, in this order: put the text in, let the
        // records read it, then load the map that uses them.
        loading.ExitBoundary(() =>
        {
            manager.OverwriteAllData(copy, Constants.SaveFileName);
            manager.ReadData();
            loading.LoadSceneMap();
        });
        // The restart reads the save from disk again, so the kept values are shown to be the
        // stored ones and not just those in memory.
        player.Step().WaitUntilPlayable().Restart();

        Assert.Equal((1000, 20), (player.Money, player.Gems));
        Assert.Empty(player.Host.Messages);
    }

    /// <summary>The files of the save; the lock, held while the game runs, is none of them.</summary>
    private static Dictionary<string, byte[]> FilesOf(string folder) => Directory.GetFiles(folder)
        .Where(path => Path.GetFileName(path) != DataFolderLock.FileName)
        .ToDictionary(path => Path.GetFileName(path), File.ReadAllBytes);

    private static string SavePath(Player player) => Path.Combine(player.DataFolder, Constants.SaveFileName);

    private static string BackupPath(Player player) => Path.Combine(player.DataFolder, "GameData.backup.json");

    /// <summary>
    /// Removing a key that is not there changes nothing, so this can be run over every preferences
    /// file.
    /// </summary>
    private static string Without(string store, string key)
    {
        var root = JsonNode.Parse(store)!;
        root["values"]!.AsObject().Remove(key);
        return root.ToJsonString();
    }

    /// <summary>
    /// The value is itself parsed as JSON, so "lots" has to come with its own quotes to be a
    /// string. A key that is missing is added. The result is written anew, so tests compare files
    /// with the returned text and not with the one passed in.
    /// </summary>
    private static string WithValue(string save, string key, string json, string? without = null)
    {
        var root = JsonNode.Parse(save)!;
        root["values"]![key] = JsonNode.Parse(json);
        if (without is not null) root["values"]!.AsObject().Remove(without);
        return root.ToJsonString();
    }

    /// <summary>
    /// Count is what tells the two entries with the id "x" apart after a load.
    /// </summary>
    private sealed class Apples : ICollectableSave
    {
        [Saved("count")]
        public int Count { get; init; }
    }

    private sealed class Basket : ICollectableSaveSystem<Apples>
    {
        public override string Key => "Basket";

        public int Repairs { get; private set; }

        /// <summary>
        /// Counts the calls and mends nothing, which is enough to see that every successful load
        /// ran it.
        /// </summary>
        public override void UpgradeData() => Repairs++;
    }

    private static string NoticeText(Player player) =>
        player.Find<NotificationUi>().NotificationNoButton.NotificationText.Label.PlainText;

    /// <summary>The game's own notice names where the damaged file is kept, and no box of the system's held the game.</summary>
    private static void ToldInTheGame(Player player, string setAside)
    {
        // The notice may come some steps after the game is playable, so it is waited for before it
        // is looked up.
        var notice = player.WaitForWindow<NotificationUi>().Find<NotificationUi>();
        Assert.Contains(setAside, notice.NotificationNoButton.NotificationText.Label.PlainText);
        Assert.Empty(player.Host.Messages);
    }
}
