/*
 * Synthesises the game's short effects from notes, slides and noise instead of loading recordings.
 * Each method hands Track.Clip a name, a length in seconds, a peak level and a lambda that layers
 * the parts: Play sets a string of notes for an instrument of the Band, Add lays in ready samples,
 * and InRoom, where used, closes the chain. The first argument of Play and Add is the start in
 * seconds, so a part's start plus its duration has to fit the clip's length. SoundAssets calls
 * these methods while it builds the audio database, and groups pitched variants under one name.
 */
using Pomvale.Engine.Audio;
using Pomvale.Engine.Audio.Synthesis;
using static Pomvale.Content.Core.Sound.Band;

namespace Pomvale.Content.Core.Sound;

/// <summary>The effects. Their notes are F, G, A, C and D, which sit well on every chord of the tune.</summary>
internal static class SoundEffects
{
    /// <summary>
    /// The note goes into the clip's name, so the C5 and D5 variants of one group stay
    /// distinguishable. The short slide from C4 to F4 lies under the tap at half level and is the
    /// same for both.
    /// </summary>
    public static AudioClip Click(string note) => Track.Clip($"Click {note}", 0.12f, peak: 0.22f, track => track
        .Play(0, WoodBlock, note, 0.04f)
        .Add(0, Slide("C4", "F4", 0.06f), 0.5f));

    /// <summary>
    /// Two rising slides make one gesture: F4 to C5 runs from 0.02 to 0.12 s and C5 to F5 from 0.09
    /// to 0.25 s. They meet on C5 and overlap by 0.03 s, which leaves no gap between them.
    /// </summary>
    public static AudioClip Open() => Track.Clip("Open", 0.3f, peak: 0.17f, track => track
        .Add(0, Synth.Noise(500, 2200, 0.2f, attack: 0.07f), 0.45f)
        .Add(0.02, Slide("F4", "C5", 0.1f), 0.7f)
        .Add(0.09, Slide("C5", "F5", 0.16f)));

    /// <summary>
    /// The falling counterpart of Open, through the same three notes: F5 to C5, then C5 to F4 from
    /// 0.07 s, before the first slide ends at 0.09 s.
    /// </summary>
    public static AudioClip Close() => Track.Clip("Close", 0.24f, peak: 0.17f, track => track
        .Add(0, Slide("F5", "C5", 0.09f), 0.8f)
        .Add(0.07, Slide("C5", "F4", 0.15f)));

    /// <summary>A friendly bonk; nobody gets hurt in this valley.</summary>
    public static AudioClip Bonk(string note) => Track.Clip($"Bonk {note}", 0.2f, peak: 0.32f, track => track
        .Add(0, Slide("F4", "F3", 0.16f))
        .Play(0, WoodBlock, note, 0.06f, 0.7f)
        .Add(0, Synth.Noise(1400, 500, 0.05f), 0.4f));

    /// <summary>
    /// Only the low note names the clip, so two variants need different low notes. The pairs G5 D6
    /// and A5 D6 share their high note and still get names of their own.
    /// </summary>
    public static AudioClip Pickup(string low, string high) => Track.Clip($"Pickup {low}", 0.4f, peak: 0.18f, track => track
        .Play(0, WoodBlock, low, 0.05f, 0.9f, pan: -0.1f)
        .Play(0.055, Bells with { Release = 0.3f }, high, 0.02f, 0.8f, pan: 0.1f)
        .InRoom(0.4f, 0.2f));

    /// <summary>
    /// The with expression shortens the release on a copy of Bells, so the other effects keep the
    /// instrument as the Band defines it.
    /// </summary>
    public static AudioClip Ding(string note) => Track.Clip($"Ding {note}", 0.7f, peak: 0.13f, track => track
        .Play(0, Bells with { Release = 0.5f }, note, 0.05f)
        .InRoom(0.5f, 0.2f));

