/*
 * Compounds a base value level by level, so a rate applies to the result so far and not to the
 * base.
 */
namespace Pomvale.Game.Core.Levels;

/// <summary>Grows by a rate for each level from the second on: 0.5 adds half.</summary>
public sealed class MultipleLevel : IMathUpLevel
{
    public IReadOnlyList<ConfigUnitLevel> ExtraEachLevel { get; init; } = [new(2, 1)];

    public double GetValueAtLevel(double baseUnit, int level)
    {
        var (value, rate) = (baseUnit, 0d);
        for (var reached = 2; reached <= level; reached++)
        {
            // Where no segment starts, the previous rate carries on: 100 with (2, 0.5) and (4,
            // 0.1) becomes 150, 225, then 247.5.
            rate = ExtraEachLevel.FirstOrDefault(segment => segment.FromLevel == reached, new(reached, rate)).Value;
            value *= 1 + rate;
        }

        return value;
    }

    /// <summary>
    /// At level 1 both calls use level 1, which gives "+0".
    /// </summary>
    public string GetStringExtraAtLevel(double baseUnit, int level) =>
        $"+{GetValueAtLevel(baseUnit, level) - GetValueAtLevel(baseUnit, Math.Max(level - 1, 1))}";
}
