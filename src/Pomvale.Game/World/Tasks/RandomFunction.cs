namespace Pomvale.Game.World.Tasks;

/// <summary>The draws that tasks share.</summary>
public static class RandomFunction
{
    public const int MinPercent = 0;

    /// <summary>Not included in a draw, so 100 is.</summary>
    public const int MaxPercent = 101;
    public const float MinPercentF = 0;
    public const float MaxPercentF = 1;
    public const float PercentConvert = 100;

    private static RandomSource Random => Application.Current.Random;

    /// <summary>From 0 to 100, both included.</summary>
    public static int RandomPercent() => Random.Range(MinPercent, MaxPercent);

    public static float RandomPercentFloat() => Random.Range(MinPercentF, MaxPercentF);

    public static float ConvertToPercent(float value) => value * PercentConvert;

    /// <summary>To one decimal, from the minimum to one <paramref name="multi"/> above the maximum.</summary>
    public static float RandomFloat(float minRange, float maxRange, float multi) =>
        MathF.Round(Random.Range(minRange / multi, maxRange / multi + 1) * multi, 1);

    /// <summary>A multiple of <paramref name="multi"/>; both ends are first cut down to one, and included.</summary>
    public static int RandomInteger(int minRange, int maxRange, int multi) =>
        multi * Random.Range(minRange / multi, maxRange / multi + 1);
}
