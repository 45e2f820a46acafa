using Pomvale.Game.Core;
using Pomvale.Game.UI.Notices;

namespace Pomvale.Game.Tests.Core.Saves;

/// <summary>Launches on a data folder whose files a player's machine has got into trouble.</summary>
public sealed class SaveFileTroubleTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("pomvale-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData(Constants.SaveFileName, "a folder")]
    [InlineData("GameData.backup.json", "a folder")]
    [InlineData("Preferences.json", "a folder")]
    [InlineData("DeviceId.txt", "a folder")]
    [InlineData(Constants.SaveFileName, "failing")]
    [InlineData("Preferences.json", "failing")]
    [InlineData(Constants.SaveFileName, "a link to nothing")]
    [InlineData("GameData.backup.json", "a link to nothing")]
    public void A_file_that_is_there_but_cannot_be_read_ends_the_launch_and_is_left_as_it_is(string name, string trouble)
    {
        Assert.SkipWhen(trouble == "failing" && !OperatingSystem.IsLinux(), "Only Linux has a file that fails every read.");
        PlayTwoVisits();
        var path = Path.Combine(folder, name);
        Assert.True(File.Exists(path));
        var kept = File.ReadAllBytes(path);
        File.Delete(path);
        if (trouble == "a folder") Directory.CreateDirectory(Path.Combine(path, "inside"));

        // As a save kept on another disk, which is not mounted.
        else if (trouble == "a link to nothing") File.CreateSymbolicLink(path, Path.Combine(folder, "unmounted", name));

        // Reading the memory of a process where nothing is mapped fails as a failing disk does, with an I/O error.
        else File.CreateSymbolicLink(path, "/proc/self/mem");
        var before = Snapshot();

        // The launch ends with the desktop's box, which says what to do.
        var box = Assert.ThrowsAny<Exception>(() => new Player(new() { DataFolder = folder }).Dispose());

        Assert.Equal(path, Assert.IsType<UnreadableFileException>(box.InnerException).FilePath);
        Assert.StartsWith($"Pomvale cannot read {path}", box.Message);
        Assert.Contains(
            trouble switch
            {
                "a folder" => "it is a folder, not a file",
                "a link to nothing" => $"it is a link to {Path.Combine(folder, "unmounted", name)}, which is not there",
                _ => "The disk may be failing",
            },
            box.Message);
        Assert.EndsWith("Or set POMVALE_DATA_DIR to another folder.", box.Message);
        Assert.Equal(before, Snapshot());

        // Mended, the game goes on where it was: nothing was played on the backup, nor given up for it.
        if (trouble == "a folder") Directory.Delete(path, recursive: true);
        else File.Delete(path);
        File.WriteAllBytes(path, kept);
        using var player = new Player(new() { DataFolder = folder }).WaitUntilPlayable();
        Assert.Equal((1600, StoreRecovery.None), (player.Money, player.App.Storage.Save.Recovery));
        Assert.False(player.Wait(2).IsShowing<NotificationUi>());
    }

    [Fact]
    public void A_set_aside_name_that_is_taken_gives_way_to_the_next_free_one_and_the_save_goes_on()
    {
        PlayTwoVisits();
        var savePath = Path.Combine(folder, Constants.SaveFileName);
        var damaged = File.ReadAllText(savePath)[..^3];
        File.WriteAllText(savePath, damaged);
        Directory.CreateDirectory(Path.Combine(folder, "GameData.damaged-1.json"));

        using var player = new Player(new() { DataFolder = folder }).WaitUntilPlayable();
        player.Wait(2).App.Storage.Flush();

        var setAside = Path.Combine(folder, "GameData.damaged-2.json");
        Assert.Equal(damaged, File.ReadAllText(setAside));
        var notice = player.WaitForWindow<NotificationUi>().Find<NotificationUi>();
        Assert.Contains(setAside, notice.NotificationNoButton.NotificationText.Label.PlainText);
        Assert.Equal(1500, player.Money);
        player.Wait(1.5f).Tap(notice.BackgroundButton).Wait(0.5f).Having(money: 1700).Restart();
        Assert.Equal((1700, StoreRecovery.None), (player.Money, player.App.Storage.Save.Recovery));
        Assert.False(player.Wait(2).IsShowing<NotificationUi>());
    }

    [Fact]
    public void A_damaged_save_that_cannot_be_kept_aside_for_a_full_disk_is_told_of_once_it_is()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only Linux has a file that is always full.");
        PlayTwoVisits();
        var savePath = Path.Combine(folder, Constants.SaveFileName);
        File.WriteAllText(savePath, File.ReadAllText(savePath)[..^3]);

        // Made after the launch, which clears what a killed write left.
        using var player = new Player(new() { DataFolder = folder }).Expecting("could not be saved");
        using var full = new FullDisk(player, Constants.SaveFileName);
        player.WaitUntilPlayable().Wait(1).App.Storage.Flush();

        Assert.StartsWith("Your progress can't be saved right now, because the disk is full", NoticeText(player));
        Assert.DoesNotContain("damaged", NoticeText(player.Wait(3)));
        Assert.Empty(Directory.GetFiles(folder, "GameData.damaged-*"));

        full.Dispose();
        player.Wait(1.5f).Tap(player.Find<NotificationUi>().BackgroundButton).App.Storage.Flush();
        var setAside = Path.Combine(folder, "GameData.damaged-1.json");
        Assert.True(File.Exists(setAside));

        // The write that works again both sets the file aside and saves the play since: the player hears of both, in
        // the order in which the worker's news of them reached the game.
        var told = new List<string> { NoticeText(player.Wait(0.5f)) };
        player.Wait(1.5f).Tap(player.Find<NotificationUi>().BackgroundButton);
        told.Add(NoticeText(player.WaitUntil(() => player.IsShowing<NotificationUi>())));
        Assert.Single(told, text => text.StartsWith("Your progress is being saved again", StringComparison.Ordinal));
        Assert.Contains(setAside, Assert.Single(told, text => text.Contains("kept as", StringComparison.Ordinal)));
    }

    private static string NoticeText(Player player) =>
        player.WaitForWindow<NotificationUi>().Find<NotificationUi>().NotificationNoButton.NotificationText.Label.PlainText;

    /// <summary>Leaves a save of 1600 money, a backup of 1500, and preferences with their backup.</summary>
    private void PlayTwoVisits()
    {
        using var player = Player.AfterTutorial(new() { DataFolder = folder }, money: 1000);
        player.Having(money: 1500).Restart().Having(money: 1600);
        player.App.Quit();
    }

    private SortedDictionary<string, string> Snapshot() => new(Directory
        .EnumerateFileSystemEntries(folder, "*", SearchOption.AllDirectories)
        .Where(path => Path.GetFileName(path) != "Running.lock")
        .ToDictionary(
            path => Path.GetRelativePath(folder, path),
            path => new FileInfo(path) is { LinkTarget: { } target } ? "link to " + target
                : Directory.Exists(path) ? "folder"
                : Convert.ToBase64String(File.ReadAllBytes(path))));
}
