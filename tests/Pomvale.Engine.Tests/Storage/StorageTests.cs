/*
 * Checks the two key-value stores, the save and the preferences, through writing, launching again,
 * damaged files and lost folders. The base class's `App` and the applications made by a test use
 * the same data folder, so files are what one launch hands to the next. A usual test writes
 * through LaunchApp, spoils a file between launches, launches again and asks the store for its
 * values, Recovery and SetAsidePath. Tests that move or copy a folder work in a subfolder under a
 * lock of their own, which leaves `App` its folder.
 */
using System.Diagnostics;
using System.Runtime.Versioning;
using System.Text.Json;

namespace Pomvale.Engine.Tests.Storage;

public sealed class StorageTests : EngineTest
{
    private KeyValueStore Save => App.Storage.Save;

    private string SavePath => Path.Combine(App.Options.DataFolder, DataStorage.SaveFileName);

    [Fact]
    public void A_record_comes_back_with_its_marked_members_only()
    {
        // Scratch has no Saved mark, so its 5 never enters the text, and the 9 of the jar that is
        // read into must stay. The coins bring a fraction, a negative number and a missing
        // position.
        Save.Set("jar", new Jar("plum") { Coins = [new(1.1f, new(1, 2, 3)), new(-0.5f, null)], Scratch = 5 });
        var jar = new Jar("pear") { Scratch = 9 };

        Save.ReplaceAll(Save.ToText());
        Save.ReadInto("jar", jar);

        Assert.Equal(("plum", 9), (jar.Label, jar.Scratch));
        Assert.Equal([new(1.1f, new(1, 2, 3)), new(-0.5f, null)], jar.Coins);
        // Read makes the jar itself, although Jar has no constructor without arguments, and must
        // still fill a private readonly field of its base class.
        Assert.Equal("plum", Save.Read<Jar>("jar").Label);
        Assert.Contains("\"_label\":\"plum\"", Save.ToText());
        Assert.Throws<InvalidOperationException>(() => Save.Set("unmarked", new { Value = 1 }));
    }

    [Fact]
    public void A_record_that_does_not_fit_is_not_read_in_part()
    {
        // The label fits and comes first, while the coins are a number where a list is due. A
        // reader that assigned each member as it went would leave "plum" in the jar.
        Save.ReplaceAll("""{"format":1,"values":{"jar":{"_label":"plum","coins":7}}}""");
        var jar = new Jar("pear");

        Assert.Throws<JsonException>(() => Save.ReadInto("jar", jar));

        Assert.Equal("pear", jar.Label);
        Assert.Equal(3, Save.Get("jar", 3));
    }

    /// <summary>
    /// Each case is raw JSON spliced into the save. 1e309 is a well-formed number but beyond the
    /// largest double, about 1.8e308, and a number in quotes is refused as text.
    /// </summary>
    [Theory]
    [InlineData("\"NaN\"")]
    [InlineData("\"-Infinity\"")]
    [InlineData("1e309")]
    [InlineData("\"12\"")]
    [InlineData("[1]")]
    public void A_number_that_its_type_cannot_hold_finite_is_not_read(string stored)
    {
        var coins = "{\"coins\":[{\"worth\":" + stored + "}]}";
        Save.ReplaceAll("{\"format\":1,\"values\":{\"worth\":" + stored + ",\"jar\":" + coins + "}}");

        Assert.Throws<JsonException>(() => Save.Read<float>("worth"));
        Assert.Throws<JsonException>(() => Save.Read<double>("worth"));
        Assert.Throws<JsonException>(() => Save.Read<Jar>("jar"));
        Assert.Equal(7, Save.Get("worth", 7f));
    }

    /// <summary>
    /// JSON has no number for infinity or NaN, so they need a written form that still parses.
    /// Otherwise one such value would make ReplaceAll refuse the whole text, and the other values
    /// would be lost with it.
    /// </summary>
    [Fact]
    public void What_is_not_finite_is_written_so_that_the_file_stays_whole_but_it_is_not_read_back()
    {
        Save.Set("worth", float.PositiveInfinity);
        Save.Set("coin", new Coin(float.NaN, null));

        Save.ReplaceAll(Save.ToText());

        Assert.Throws<JsonException>(() => Save.Read<float>("worth"));
        Assert.Throws<JsonException>(() => Save.Read<Coin>("coin"));
        // float.MaxValue, about 3.4e38, is the upper edge and must pass. 1e39 is finite as a
        // double but overflows a float to infinity, so it is refused.
        Assert.Equal(float.MaxValue, StoredForm.Read<float>(StoredForm.Write(float.MaxValue)));
        Assert.Throws<JsonException>(() => StoredForm.Read<float>(StoredForm.Write(1e39)));
    }

