/*
 * Turns a level into a base value plus a sum of steps, where a segment's step counts once for each
 * level it covers up to the one asked for.
 */
namespace Pomvale.Game.Core.Levels;

/// <summary>Adds a step for each level.</summary>
public sealed class AddictiveLevel : IMathUpLevel
{
    /// <summary>In ascending order of level.</summary>
    public IReadOnlyList<ConfigUnitLevel> ExtraEachLevel { get; init; } = [new(2, 1)];

    public double GetValueAtLevel(double baseUnit, int level)
    {
        var sum = 0d;
        foreach (var (index, segment) in ExtraEachLevel.Index())
        {
            if (segment.FromLevel > level) continue;
            // A segment ends one level before the next begins: with (2, 1) and (5, 3), level 6
            // adds 3 × 1 + 2 × 3 = 9.
            var lastLevel = index + 1 < ExtraEachLevel.Count ? Math.Min(level, ExtraEachLevel[index + 1].FromLevel - 1) : level;
            sum += segment.Value * (lastLevel - segment.FromLevel + 1);
        }

        return baseUnit + sum;
    }

    /// <summary>
    /// Below the first segment the default struct's Value of 0 gives "+0".
    /// </summary>
    public string GetStringExtraAtLevel(double baseUnit, int level) =>
        $"+{ExtraEachLevel.TakeWhile(segment => segment.FromLevel <= level).LastOrDefault().Value}";
}
