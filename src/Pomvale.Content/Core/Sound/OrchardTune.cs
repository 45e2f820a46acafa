/*
 * Composes the background music in code and renders it to a looping clip. Melodies and chords are
 * written as text; Perform lays them over one another by bar number, and nearly every note passes
 * through Strike, which turns a step into seconds and adds a little human unevenness. Only the
 * shaker goes to the track directly. The sections are question, answer, bridge and answer, eight
 * bars each, and the chords and melodies must agree on that plan.
 */
using Pomvale.Engine.Audio;
using Pomvale.Engine.Audio.Synthesis;

namespace Pomvale.Content.Core.Sound;

/// <summary>
/// The background music: thirty-two gently swung bars in F major. The marimba asks, and answers itself; the vibes take
/// the bridge over reeds; the marimba comes home with bells above it.
/// </summary>
internal sealed class OrchardTune
{
    /// <summary>Seconds in a beat.</summary>
    private const float Beat = 60f / 88;

    /// <summary>
    /// Two steps to each of the four beats.
    /// </summary>
    private const int StepsPerBar = 8;
    /// <summary>
    /// Must equal the four sections of eight bars, as it sets the clip's length: 32 × 4 × 60 / 88
    /// is about 87.3 seconds.
    /// </summary>
    private const int Bars = 32;

    /// <summary>Where in its beat the second of two eighths falls.</summary>
    private const float Swing = 0.58f;

    /// <summary>
    /// One token for each step, so eight between bar lines. These six bars need two more to make a
    /// section.
    /// </summary>
    private const string Theme = """
        A4  C5 F5 - -  E5 C5 - | E5 - -  C5 A4  - - . | Bb4 D5 F5 - - G5 A5 - | G5 - - E5 C5 - - . |
        D5  F5 A5 - -  G5 F5 - | D5 - F5 -  Bb4 - - A4 |
        """;

    private const string Question = Theme + "Bb4 - D5 -  F5 - E5 D5 | E5 - - - C5 - . . |";
    private const string Answer = Theme + "Bb4 - D5 F5 E5 - G5 E5 | F5 - - - -  - . . |";

    private const string Bridge = """
        D5  - - - F5 - Bb5 - | G5 - - - E5 - . G5 | A5 - G5 E5 C5 - E5 -  | F5 - - - D5 - - . |
        Bb4 - - - D5 - G5  - | E5 - - - C5 - . E5 | F5 - D5 F5 A5 - G5 F5 | G5 - - - -  - . . |
        """;

    /// <summary>A slow second voice, mostly thirds and sixths under the answer.</summary>
    private const string Harmony = """
        F4 - - - A4 - - - | C5 - - - E4 - - - | F4 - - - D5 - - - | E5 - - - G4 - - - |
        A4 - - - C5 - - - | Bb4 - - - F4 - - - | G4 - - - Bb4 - - - | A4 - - - - - . . |
        """;

    /// <summary>Fills the gaps that the answer leaves.</summary>
    private const string Descant = """
        . . . . . . . . | . . . . . E6 C6 A5 | . . . . . . . . | . . . . . G5 C6 E6 |
        F6 - - - . . . . | . . . . . F5 Bb5 D6 | . . . . . . . . | . . C6 A5 F5 - . . |
        """;

    // Two chords to a bar.
    private const string ThemeChords = "F F | Am Am | Bb Bb | C C | Dm Dm | Bb Bb |";
    /// <summary>
    /// Six bars of theme and two of ending, to match the eight bars of the melody; the C7 leads
    /// back to F.
    /// </summary>
    private const string QuestionChords = ThemeChords + "Gm Gm | C C7 |";
    private const string AnswerChords = ThemeChords + "Gm C7 | F F |";
    private const string BridgeChords = "Bb Bb | C C | Am Am | Dm Dm | Gm Gm | Am Am | Bb Bb | C C7 |";

    /// <summary>
    /// Each chord needs exactly four strings, from low to high, because the guitar picks by index 0
    /// to 3 and the reeds take the upper three. The fifth may lie below the root, as in A2 and E2.
    /// </summary>
    private static readonly IReadOnlyDictionary<string, Chord> Chords = new Dictionary<string, Chord>
    {
        ["F"] = new("F2", "C3", ["F3", "A3", "C4", "F4"]),
        ["Gm"] = new("G2", "D3", ["G3", "Bb3", "D4", "F4"]),
        ["Am"] = new("A2", "E2", ["E3", "A3", "C4", "E4"]),
        ["Bb"] = new("Bb2", "F2", ["F3", "Bb3", "D4", "F4"]),
        ["C"] = new("C3", "G2", ["E3", "G3", "C4", "E4"]),
        ["C7"] = new("C3", "G2", ["G3", "Bb3", "C4", "E4"]),
        ["Dm"] = new("D3", "A2", ["F3", "A3", "D4", "F4"]),
    };

    private readonly Track track;

    // Seeded, so that the players are a little uneven, but in the same way every time.
    private readonly Random hands = new(7);

    private OrchardTune(Track track) => this.track = track;

    public static AudioClip Clip() =>
        Track.Clip("OrchardTune", Bars * 4 * Beat, peak: 0.85f, track => new OrchardTune(track).Perform(), loops: true);

