using System.Text.Json;

namespace Pomvale.Engine.Tests.Storage;

public sealed class StorageTests : EngineTest
{
    private KeyValueStore Save => App.Storage.Save;

    private string SavePath => Path.Combine(App.Options.DataFolder, DataStorage.SaveFileName);

    [Fact]
    public void A_record_comes_back_with_its_marked_members_only()
    {
        Save.Set("jar", new Jar("plum") { Coins = [new(1.1f, new(1, 2, 3)), new(float.NaN, null)], Scratch = 5 });
        var jar = new Jar("pear") { Scratch = 9 };

        Save.ReplaceAll(Save.ToText());
        Save.ReadInto("jar", jar);

        Assert.Equal(("plum", 9), (jar.Label, jar.Scratch));
        Assert.Equal([new(1.1f, new(1, 2, 3)), new(float.NaN, null)], jar.Coins);
        Assert.Equal("plum", Save.Read<Jar>("jar").Label);
        Assert.Contains("\"_label\":\"plum\"", Save.ToText());
        Assert.Throws<InvalidOperationException>(() => Save.Set("unmarked", new { Value = 1 }));
    }

    [Fact]
    public void A_record_that_does_not_fit_is_not_read_in_part()
    {
        Save.ReplaceAll("""{"format":1,"values":{"jar":{"_label":"plum","coins":7}}}""");
        var jar = new Jar("pear");

        Assert.Throws<JsonException>(() => Save.ReadInto("jar", jar));

        Assert.Equal("pear", jar.Label);
        Assert.Equal(3, Save.Get("jar", 3));
    }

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

    [Theory]
    [InlineData(1, StoreRecovery.StartedEmpty, 0)]
    [InlineData(3, StoreRecovery.RestoredBackup, 2)]
    public void A_damaged_file_is_set_aside_and_the_last_launchs_file_is_used(int launches, StoreRecovery recovery, int day)
    {
        for (var i = 1; i <= launches; i++) Launch(save => save.Set("day", i));
        File.WriteAllText(SavePath, "first damage");
        var first = Launch();
        File.WriteAllText(SavePath, "second damage");
        var second = Launch();

        Assert.Equal((recovery, day), (first.Recovery, first.Get("day", 0)));
        Assert.Equal("first damage", File.ReadAllText(first.SetAsidePath!));
        Assert.Equal("second damage", File.ReadAllText(second.SetAsidePath!));
        Assert.Equal((StoreRecovery.None, day), (Launch().Recovery, Launch().Get("day", 0)));
    }

    [Fact]
    public void A_failed_write_keeps_the_old_file_and_is_reported_once_and_tried_again()
    {
        Save.Set("day", 1);
        App.Storage.Flush();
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

    private KeyValueStore Launch(Action<KeyValueStore>? play = null)
    {
        using var app = new Application(App.Options);
        play?.Invoke(app.Storage.Save);
        app.Quit();
        return app.Storage.Save;
    }

    private record struct Coin([property: Saved("worth")] float Worth, [property: Saved("at")] Vector3? At);

    private abstract class Labelled(string label)
    {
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
