/*
 * Checks the game's sound from two sides. GameSoundTests plays the game, raises group names on the
 * Play event and looks at the audio sources in the scenes, where the looping one is the tune and
 * the others are effects. SoundContentTests reads the samples of the clips themselves and holds
 * them to limits of length, loudness and smoothness.
 */
using Pomvale.Content;
using Pomvale.Content.Core.Sound;
using Pomvale.Engine.Audio;
using Pomvale.Game.Core.Sound;
using Pomvale.Game.UI.Effects;

namespace Pomvale.Game.Tests.Core.Sound;

public sealed class GameSoundTests
{
    [Fact]
    public void Every_named_group_is_heard_when_it_is_asked_for()
    {
        using var player = Player.NewGame().Wait(3);

        // The names are read from the constants by reflection, so a new one is tested without a
        // change here; each public field there has to be a string.
        foreach (var name in typeof(AudioGroupConstrant).GetFields().Select(field => (string)field.GetValue(null)!))
        {
            player.Assets.Sound.Play.Raise(name);
            Assert.True(Effects(player).Count() == 1, name);
            // Effects last at most two seconds, so this lets one end before the next is counted;
            // otherwise the count of 1 would fail.
            player.Wait(2.1f);
        }

        Assert.True(Tune(player).IsPlaying);
        Assert.False(Tune(player).Clip!.IsLoaded);
    }

    [Fact]
    public void The_switches_take_effect_at_once_and_hold_after_a_restart()
    {
        using var player = Player.NewGame().Step();

        player.Assets.Sound.MusicOn.Value = player.Assets.Sound.SoundOn.Value = false;
        Assert.True(Tune(player).IsPaused);

        // The wait gives any sound from the launch time to end, so an empty list means that the
        // raised effect was held back.
        player.Restart().Wait(3);
        player.Assets.Sound.Play.Raise(AudioGroupConstrant.Level);
        Assert.True(Tune(player).IsPaused);
        Assert.Empty(Effects(player));

        player.Assets.Sound.MusicOn.Value = true;
        Assert.True(Tune(player).IsPlaying);
    }

    [Fact]
    public void A_reload_of_the_map_takes_the_switches_of_the_save_and_keeps_one_tune()
    {
        using var player = Player.NewGame().Step();
        player.Assets.Sound.MusicOn.Value = false;

        // As if a save with the music on had been restored.
        player.Assets.Sound.Data.SetMusic(true);
        player.App.Assets.Reload();
        player.App.Scenes.Load(MapScene.Address);
        player.Step();
        Assert.True(Tune(player).IsPlaying);

        // The switch has to reach the tune that plays after the reload. Tune uses Single, so a
        // second looping source would make it throw.
        player.Assets.Sound.MusicOn.Value = false;
        Assert.True(Tune(player).IsPaused);
    }

    [Fact]
    public void Learning_a_dish_is_celebrated()
    {
        using var player = Player.AfterTutorial(money: 100_000, likes: 100_000).Meet().WithoutGuests();
        var heard = new List<string>();
        player.Assets.Sound.Play.AddListener(heard.Add);

        player.OpenDish(2).Tap("Learn");
        Assert.Contains(AudioGroupConstrant.ItemClick, heard);
        Assert.True(player.Find<Celebrations>().Confetti.IsPlaying);
    }

    private static AudioSource Tune(Player player) => player.App.Scenes.FindAll<AudioSource>().Single(source => source.Loop);

    private static IEnumerable<AudioSource> Effects(Player player) =>
        player.App.Scenes.FindAll<AudioSource>().Where(source => source is { Loop: false, IsPlaying: true });
}

public sealed class SoundContentTests : EngineTest
{
    [Fact]
    public void Effects_are_short_and_soft_and_die_away_before_their_end()
    {
        var elements = new SoundAssets().Database.Groups.SelectMany(group => group.Clips).SelectMany(entry => entry.Elements);

        Assert.All(elements.Select(element => element.Clip!), clip =>
        {
            var samples = clip.ReadSamples();
            Assert.InRange(clip.Length, 0.1f, 2);
            Assert.InRange(Peak(samples), 0.1f, 0.4f);
            // The first samples are all but silent and the last 4000 very quiet, so an effect
            // neither starts nor ends with a click.
            Assert.InRange(Peak(samples[..4]), 0, 0.001f);
            Assert.InRange(Peak(samples[^4000..]), 0, 0.02f);
        });
    }

    [Fact]
    public void The_tune_is_long_never_falls_silent_and_has_no_seam()
    {
        // Samples of the channels are interleaved, so one second takes the rate times the
        // channels.
        const int second = AudioClip.SampleRate * AudioClip.Channels;
        var samples = new SoundAssets().Database.Musics.Single().Clips[0].Elements[0].Clip!.ReadSamples();

        Assert.True(samples.Length > 60 * second);
        for (var at = 0; at + second <= samples.Length; at += second) Assert.InRange(Peak(samples.Slice(at, second)), 0.1f, 0.9f);

        // The wave goes on across the seam the way that it was heading.
        Assert.InRange(samples[0] - (2 * samples[^2] - samples[^4]), -30, 30);
        // Each channel's next sample is foretold by a straight line through its last two, which
        // lie two places apart. With 100 and then 110 the line gives 120, so the first sample may
        // lie from 90 to 150.
        Assert.InRange(samples[1] - (2 * samples[^1] - samples[^3]), -30, 30);
    }

    /// <summary>
    /// Gives the loudest sample as a share of full scale, and 0 for no samples. Reading each as an
    /// int matters: Math.Abs throws on the lowest short, whose positive does not fit.
    /// </summary>
    private static float Peak(ReadOnlySpan<short> samples)
    {
        var peak = 0;
        foreach (int sample in samples) peak = Math.Max(peak, Math.Abs(sample));
        return peak / (float)short.MaxValue;
    }
}
