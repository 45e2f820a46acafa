using Pomvale.Game.Core;
using Pomvale.Game.Core.Saves;
using Pomvale.Game.UI.Notices;

namespace Pomvale.Game.Tests.Core.Saves;

public sealed class SaveRecordTests
{
    [Fact]
    public void A_record_takes_first_run_values_until_it_is_saved_and_is_repaired_after_every_load()
    {
        using var player = Player.NewGame();
        var basket = new Basket();
        Assert.False(basket.ReadData());
        Assert.False(basket.IsExistData());

        foreach (var (id, count) in new[] { ("x", 1), ("y", 2), ("x", 3) })
        {
            basket.AddCollectableObjectInfo(new() { ID = id, Count = count });
        }

        basket.SaveData();
        player.Restart();
        basket = new();

        Assert.True(basket.ReadData() && basket.ReadData());
        Assert.Equal(2, basket.Repairs);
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
        Assert.Contains("\"data\"", SaveDataManager.Instance!.GetAllData(Constants.SaveFileName));
    }

    [Fact]
    public void A_value_of_the_wrong_kind_counts_as_missing()
    {
        using var player = Player.NewGame();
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
        manager.AddSaveOnPause(new BoolISave("Old", true));
        manager.OverwriteAllData(manager.GetAllData(Constants.SaveFileName), Constants.SaveFileName);
        manager.AddSaveOnPause(new BoolISave("New", true));

        player.Restart();

        Assert.Equal((false, true), (SaveDataManager.IsExistData("Old"), SaveDataManager.IsExistData("New")));
    }

    [Fact]
    public void The_player_is_told_of_a_damaged_save_and_plays_on_from_the_backup()
    {
        using var player = Player.NewGame();
        SaveDataManager.Save("Day", 1);
        player.Restart();
        SaveDataManager.Save("Day", 2);
        player.App.Quit();
        File.WriteAllText(Path.Combine(player.DataFolder, Constants.SaveFileName), "{\"form");

        player.Crash();

        // In the game's own notice, which leaves the game running: a system box would hold it still until closed.
        var notice = player.WaitForWindow<NotificationUi>().Find<NotificationUi>();
        Assert.Contains(player.App.Storage.Save.SetAsidePath!, notice.NotificationNoButton.NotificationText.Label.PlainText);
        Assert.StartsWith("Your saved game was damaged, so the backup", notice.NotificationNoButton.NotificationText.Label.PlainText);
        Assert.Empty(player.Host.Messages);
        Assert.Equal(1, player.App.Storage.Save.Get("Day", 0));
        Assert.False(player.Tap(notice.BackgroundButton).Wait(0.5f).IsShowing<NotificationUi>());
        Assert.False(player.Restart().Wait(1).IsShowing<NotificationUi>());
    }

    [Fact]
    public void A_save_that_cannot_be_written_is_told_in_the_game_while_it_goes_on()
    {
        using var player = Player.AfterTutorial().WithoutGuests();
        Directory.CreateDirectory(Path.Combine(player.DataFolder, Constants.SaveFileName + ".tmp"));

        SaveDataManager.Save("Day", 3);
        player.Expecting("could not be saved").App.Storage.Flush();

        var notice = player.WaitForWindow<NotificationUi>().Find<NotificationUi>();
        Assert.StartsWith("Your progress cannot be saved", notice.NotificationNoButton.NotificationText.Label.PlainText);
        Assert.Empty(player.Host.Messages);
    }

    private sealed class Apples : ICollectableSave
    {
        [Saved("count")]
        public int Count { get; init; }
    }

    private sealed class Basket : ICollectableSaveSystem<Apples>
    {
        public override string Key => "Basket";

        public int Repairs { get; private set; }

        public override void UpgradeData() => Repairs++;
    }
}
