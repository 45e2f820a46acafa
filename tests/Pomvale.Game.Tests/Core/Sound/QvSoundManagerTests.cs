/*
 * Checks the sound manager by starting and stopping groups by name and looking at what the audio
 * sources then do. The constructor builds a manager over a small database, with an owner node to
 * play for; xUnit creates the class anew for every test, so no sound or state carries over. Tests
 * move time on with Step or Play and read the outcome mainly through Playing and Heard. The last
 * two go through a behaviour and a feedback component, which reach the same manager without being
 * handed it.
 */
using Pomvale.Engine.Audio;
using Pomvale.Game.Core.Sound;
using static Pomvale.Game.Core.Sound.AudioActionType;
using Trigger = Pomvale.Game.Core.Sound.EventAudiBehaviorType;

namespace Pomvale.Game.Tests.Core.Sound;

public sealed class QvSoundManagerTests : EngineTest
{
    private readonly QvSoundManager manager;
    /// <summary>
    /// Stands for the object that a sound belongs to. Singleton sounds and the stop calls are told
    /// apart by it, so tests add a second node where they need a stranger.
    /// </summary>
    private readonly Node owner;

    public QvSoundManagerTests()
    {
        // The last element of Call refers to its clip by this address instead of holding it, so
        // the clip has to be registered before that group plays.
        App.Assets.Register("sounds/echo", new AudioClip("Echo", 1, () => []));
        var database = new AudioDatabase
        {
            Groups =
            [
                new("Pop", new AudioElementInfos(Element("Pop"))) { Volume = 0.5f },
                new("Dice", new(Element("Often")) { Weight = 3 }, new(Element("Seldom")), new(Element("Never")) { Weight = 0 }),
                new("Hum", new AudioElementInfos(Element("Hum", loop: true))) { Volume = 0.4f },
                new("Call", new AudioElementInfos(Element("Call"), new(), new() { ClipRef = new("sounds/echo"), Delay = 0.5f })),
                new("Empty"),
            ],
            Musics = [new("Tune", new MusicElementInfos(Element("Tune", loop: true)))],
        };
        manager = Root.AddChild("Sound").Add(new QvSoundManager { Sfx = new(true), Music = new(true), Database = database });
        owner = Root.AddChild("Owner");
    }

    /// <summary>
    /// Searched again at each read, so it reflects the moment of the call. The order is that of the
    /// search through the scenes, not the order in which the sounds began.
    /// </summary>
    private AudioSource[] Playing => [.. App.Scenes.FindAll<AudioSource>().Where(source => source.IsPlaying)];

    private string[] Heard => [.. Playing.Select(source => source.Clip!.Name)];

    /// <summary>
    /// An unmute wins over a mute that follows it in the same step: the volume is still 1 two steps
    /// later. The second mute has no unmute beside it and holds at 0.
    /// </summary>
    [Fact]
    public void A_mute_lasts_unless_it_follows_an_unmute_within_the_step()
    {
        manager.UnMuteAll();
        manager.MuteAll();
        Step(2);
        Assert.Equal(1, App.Audio.Volume);

        manager.MuteAll();
        Step(2);
        Assert.Equal(0, App.Audio.Volume);
    }

    [Fact]
    public void One_shots_overlap_reuse_their_sources_and_survive_the_loss_of_their_scene()
    {
        // Each round outlasts its one-second clips by 0.1 s, so both sources are free again before
        // the next. Three rounds of two sounds would leave six sources if none were reused; the
        // count below allows two.
        for (var round = 0; round < 3; round++)
        {
            manager.PlaySound("Pop");
            manager.PlaySound("Pop", singleton: true, owner);
            Assert.Equal([0.5f, 0.5f], Playing.Select(source => source.Volume));
            Play(1.1f);
        }

        Assert.Equal(2, Root.GetAllInChildren<AudioSource>().Count());

        // The idle sources may go with the scene, so the next play must not depend on one of them.
        App.Scenes.Unload(App.Scenes.Active);
        manager.PlaySound("Pop");
        Assert.Equal(["Pop"], Heard);
    }

