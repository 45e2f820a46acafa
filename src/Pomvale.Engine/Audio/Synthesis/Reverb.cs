namespace Pomvale.Engine.Audio.Synthesis;

/// <summary>A small wooden room, for one ear: echoes of unrelated lengths that grow duller as they fade, then smeared.</summary>
internal sealed class Reverb(float seconds, int ear)
{
    private const float Smear = 0.55f;

    /// <summary>How much of an echo's brightness each bounce keeps.</summary>
    private const float Brightness = 0.55f;

    private readonly Delay[] echoes =
        [.. new[] { 1201, 1361, 1523, 1699, 1871, 2053 }.Select(n => new Delay(n + ear * 38, seconds))];

    private readonly Delay[] smears = [.. new[] { 509, 317, 149 }.Select(n => new Delay(n + ear * 14, seconds))];

    public float Next(float input)
    {
        var sum = 0f;
        foreach (var echo in echoes)
        {
            sum += echo.Output;
            echo.Dulled += Brightness * (echo.Output - echo.Dulled);
            echo.Push(input + echo.Dulled * echo.Feedback);
        }

        foreach (var smear in smears)
        {
            var fed = sum + smear.Output * Smear;
            sum = smear.Output - fed * Smear;
            smear.Push(fed);
        }

        return sum / echoes.Length;
    }

    private sealed class Delay(int frames, float seconds)
    {
        private readonly float[] line = new float[frames];
        private int position;

        /// <summary>What makes this echo a thousand times softer after the room's seconds.</summary>
        public float Feedback { get; } = MathF.Pow(0.001f, frames / (seconds * AudioClip.SampleRate));

        public float Dulled { get; set; }

        public float Output => line[position];

        public void Push(float sample)
        {
            line[position] = sample;
            if (++position == line.Length) position = 0;
        }
    }
}