    /// <summary>The drawer rattles open and the bell rings.</summary>
    public static AudioClip Till(string note) => Track.Clip($"Till {note}", 0.6f, peak: 0.16f, track => track
        .Play(0, WoodBlock, "G5 D6", 0.04f, 0.6f)
        .Play(0.09, Bells with { Release = 0.35f }, $"{note} F6", 0.05f, 0.8f, pan: 0.2f)
        .InRoom(0.4f, 0.2f));

    /// <summary>"Yoo-hoo!"</summary>
    public static AudioClip Whistle() => Track.Clip("Whistle", 0.5f, peak: 0.17f, track => track
        .Add(0, Slide("G5", "C6", 0.16f))
        .Add(0.17, Slide("C6", "A5", 0.26f), 0.8f));

    /// <summary>
    /// A single burst of noise with a slow attack of 0.1 s, which makes it swell instead of strike.
    /// It lasts 0.27 s of the clip's 0.3 s.
    /// </summary>
    public static AudioClip Swish() => Track.Clip("Swish", 0.3f, peak: 0.16f, track => track
        .Add(0, Synth.Noise(900, 2600, 0.27f, attack: 0.1f)));

    /// <summary>
    /// The five marimba notes start 0.07 s apart, the last at 0.28 s. The bell enters at 0.35 s,
    /// which is 5 x 0.07, exactly one step later; a change of the step means moving the bell too.
    /// </summary>
    public static AudioClip LevelUp() => Track.Clip("LevelUp", 1.1f, peak: 0.3f, track => track
        .Play(0, Marimba, "F4 A4 C5 F5 A5 - -", 0.07f)
        .Play(0.35, Bells, "C6", 0.1f, 0.55f, pan: 0.3f)
        .InRoom(0.8f, 0.3f));

    /// <summary>
    /// The guitar's eight notes are 0.045 s apart, so the last starts at 0.315 s. Vibes and bells
    /// wait until 0.4 s and enter together once the run is over.
    /// </summary>
    public static AudioClip Reward() => Track.Clip("Reward", 1.5f, peak: 0.3f, track => track
        .Play(0, Guitar, "F4 G4 A4 C5 D5 F5 G5 A5", 0.045f, 0.6f, pan: -0.3f)
        .Play(0.4, Vibes, "F5", 0.5f, 0.7f)
        .Play(0.4, Bells, "C6 A5 C6 F6 -", 0.09f, 0.5f, pan: 0.3f)
        .InRoom(1, 0.35f));

    /// <summary>
    /// This lambda has a body and returns nothing, unlike the chained ones: the calls are made for
    /// their effect on the track itself.
    /// </summary>
    public static AudioClip Snip() => Track.Clip("Snip", 0.32f, peak: 0.17f, track =>
    {
        // The two closings of the blades, 0.14 s apart.
        foreach (var at in new[] { 0, 0.14 })
        {
            // The click comes 0.06 s into each 0.09 s burst, as the blades meet: at 0.06 s and at
            // 0.20 s.
            track.Add(at, Synth.Noise(2400, 4800, 0.09f, attack: 0.04f)).Play(at + 0.06, WoodBlock, "A6", 0.01f, 0.4f);
        }
    });

    /// <summary>A few seeds patter onto the soil.</summary>
    public static AudioClip Sow() => Track.Clip("Sow", 0.42f, peak: 0.2f, track => track
        .Play(0, WoodBlock, "D6 . A5 C6 . G5", 0.035f, 0.45f)
        .Add(0, Synth.Noise(1800, 700, 0.25f, attack: 0.03f), 0.25f)
        .Add(0.22, Slide("C4", "F4", 0.16f)));

    /// <summary>A wheel that ticks ever more slowly and stops on a bell.</summary>
    public static AudioClip Wheel() => Track.Clip("Wheel", 1.6f, peak: 0.22f, track => track
        .Play(0, WoodBlock, "C5 D5 F5 G5 C5 D5 F5 . G5 . C5 . . D5 . . . F5", 0.045f)
        .Play(0.95, Bells with { Release = 0.45f }, "A5 C6", 0.08f, 0.7f)
        .InRoom(0.5f, 0.2f));

