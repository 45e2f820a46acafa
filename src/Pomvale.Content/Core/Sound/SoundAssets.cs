using Pomvale.Engine.Audio;
using Pomvale.Game.Core.Sound;
using static Pomvale.Content.Core.Sound.SoundEffects;
using Group = Pomvale.Game.Core.Sound.AudioGroupConstrant;

namespace Pomvale.Content.Core.Sound;

/// <summary>The channels and switches of sound and music, and what each group sounds like.</summary>
public sealed class SoundAssets
{
    /// <summary>Plays a sound group; the names are in <see cref="AudioGroupConstrant"/>.</summary>
    public GameEvent<string> Play { get; } = new();

    /// <summary>The music switch. Setting it is all that the settings need do: it is followed and saved.</summary>
    public Variable<bool> MusicOn { get; } = new(true);

    /// <summary>The switch of the sound effects, likewise.</summary>
    public Variable<bool> SoundOn { get; } = new(true);

    public SoundData Data => field ??= new();

    public AudioDatabase Database => field ??= new()
    {
        // What is heard hundreds of times a sitting comes in several pitches, so that it does not wear.
        Groups =
        [
            OneOf(Group.ButtonClick, Click("C5"), Click("D5")),
            OneOf(Group.ButtonClose, Close()),
            OneOf(Group.Hit, Bonk("F4"), Bonk("G4"), Bonk("A4")),
            OneOf(Group.ItemClick, Pickup("F5", "C6"), Pickup("G5", "D6"), Pickup("A5", "D6"), Pickup("C6", "F6")),
            OneOf(Group.KitchenBell, Ding("C6"), Ding("D6")),
            OneOf(Group.Level, LevelUp()),
            OneOf(Group.RewardGacha, Reward()),
            OneOf(Group.Scissors, Snip()),
            OneOf(Group.Seed, Sow()),
            OneOf(Group.SlotMachine, Wheel()),
            OneOf(Group.SplashWater, Splash()),
            OneOf(Group.Spray, Spray()),
            OneOf(Group.Sweep, Swish()),
            OneOf(Group.Till, Till("A5"), Till("C6")),
            OneOf(Group.UIOpen, Open()),
            OneOf(Group.UnlockFacility, Build()),
            OneOf(Group.UnlockItem, Discover()),
            OneOf(Group.UnlockZone, Fanfare()),
            OneOf(Group.Whistle, Whistle()),
        ],
        // Soft enough for the softest click to stand out.
        Musics = [Looped(Group.MusicRegion.BackgroundMusic, OrchardTune.Clip()) with { Volume = 0.75f }],
    };

    private static MusicGroupInfo Looped(string name, AudioClip clip) =>
        new(name, new MusicElementInfos(new AudioElementInfo(clip) { IsLoop = true }));

    private static AudioGroupInfo OneOf(string name, params AudioClip[] clips) =>
        new(name, [.. clips.Select(clip => new AudioElementInfos(new AudioElementInfo(clip)))]);
}