    /// <summary>
    /// Empty text, the wrong kind of root, an object without format and values, a text cut short
    /// and a format other than 1 end in the same exception, raised before the old values are
    /// dropped.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("[]")]
    [InlineData("""{"message":"Forbidden"}""")]
    [InlineData("""{"format":1,"values":{"a":1""")]
    [InlineData("""{"format":2,"values":{}}""")]
    public void Text_that_is_no_save_replaces_nothing(string text)
    {
        Save.Set("day", 4);

        Assert.Throws<InvalidDataException>(() => Save.ReplaceAll(text));

        Assert.Equal(4, Save.Get("day", 0));
    }

    /// <summary>
    /// Dispose without Quit stands for the crash. Day 1 and the language were set before the full
    /// second and are on disk by then; day 2 has seen just half a second more, so the next launch
    /// reads 1.
    /// </summary>
    [Fact]
    public void A_crash_loses_only_what_changed_since_the_last_full_second()
    {
        Save.Set("day", 1);
        App.Preferences.Set("language", "es");
        Play(1);
        Save.Set("day", 2);
        Play(0.5f);
        var deviceId = App.Storage.DeviceId;

        App.Dispose();

        using var next = new Application(App.Options);
        Assert.Equal((1, "es"), (next.Storage.Save.Get("day", 0), next.Preferences.Get("language", "")));
        Assert.Equal(deviceId, next.Storage.DeviceId);
    }

