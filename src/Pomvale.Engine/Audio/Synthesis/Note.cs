using System.Globalization;

namespace Pomvale.Engine.Audio.Synthesis;

/// <summary>A note of a line of music. <see cref="Step"/> and <see cref="Steps"/> count that line's equal steps.</summary>
public readonly record struct Note(float Frequency, int Step, int Steps)
{
    /// <summary>The hertz of a name such as "A4", "Bb3" or "F#5".</summary>
    public static float FrequencyOf(string name)
    {
        var semitone = "C_D_EF_G_A_B".IndexOf(name[0]);
        if (semitone < 0 || name is not ([_, _] or [_, '#' or 'b', _])) throw new FormatException($"'{name}' is not a note.");

        semitone += name[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        var octave = int.Parse(name[^1..], CultureInfo.InvariantCulture);
        return 440 * MathF.Pow(2, octave - 4 + (semitone - 9) / 12f);
    }

    /// <summary>Reads a line with one word for each step: a note, "-" to hold it, "." to rest. Bar lines are skipped.</summary>
    public static IEnumerable<Note> Read(string line)
    {
        var words = line.Split([' ', '|', '\n'], StringSplitOptions.RemoveEmptyEntries);
        for (var step = 0; step < words.Length; step++)
        {
            if (words[step] is "-" or ".") continue;
            yield return new(FrequencyOf(words[step]), step, 1 + words.Skip(step + 1).TakeWhile(word => word == "-").Count());
        }
    }
}