    [Fact]
    public void Entries_are_drawn_by_weight_and_their_elements_play_each_in_its_time()
    {
        // Often has weight 3 against an entry without a set weight. If that counts as 1, 3/4 of
        // 400 draws gives 300, and the range leaves 30 either way for chance. Weight 0 must never
        // be drawn.
        for (var i = 0; i < 400; i++) manager.PlaySound("Dice");
        Assert.InRange(Heard.Count(name => name == "Often"), 270, 330);
        Assert.DoesNotContain("Never", Heard);
        Play(1.1f);

        // With the game's time stopped, Echo is still heard after its 0.5 s delay, so delays
        // within a group run in real time. An unknown name, an empty group and a state that is not
        // set are passed over in silence, as is the blank second element of Call.
        App.Time.Scale = 0;
        manager.PlaySound("Unknown");
        manager.PlaySound("Empty");
        manager.PlaySound("Pop", conditionState: "Night");
        manager.PlaySound("Call");
        Assert.Equal(["Call"], Heard);
        Play(0.6f);
        Assert.Equal(["Call", "Echo"], Heard);
    }

    [Fact]
    public void Loops_are_kept_by_owner_group_and_state()
    {
        var other = Root.AddChild("Other");
        // The state must be set first, since a sound with a condition state that is not in the
        // list does not play.
        manager.States.Add("Night");
        manager.PlaySound("Hum", singleton: true, owner);
        manager.PlaySound("Hum", singleton: true, owner);
        Assert.Single(Playing);

        // Without singleton, each call adds a loop. One singleton for the owner, two for Night and
        // one for the other node make four; stopping Night for the owner then leaves two.
        manager.PlaySound("Hum", singleton: false, owner, "Night");
        manager.PlaySound("Hum", singleton: false, owner, "Night");
        manager.PlaySound("Hum", singleton: true, other);
        Assert.Equal(4, Playing.Length);

        manager.StopSoundGroupState("Night", owner);
        Assert.Equal(2, Playing.Length);
        manager.StopSoundGroupName("Hum", owner);
        // Cleaning must spare the loop of a living owner. Only after that owner is destroyed does
        // the same call leave silence.
        manager.CleanAudio();
        Assert.Single(Playing);

        other.Destroy();
        manager.CleanAudio();
        Assert.Empty(Playing);
    }

    [Fact]
    public void A_singleton_loop_lost_with_its_scene_plays_again_for_its_owner_after_the_load()
    {
        App.Assets.Register<SceneTemplate>("Next", _ => { });
        // The manager and the owner outlive the load while the playing source does not. The
        // manager's memory of the singleton must therefore not block the next play, which the
        // second round proves.
        App.Scenes.Keep(manager.Node);
        App.Scenes.Keep(owner);
        for (var round = 0; round < 2; round++)
        {
            manager.PlaySound("Hum", singleton: true, owner);
            Assert.Equal(["Hum"], Heard);

            // A reload of the assets, as when a restored save replaces the map, leaves the sound manager in place.
            App.Assets.Reload();
            App.Scenes.Load("Next");
            Assert.Empty(Playing);
        }
    }

    [Fact]
    public void The_effects_switch_silences_loops_and_bars_new_sounds()
    {
        List<SfxNotifi> notices = [];
        AudioBus.Current.Notices.AddListener(notices.Add);
        manager.PlaySound("Hum", singleton: true, owner);

        manager.Sfx.Value = false;
        // Sets the same switch to the value it already has, so no further notice may follow: the
        // list at the end holds one for off and one for on.
        manager.SfxOn = false;
        manager.PlaySound("Pop");
        Assert.Equal(0, Assert.Single(Playing).Volume);

        manager.Sfx.Value = true;
        // The loop was only silenced, not stopped, so it is heard again without a new call. It
        // returns at volume 1, not at the 0.4 of its group.
        Assert.Equal(1, Assert.Single(Playing).Volume);
        Assert.Equal([new(TypeNotifySfx.TurnSound, false), new(TypeNotifySfx.TurnSound, true)], notices);
    }

    [Fact]
    public void Singleton_music_starts_over_for_its_owner_and_plays_on_for_another()
    {
        manager.PlayMusic("Tune", singleton: true, owner);
        var source = Assert.Single(Playing);
        Play(0.5f);

        // A request from another owner leaves the tune at 0.5 s, while the first owner's own
        // request rewinds the same source to 0.
        manager.PlayMusic("Tune", singleton: true, Root.AddChild("Other"));
        Assert.Equal(0.5f, Assert.Single(Playing).Position);

        manager.PlayMusic("Tune", singleton: true, owner);
        Assert.Same(source, Assert.Single(Playing));
        Assert.Equal(0, source.Position);
    }