    /// <summary>
    /// After one launch there is no earlier file, so the store starts empty and day reads 0. After
    /// three launches the damaged file is the one with day 3, and its backup holds day 2 from the
    /// launch before.
    /// </summary>
    [Theory]
    [InlineData(DataStorage.SaveFileName, 1, StoreRecovery.StartedEmpty, 0)]
    [InlineData(DataStorage.SaveFileName, 3, StoreRecovery.RestoredBackup, 2)]
    [InlineData(DataStorage.PreferencesFileName, 1, StoreRecovery.StartedEmpty, 0)]
    [InlineData(DataStorage.PreferencesFileName, 3, StoreRecovery.RestoredBackup, 2)]
    public void A_damaged_file_is_set_aside_and_the_last_launchs_file_is_used(
        string file, int launches, StoreRecovery recovery, int day)
    {
        var path = Path.Combine(App.Options.DataFolder, file);
        var store = (Application app) => file == DataStorage.SaveFileName ? app.Storage.Save : app.Preferences;
        for (var i = 1; i <= launches; i++) LaunchApp(app => store(app).Set("day", i));
        File.WriteAllText(path, "first damage");
        var first = store(LaunchApp(_ => { }));
        // The second damage hits the file that the recovery left behind. It needs a set-aside name
        // of its own, or the first damaged text would be overwritten.
        File.WriteAllText(path, "second damage");
        var second = store(LaunchApp(_ => { }));

        Assert.Equal((recovery, day), (first.Recovery, first.Get("day", 0)));
        Assert.Equal("first damage", File.ReadAllText(first.SetAsidePath!));
        Assert.Equal("second damage", File.ReadAllText(second.SetAsidePath!));
        var later = store(LaunchApp(_ => { }));
        Assert.Equal((StoreRecovery.None, day), (later.Recovery, store(LaunchApp(_ => { })).Get("day", 0)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_preference_that_cannot_be_read_keeps_its_file_aside_and_comes_from_the_backup(bool isWrittenFirst)
    {
        LaunchApp(app => app.Preferences.Set("volume", 0.5f));
        LaunchApp(app =>
        {
            app.Preferences.Set("volume", 0.75f);
            app.Preferences.Set("language", "de");
        });
        // The text stays valid JSON and just the type of one value is wrong, so the damage shows
        // when volume is read as a float, not when the file is loaded.
        var damaged = File.ReadAllText(PreferencesPath).Replace("0.75", "\"loud\"");
        File.WriteAllText(PreferencesPath, damaged);
        var warnings = new List<string>();

        LaunchApp(app =>
        {
            app.Log.Written += entry => warnings.Add(entry.Message);
            // In this case the file is written again before the damage is found. The set-aside
            // copy must still be the exact text that the launch found, without the new sound.
            if (isWrittenFirst)
            {
                app.Preferences.Set("sound", 1);
                app.Storage.Flush();
            }

            Assert.Equal(0.5f, app.Preferences.Get("volume", 1f));
            Assert.Equal(0.5f, app.Preferences.Get("volume", 1f));
        });

        var setAside = Path.ChangeExtension(PreferencesPath, ".damaged-1.json");
        Assert.Equal(damaged, File.ReadAllText(setAside));
        Assert.Single(Directory.GetFiles(App.Options.DataFolder, "Preferences.damaged-*"));
        Assert.Contains(warnings, warning => warning.Contains("'volume'") && warning.Contains(setAside));
        Assert.DoesNotContain("loud", File.ReadAllText(Path.ChangeExtension(PreferencesPath, ".backup.json")));
        var next = LaunchApp(_ => { }).Preferences;
        // The language was first set in the launch whose file is damaged, so the backup from the
        // launch before has none and the default comes back.
        Assert.Equal((0.5f, ""), (next.Get("volume", 1f), next.Get("language", "")));
        Assert.Null(next.SetAsidePath);
    }

    [Fact]
    public void Every_preference_of_a_damaged_file_that_cannot_be_read_comes_from_the_backup()
    {
        void Launch(float volume, float music) => LaunchApp(app =>
        {
            app.Preferences.Set("volume", volume);
            app.Preferences.Set("music", music);
        });

        Launch(0.5f, 0.25f);
        Launch(0.75f, 0.125f);
        File.WriteAllText(PreferencesPath, File.ReadAllText(PreferencesPath).Replace("0.75", "\"loud\"").Replace("0.125", "\"soft\""));

        // The second is read only after the first has kept the file aside, as happens when a later screen reads it.
        LaunchApp(app => Assert.Equal((0.5f, 0.25f), (app.Preferences.Get("volume", 1f), app.Preferences.Get("music", 1f))));

        Assert.Single(Directory.GetFiles(App.Options.DataFolder, "Preferences.damaged-*"));
        var next = LaunchApp(_ => { }).Preferences;
        Assert.Equal((0.5f, 0.25f), (next.Get("volume", 1f), next.Get("music", 1f)));
    }

    [Fact]
    public void A_damaged_preferences_file_gives_none_of_its_values_once_kept_aside_but_this_launchs_stay()
    {
        LaunchApp(app => app.Preferences.Set("volume", 0.5f));
        LaunchApp(app =>
        {
            app.Preferences.Set("volume", 0.75f);
            app.Preferences.Set("window", "left");
        });
        File.WriteAllText(PreferencesPath, File.ReadAllText(PreferencesPath).Replace("0.75", "\"loud\""));
        var reverted = new List<string>();

        LaunchApp(app =>
        {
            // Order matters here: window is read while the file still counts as good and gives
            // "left", sound is set by this launch, and the read of volume then finds the damage.
            // From there on the file's values are gone, the backup has no window, and sound stays.
            app.Preferences.Reverted += reverted.Add;
            Assert.Equal("left", app.Preferences.Get("window", "middle"));
            app.Preferences.Set("sound", 1);

            Assert.Equal(0.5f, app.Preferences.Get("volume", 1f));
            Assert.Equal("middle", app.Preferences.Get("window", "middle"));
        });

        // Reverted names window, whose value had been handed out before the damage was found.
        // Neither volume nor the newly set sound is named.
        Assert.Equal(["window"], reverted);
        var next = LaunchApp(_ => { }).Preferences;
        Assert.Equal((0.5f, "middle", 1), (next.Get("volume", 1f), next.Get("window", "middle"), next.Get("sound", 0)));
    }

    [Theory]
    [InlineData("\"loud\"", true)]
    [InlineData("0.25", false)]
    public void Declared_preferences_read_at_launch_give_up_a_damaged_file_before_any_value_is_used(string volume, bool damaged)
    {
        // Neither window nor retired is declared. In an undamaged file they must outlive ReadAll;
        // from a damaged one they go with the rest, since the backup lacks them.
        StoreKey[] declared = [new StoreKey<float>("volume", 1), new StoreKey<int>("sound", 0)];
        LaunchApp(app => app.Preferences.Set("volume", 0.5f));
        LaunchApp(app =>
        {
            app.Preferences.Set("volume", 0.75f);
            app.Preferences.Set("window", "left");
            app.Preferences.Set("retired", "kept as it was");
        });
        File.WriteAllText(PreferencesPath, File.ReadAllText(PreferencesPath).Replace("0.75", volume));

        string? setAside = null;
        LaunchApp(app =>
        {
            // ReadAll meets the bad volume at once, so SetAsidePath is known before the first Get
            // and no value of the damaged file is handed out.
            app.Preferences.ReadAll(declared);
            setAside = app.Preferences.SetAsidePath;

            // Read only later, and under no declared key: by now it is the backup's, or none, or else the file's.
            Assert.Equal(damaged ? "middle" : "left", app.Preferences.Get("window", "middle"));
            Assert.Equal(damaged ? 0.5f : 0.25f, app.Preferences.Get("volume", 1f));
        });

        Assert.Equal(damaged, setAside is not null && File.Exists(setAside));
        Assert.Equal(damaged ? null : "kept as it was", LaunchApp(_ => { }).Preferences.Get<string?>("retired", null));
    }

    /// <summary>
    /// The first launch writes day 1; the second writes day 2 and leaves day 1 in the backup. With
    /// the main file deleted, 1 comes back, and SetAsidePath is null because there was no file to
    /// keep.
    /// </summary>
    [Theory]
    [InlineData(DataStorage.SaveFileName)]
    [InlineData(DataStorage.PreferencesFileName)]
    public void A_file_that_was_taken_away_comes_back_from_its_backup(string file)
    {
        var store = (Application app) => file == DataStorage.SaveFileName ? app.Storage.Save : app.Preferences;
        LaunchApp(app => store(app).Set("day", 1));
        LaunchApp(app => store(app).Set("day", 2));
        File.Delete(Path.Combine(App.Options.DataFolder, file));

        var restored = store(LaunchApp(_ => { }));

        Assert.Equal((StoreRecovery.RestoredBackup, 1, null), (restored.Recovery, restored.Get("day", 0), restored.SetAsidePath));
        Assert.Equal(1, store(LaunchApp(_ => { })).Get("day", 0));
    }

    /// <summary>
    /// A trial holds writes back until Confirm. The values go from day 2 in the file to day 1 in
    /// the backup to an empty store, with a ReportDamage before each FallBack.
    /// </summary>
    [Fact]
    public void Values_on_trial_reach_no_file_and_damaged_ones_fall_back_on_the_backup_then_on_nothing()
    {
        Launch(save => save.Set("day", 1));
        Launch(save => save.Set("day", 2));
        var damaged = File.ReadAllText(SavePath);
        var backup = File.ReadAllText(BackupPath);
        using var app = new Application(App.Options);
        var save = app.Storage.Save;
        save.BeginTrial();
        var recoveries = new List<StoreRecovery>();
        save.Recovered += () => recoveries.Add(save.Recovery);

        save.Set("day", 3);
        app.Preferences.Set("language", "de");
        app.Storage.Flush();
        Assert.Equal((damaged, false), (File.ReadAllText(SavePath), File.Exists(PreferencesPath)));

        Assert.True(save.ReportDamage("day"));
        // Once damage is reported, Confirm refuses until FallBack has been called; otherwise the
        // values just reported as damaged could be written.
        Assert.Throws<InvalidOperationException>(save.Confirm);
        Assert.True(save.FallBack());
        Assert.Equal((StoreRecovery.RestoredBackup, 1), (save.Recovery, save.Get("day", 0)));
        // Falling back does not end the trial, so the file still holds its first text after this
        // flush.
        app.Storage.Flush();
        Assert.Equal(damaged, File.ReadAllText(SavePath));

        save.ReportDamage("day");
        Assert.True(save.FallBack());
        Assert.False(save.Has("day"));
        save.ReportDamage("day");
        // FallBack returns false when there is nothing left to fall back on. That settles the
        // report all the same, as Confirm goes through below.
        Assert.False(save.FallBack());
        save.Set("day", 4);
        save.Confirm();
        Assert.False(save.ReportDamage("day"));
        app.Storage.Flush();

        Assert.Equal([StoreRecovery.RestoredBackup, StoreRecovery.StartedEmpty], recoveries);
        Assert.Equal(damaged, File.ReadAllText(save.SetAsidePath!));
        var setAside = Directory.GetFiles(App.Options.DataFolder, "GameData.damaged-*").Select(File.ReadAllText);
        // Both files were kept, and SetAsidePath names the main one. Ordered as text, the backup
        // with day 1 comes before the file with day 2.
        Assert.Equal([backup, damaged], setAside.Order());
        Assert.False(File.Exists(BackupPath));
        Assert.Equal((4, "de"), (Launch().Get("day", 0), new Application(App.Options).Preferences.Get("language", "")));
    }

    /// <summary>
    /// The fallback goes to the values from before the first replacement, so day is 5 again and not
    /// the "lots" of the text in between. No file was involved, so Recovery stays None.
    /// </summary>
    [Fact]
    public void A_replacing_text_that_proves_damaged_gives_back_the_values_that_it_replaced()
    {
        Save.Set("day", 5);
        Save.BeginTrial();
        Save.ReplaceAll("""{"format":1,"values":{"day":"lots"}}""");
        Save.ReplaceAll("""{"format":1,"values":{"day":"more"}}""");
        Save.ReportDamage("day");

        Assert.True(Save.FallBack());

        Assert.Equal((5, StoreRecovery.None), (Save.Get("day", 0), Save.Recovery));
    }

    [Fact]
    public void A_failed_write_keeps_the_old_file_and_is_reported_once_and_tried_again()
    {
        Save.Set("day", 1);
        App.Storage.Flush();
        // Writing goes through a file named like the save plus .tmp. A folder of that name makes
        // each attempt fail without touching the save.
        var obstacle = Directory.CreateDirectory(SavePath + ".tmp");

        Save.Set("day", 2);
        App.Storage.Flush();
        App.Storage.Flush();
        Play(3);
        Assert.Single(TakeErrors());
        Assert.Equal(1, Launch().Get("day", 0));

        obstacle.Delete();
        App.Storage.Flush();
        Assert.Equal(2, Launch().Get("day", 0));
    }

    /// <summary>
    /// Only a folder that is moved back counts as the same one. One made by hand at its path must
    /// stay empty, and one made by another copy must keep that copy's files, since writing there
    /// would mix the data of two runs.
    /// </summary>
    [Theory]
    [InlineData("removed")]
    [InlineData("renamed, then back")]
    [InlineData("renamed, and another copy made one")]
    [InlineData("removed, and made again by hand")]
    public void A_folder_that_goes_away_is_not_made_again_nor_written_until_the_same_one_is_back(string how)
    {
        var folder = Path.Combine(App.Options.DataFolder, "data");
        var away = Path.Combine(App.Options.DataFolder, "away");
        using var hold = Lock(folder);
        using var app = new Application(App.Options with { DataFolder = folder, DataFolderLock = hold });
        var failures = new List<Exception>();
        app.Storage.WriteFailed += failures.Add;
        app.Storage.Save.Set("day", 1);
        app.Storage.Flush();
        var deviceId = File.ReadAllText(Path.Combine(folder, DataStorage.DeviceIdFileName));

        if (how == "removed") Directory.Delete(folder, recursive: true);
        else Directory.Move(folder, away);
        if (how.Contains("by hand")) Directory.CreateDirectory(folder);
        using var other = how.Contains("another") ? Lock(folder) : null;
        foreach (var file in other is null ? [] : new[] { DataStorage.SaveFileName, DataStorage.DeviceIdFileName })
            File.WriteAllText(Path.Combine(folder, file), "the other copy's");
        app.Storage.Save.Set("day", 2);
        app.Preferences.Set("volume", 0.5f);
        app.Storage.Flush();
        Assert.Equal(deviceId, app.Storage.DeviceId);
        Assert.Throws<DataFolderGoneException>(() => app.Storage.Folder.Append("Notes.txt", ""));

        // Read after launch, the files at its path are none of this run's, as if they could not be read for now.
        Assert.Null(app.Storage.Folder.TryRead(DataStorage.SaveFileName));
        Assert.Empty(app.Storage.Folder.Find("*"));

        Assert.IsType<DataFolderGoneException>(Assert.Single(failures));
        string[] left = Directory.Exists(folder) ? [.. Directory.GetFiles(folder).Select(Path.GetFileName).Order()!] : [];
        Assert.Equal(other is null ? [] : ["DeviceId.txt", "GameData.json", "Running.lock"], left);
        if (other is not null) Assert.Equal("the other copy's", File.ReadAllText(Path.Combine(folder, DataStorage.SaveFileName)));

        if (how != "renamed, then back") return;
        Directory.Move(away, folder);
        // The values set while the folder was away were kept in memory, so one flush writes both
        // stores without a new Set.
        app.Storage.Flush();
        Assert.Contains("\"day\":2", File.ReadAllText(Path.Combine(folder, DataStorage.SaveFileName)));
        Assert.Contains("\"volume\":0.5", File.ReadAllText(Path.Combine(folder, DataStorage.PreferencesFileName)));
        Assert.Contains("\"day\":2", app.Storage.Folder.TryRead(DataStorage.SaveFileName));
    }

    [Theory]
    [InlineData("removed")]
    [InlineData("renamed, and another copy made one")]
    public void A_value_that_proves_damaged_after_the_folder_went_falls_back_on_the_backup_found_at_launch(string how)
    {
        var folder = Path.Combine(App.Options.DataFolder, "data");
        using var hold = Lock(folder);
        foreach (var day in new[] { 1, 2 })
        {
            using var earlier = new Application(App.Options with { DataFolder = folder, DataFolderLock = hold });
            earlier.Storage.Save.Set("day", day);
            earlier.Storage.Flush();
        }

        using var app = new Application(App.Options with { DataFolder = folder, DataFolderLock = hold });
        if (how == "removed") Directory.Delete(folder, recursive: true);
        else Directory.Move(folder, folder + ".away");
        using var other = how.Contains("another") ? Lock(folder) : null;
        // The 99 is a decoy: it would come back if the backup were read from the path now instead
        // of being held since launch.
        if (other is not null)
            File.WriteAllText(Path.Combine(folder, "GameData.backup.json"), """{"format":1,"values":{"day":99}}""");

        // The files at its path are none of this run's, or none at all: the backup is the one that the launch found.
        Assert.True(app.Storage.Save.ReportDamage("day"));
        Assert.True(app.Storage.Save.FallBack());
        Assert.Equal((StoreRecovery.RestoredBackup, 1), (app.Storage.Save.Recovery, app.Storage.Save.Get("day", 0)));
    }

    [Theory]
    [InlineData("its lock removed")]
    [InlineData("copied with every date, and the copy put in its place")]
    [UnsupportedOSPlatform("windows")]
    public void The_folder_is_known_by_what_it_is_so_a_lost_lock_is_taken_again_and_a_copy_is_another_folder(string how)
    {
        var folder = Path.Combine(App.Options.DataFolder, "data");
        using var hold = Lock(folder);
        using var app = new Application(App.Options with { DataFolder = folder, DataFolderLock = hold });
        var failures = new List<Exception>();
        app.Storage.WriteFailed += failures.Add;
        app.Storage.Save.Set("day", 1);
        app.Storage.Flush();

        if (how.Contains("lock")) File.Delete(Path.Combine(folder, DataFolderLock.FileName));
        else
        {
            // The -a option keeps dates and modes, so the copy matches the original in path,
            // contents and times, and the folder's own identity has to tell them apart.
            using (var copying = Process.Start("cp", ["-a", folder, folder + ".copy"])) copying.WaitForExit();
            Directory.Move(folder, folder + ".original");
            Directory.Move(folder + ".copy", folder);
        }

        app.Storage.Save.Set("day", 2);
        app.Storage.Flush();

        var saved = File.ReadAllText(Path.Combine(folder, DataStorage.SaveFileName));
        if (how.Contains("lock"))
        {
            Assert.Empty(failures);
            Assert.Contains("\"day\":2", saved);
            // Taking the lock is refused, which shows that the flush put the deleted lock file
            // back and that this run holds it.
            var second = Assert.Throws<DataFolderLockException>(() => DataFolderLock.Take(folder));
            Assert.Equal(DataFolderRefusal.HeldElsewhere, second.Refusal);
            return;
        }

        Assert.IsType<DataFolderGoneException>(Assert.Single(failures));
        Assert.Contains("\"day\":1", saved);
        DataFolderLock.Take(folder).Dispose();
        Directory.Move(folder, folder + ".copy");
        Directory.Move(folder + ".original", folder);
        app.Storage.Flush();
        Assert.Contains("\"day\":2", File.ReadAllText(Path.Combine(folder, DataStorage.SaveFileName)));
    }

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void A_write_that_fails_halfway_leaves_no_file_of_its_own_and_a_killed_one_is_cleared_at_the_next_launch()
    {
        Save.Set("day", 1);
        App.Storage.Flush();

        // Every write to it fails as on a full disk.
        File.CreateSymbolicLink(SavePath + ".tmp", "/dev/full");
        Save.Set("day", 2);
        App.Storage.Flush();

        Assert.Single(TakeErrors());
        // The temporary file is removed after the failure, so the later flush can make a real one
        // in its place and succeed.
        Assert.Empty(Directory.GetFiles(App.Options.DataFolder, "*.tmp"));
        Assert.Equal(1, Launch().Get("day", 0));
        App.Storage.Flush();
        Assert.Equal(2, Launch().Get("day", 0));

        var folder = Path.Combine(App.Options.DataFolder, "data");
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, DataStorage.SaveFileName + ".tmp"), "");
        File.WriteAllText(Path.Combine(folder, "LocalSave-20260302-090000.json.tmp"), "{");
        using (var hold = Lock(folder))
        using (new Application(App.Options with { DataFolder = folder, DataFolderLock = hold }))
        {
            Assert.Empty(Directory.GetFiles(folder, "*.tmp"));
        }
    }

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void The_players_files_are_for_the_owner_alone_also_those_that_an_older_version_left_open()
    {
        Launch(save => save.Set("day", 1));
        var old = Path.Combine(App.Options.DataFolder, "GameData.damaged-1.json");
        File.WriteAllText(old, "damage");
        const UnixFileMode open =
            UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.GroupRead | UnixFileMode.OtherRead;
        foreach (var file in Directory.GetFiles(App.Options.DataFolder)) File.SetUnixFileMode(file, open);
        File.SetUnixFileMode(App.Options.DataFolder, open | UnixFileMode.UserExecute | UnixFileMode.OtherExecute);

        LaunchApp(app => app.Preferences.Set("sound", app.Storage.DeviceId));
        var fresh = Path.Combine(App.Options.DataFolder, "fresh", "deeper");
        using (var hold = Lock(fresh))
        using (var app = new Application(App.Options with { DataFolder = fresh, DataFolderLock = hold }))
        {
            app.Storage.Save.Set("day", 1);
            app.Storage.Folder.Append("Notes.jsonl", "{}");
            app.Quit();
        }

        // The fresh folder holds its lock, its save, a file added to, and the device id that its launch made.
        string[] files = [.. Directory.GetFiles(App.Options.DataFolder), .. Directory.GetFiles(fresh)];
        // GetFiles does not look into subfolders, so the fresh files count once: four there and
        // four in the outer folder. The count keeps the check below from passing on too few files.
        Assert.Equal(8, files.Length);
        Assert.All(files, file => Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file)));
        const UnixFileMode folder = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
        Assert.Equal([folder, folder], new[] { App.Options.DataFolder, fresh }.Select(File.GetUnixFileMode));
    }

    private string BackupPath => Path.ChangeExtension(SavePath, ".backup.json");

    private string PreferencesPath => Path.Combine(App.Options.DataFolder, DataStorage.PreferencesFileName);

    /// <summary>As a desktop copy holds its data folder: made at launch, and locked.</summary>
    private static DataFolderLock Lock(string folder) => DataFolderLock.Take(folder);

    /// <summary>
    /// Returns the store of an application that is already disposed; its values, Recovery and
    /// SetAsidePath can still be read.
    /// </summary>
    private KeyValueStore Launch(Action<KeyValueStore>? play = null) =>
        LaunchApp(app => play?.Invoke(app.Storage.Save)).Storage.Save;

    /// <summary>
    /// Quit comes before the disposal because it writes what was set last; the crash test shows
    /// that disposal alone does not. The application is returned disposed, for reading its state.
    /// If `play` throws, as a failed assertion does, Quit is skipped.
    /// </summary>
    private Application LaunchApp(Action<Application> play)
    {
        using var app = new Application(App.Options);
        play(app);
        app.Quit();
        return app;
    }

    private record struct Coin([property: Saved("worth")] float Worth, [property: Saved("at")] Vector3? At);

    private abstract class Labelled(string label)
    {
        /// <summary>
        /// In the initializer `label` means the constructor's parameter, in Label below it means
        /// this field. So Label shows what was read into the field, not the name that the jar was
        /// made with.
        /// </summary>
        [Saved("_label")]
        private readonly string label = label;

        public string Label => label;
    }

    private sealed class Jar(string label) : Labelled(label)
    {
        [Saved("coins")]
        public List<Coin> Coins { get; init; } = [];

        public int Scratch { get; init; }
    }
}