    private void Perform()
    {
        // Runs through the whole tune in one go, so its sections must stand in the same order as
        // the melodies below.
        Accompany(QuestionChords + AnswerChords + BridgeChords + AnswerChords);

        Sing(bar: 0, Band.Marimba, Question + Answer, level: 0.62f, pan: 0.15f);
        Sing(bar: 8, Band.Vibes, Harmony, level: 0.17f, pan: 0.5f);
        Shake(bar: 8, bars: 8);

        Sing(bar: 16, Band.Vibes, Bridge, level: 0.42f, pan: 0.2f);
        Swell(bar: 16, BridgeChords);

        Sing(bar: 24, Band.Marimba, Answer, level: 0.62f, pan: 0.15f);
        Sing(bar: 24, Band.Bells, Descant, level: 0.15f, pan: 0.55f);
        // Seven bars and not eight: the shaker rests in the last bar, before the loop starts over.
        Shake(bar: 24, bars: 7);

        track.InRoom(seconds: 1.7f, level: 0.42f);
    }

    /// <summary>
    /// Steps in a line count from its own start and are shifted by the bar. Step 3 at bar 16
    /// becomes 131 and, being off the beat, is played at 0.8 of the level.
    /// </summary>
    private void Sing(int bar, Instrument instrument, string line, float level, float pan)
    {
        foreach (var note in Note.Read(line))
        {
            var accent = note.Step % 2 == 0 ? 1 : 0.8f;
            Strike(bar * StepsPerBar + note.Step, instrument, note.Frequency, note.Steps, level * accent, pan);
        }
    }

    /// <summary>The guitar picks through each chord, and the bass walks between its root and its fifth.</summary>
    private void Accompany(string progression)
    {
        var chords = Read(progression);
        for (var half = 0; half < chords.Length; half++)
        {
            var (chord, step, opensBar) = (chords[half], half * 4, half % 2 == 0);
            // The root sounds at the start of a bar or on a new root, otherwise the fifth. "F F"
            // gives F2 then C3, "Gm C7" gives G2 then C3. The first half opens a bar, so index -1
            // is never read.
            var bassNote = opensBar || chord.Root != chords[half - 1].Root ? chord.Root : chord.Fifth;
            Strike(step, Band.Bass, Note.FrequencyOf(bassNote), steps: 3, opensBar ? 0.42f : 0.32f, pan: 0);

            int[] strings = opensBar ? [0, 2, 1, 3] : [2, 1, 3, 2];
            foreach (var (offset, index) in strings.Index())
            {
                var (frequency, level) = (Note.FrequencyOf(chord.Strings[index]), offset % 2 == 0 ? 0.2f : 0.15f);
                // Lengths of 3, 3, 2 and 1 steps, so that no string is written to last beyond its
                // half bar.
                Strike(step + offset, Band.Guitar, frequency, steps: Math.Min(3, 4 - offset), level, pan: -0.4f);
            }
        }
    }

    /// <summary>
    /// Holds one reed chord for each bar, taken from the bar's first chord, so the C7 in "C C7" is
    /// not heard here. The three voices are panned to -0.6, 0 and 0.6.
    /// </summary>
    private void Swell(int bar, string progression)
    {
        foreach (var (index, chords) in Read(progression).Chunk(2).Index())
        {
            foreach (var (voice, name) in chords[0].Strings[1..].Index())
            {
                var pan = (voice - 1) * 0.6f;
                Strike((bar + index) * StepsPerBar, Band.Reeds, Note.FrequencyOf(name), steps: 7, level: 0.06f, pan);
            }
        }
    }

    private void Shake(int bar, int bars)
    {
        for (var step = bar * StepsPerBar; step < (bar + bars) * StepsPerBar; step++)
        {
            // Seeding with the step makes each shake a little different, yet the same in every
            // rendering. Steps 2 and 6 of a bar, its second and fourth beats, are louder.
            var shake = Synth.Noise(4800, 5600, seconds: 0.1f, attack: 0.02f, seed: step);
            track.Add(TimeOf(step), shake, level: step % 4 == 2 ? 0.085f : 0.04f, pan: -0.6f);
        }
    }

    /// <summary>
    /// Delays a note by up to 12 milliseconds, never advances it, and plays it at 0.88 to 1 of its
    /// level. Each call draws two numbers from the shared sequence, so adding a note changes the
    /// unevenness of all that follow.
    /// </summary>
    private void Strike(int step, Instrument instrument, float frequency, int steps, float level, float pan)
    {
        var (late, force) = (hands.NextDouble() * 0.012, 0.88f + hands.NextSingle() * 0.12f);
        track.Play(TimeOf(step) + late, instrument, frequency, steps * Beat / 2, level * force, pan);
    }

    /// <summary>
    /// Whole division finds the beat, and an odd step falls at 0.58 of it: step 3 comes at 1.58
    /// beats, about 1.08 seconds.
    /// </summary>
    private static double TimeOf(int step) => (step / 2 + step % 2 * Swing) * Beat;

    /// <summary>
    /// Bar lines only help the eye and are dropped. A name missing from the table throws.
    /// </summary>
    private static Chord[] Read(string progression) =>
        [.. progression.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries).Select(name => Chords[name])];

    private sealed record Chord(string Root, string Fifth, string[] Strings);
}