    /// <summary>
    /// After the plunge, three rising slides stand for drops. They start at 0.2, 0.31 and 0.45 s,
    /// ever further apart, fall in level from 0.4 to 0.2, and go left, right and centre.
    /// </summary>
    public static AudioClip Splash() => Track.Clip("Splash", 0.8f, peak: 0.28f, track => track
        .Add(0, Slide("F3", "F5", 0.14f))
        .Add(0.04, Synth.Noise(2400, 700, 0.55f, attack: 0.04f), 0.55f)
        .Add(0.2, Slide("C5", "A5", 0.08f), 0.4f, pan: -0.4f)
        .Add(0.31, Slide("F5", "D6", 0.07f), 0.3f, pan: 0.4f)
        .Add(0.45, Slide("D5", "C6", 0.07f), 0.2f)
        .InRoom(0.6f, 0.3f));

    /// <summary>
    /// The two layers of noise have different seeds and are panned to opposite sides, so left and
    /// right do not carry the same signal. The faint wood taps begin at 0.2 s, once both attacks
    /// are over.
    /// </summary>
    public static AudioClip Spray() => Track.Clip("Spray", 0.65f, peak: 0.14f, track => track
        .Add(0, Synth.Noise(3000, 4200, 0.62f, attack: 0.12f, seed: 1), pan: -0.5f)
        .Add(0, Synth.Noise(3600, 2600, 0.62f, attack: 0.15f, seed: 2), pan: 0.5f)
        .Play(0.2, WoodBlock, "C6 . F6 D6 . A5", 0.05f, 0.12f));

    /// <summary>Three taps of a hammer, a puff of dust and a bright chord.</summary>
    public static AudioClip Build() => Track.Clip("Build", 1.4f, peak: 0.32f, track => track
        .Play(0, WoodBlock, "F4 F4 C5", 0.13f, 1.1f)
        .Add(0.42, Synth.Noise(900, 300, 0.35f, attack: 0.03f), 0.45f)
        .Play(0.42, Guitar, "F3", 0.5f, 0.6f)
        .Play(0.42, Marimba, "A4 C5 F5 - - -", 0.05f, 0.7f)
        .Play(0.57, Bells, "A5", 0.1f, 0.35f, pan: 0.3f)
        .InRoom(0.8f, 0.3f));

    /// <summary>
    /// The vibes climb in steps of 0.1 s, so their fourth note, A5, falls at 0.3 s together with
    /// the guitar's F4. The bells follow at 0.42 s.
    /// </summary>
    public static AudioClip Discover() => Track.Clip("Discover", 1.4f, peak: 0.3f, track => track
        .Play(0, Vibes, "C5 F5 G5 A5 - - -", 0.1f, 0.8f)
        .Play(0.3, Guitar, "F4", 0.5f, 0.5f, pan: -0.3f)
        .Play(0.42, Bells, "C6 F6", 0.1f, 0.35f, pan: 0.35f)
        .InRoom(0.9f, 0.3f));

    /// <summary>The tune's first three notes, grown into a little fanfare.</summary>
    public static AudioClip Fanfare() => Track.Clip("Fanfare", 2, peak: 0.36f, track => track
        .Play(0, Marimba, "A4 C5 F5 - D5 G5 A5 - - - -", 0.12f)
        .Play(0, Guitar, "F3 A3 C4 - G3 D4 F4 - - - - -", 0.12f, 0.55f, pan: -0.4f)
        .Play(0.72, Bass, "F2", 0.7f, 0.5f)
        .Play(0.84, Bells, "C6 F6 - -", 0.12f, 0.35f, pan: 0.4f)
        .InRoom(1, 0.35f));

    /// <summary>
    /// Turns two single note names into frequencies and returns bare samples, which sound only once
    /// Add places them on a track. Play reads whole strings of notes, but this takes one note at
    /// each end.
    /// </summary>
    private static float[] Slide(string from, string to, float seconds) =>
        Synth.Slide(Note.FrequencyOf(from), Note.FrequencyOf(to), seconds);
}