    [Fact]
    public void Music_fades_ducks_and_stops_in_real_time_but_stopping_all_waits_for_the_game()
    {
        App.Time.Scale = 0;
        manager.PlayMusic("Tune", singleton: true, owner, smoothTime: 1, delay: 1);
        var source = Assert.Single(Playing);
        // Moves time on before reading, so successive calls add up. Rounding to three places lets
        // the fades be compared with exact numbers.
        float VolumeAfter(float seconds)
        {
            Play(seconds);
            return MathF.Round(source.Volume, 3);
        }

        // At 0.9 s the delay of 1 s still holds the volume at 0; at 2.1 s the fade of 1 s is over
        // and the full 0.3 is reached.
        Assert.Equal([0, 0.3f], [VolumeAfter(0.9f), VolumeAfter(1.2f)]);

        manager.ChangeVolumePlayList("Tune", 0.5f, duration: 1, owner, timeSmooth: 0, delay: 0.5f);
        // The duck starts at 0.5 s and lasts 1 s. The reads fall at 0.4, 0.6 and 1.6 s: before it,
        // within it at 0.3 × 0.5 = 0.15, and after it.
        Assert.Equal([0.3f, 0.15f, 0.3f], [VolumeAfter(0.4f), VolumeAfter(0.2f), VolumeAfter(1)]);

        manager.StopMusicGroupName("Tune", owner, timeSmooth: 1);
        Assert.InRange(VolumeAfter(0.5f), 0.01f, 0.29f);
        Play(0.6f);
        Assert.Empty(Playing);

        manager.PlayMusic("Tune", singleton: true, owner);
        // This delay counts game time, unlike the fades above. Two seconds at scale 0 change
        // nothing, and the music ends only once the scale is 1 again.
        manager.StopAllMusic(delay: 0.5f);
        Assert.Equal(0.3f, VolumeAfter(2));
        Assert.Single(Playing);
        App.Time.Scale = 1;
        Play(0.6f);
        Assert.Empty(Playing);
    }

    [Fact]
    public void A_behaviour_runs_its_actions_at_their_moments()
    {
        // Adding the component enables it for the first time, so Hum starts at once. Tune stays
        // out because Night is not set, and Pop waits for the second enabling.
        owner.Add(new AudioBehavior
        {
            Controller =
            [
                new(Trigger.OnEnable, new AudioAction(PlaySoundGroup, "Hum"), new(Playlist, "Tune") { ConditionState = "Night" }),
                new(Trigger.OnDisable, new AudioAction(StopSoundGroup, "Hum")),
                new(Trigger.OnEnableFromSecond, new AudioAction(PlaySoundGroup, "Pop")),
                new(Trigger.OnCustomEvent, new AudioAction(Playlist, "Tune")) { EventId = "Party" },
            ],
        });
        // Aimed at the root and not at the owner, so the behaviour ignores it. The next one has no
        // target but finds the owner inactive; the third is heard.
        AudioBus.Current.Custom.Raise(new("Party", Target: Root));
        Assert.Equal(["Hum"], Heard);

        owner.Active = false;
        AudioBus.Current.Custom.Raise(new("Party"));
        Assert.Empty(Heard);

        owner.Active = true;
        AudioBus.Current.Custom.Raise(new("Party"));
        Assert.Equal(["Tune", "Hum", "Pop"], Heard);
    }

    [Fact]
    public void A_feedback_stops_its_own_loop_and_plays_its_parting_sound()
    {
        var feedback = owner.Add(new AudioBehaviorFeedBack
        {
            AudioAction = new(PlaySoundGroup, "Hum"),
            StopAudioAction = new(PlaySoundGroup, "Pop"),
        });

        feedback.Play();
        Assert.Equal(["Hum"], Heard);
        // The stop ends the loop that Play began, though StopAudioAction names only Pop, so no
        // separate stop action for Hum is needed.
        feedback.Stop();
        Assert.Equal(["Pop"], Heard);
    }

    private static AudioElementInfo Element(string name, bool loop = false) =>
        new(new AudioClip(name, 1, () => [])) { IsLoop = loop };
}
