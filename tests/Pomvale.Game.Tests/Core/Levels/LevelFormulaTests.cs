/*
 * Checks the two level formulas against a base value of 100, comparing both the value at each
 * level and the gain shown for it.
 */
using Pomvale.Game.Core.Levels;

namespace Pomvale.Game.Tests.Core.Levels;

public sealed class LevelFormulaTests
{
    /// <summary>
    /// A step holds until the next one starts: +10 for levels 2 to 4, then +20 from 5.
    /// </summary>
    [Fact]
    public void Steps_add_up_segment_by_segment() => AssertLevels(
        new AddictiveLevel { ExtraEachLevel = [new(2, 10), new(5, 20)] },
        [100, 110, 120, 130, 150, 170],
        "+0 +10 +10 +10 +20 +20");

    /// <summary>
    /// The rate at level 1 changes nothing. Level 3 gives 100 × 1.5 = 150, and at level 5 the rate
    /// of 1, listed before 7, doubles 225 to 450.
    /// </summary>
    [Fact]
    public void Rates_compound_from_the_second_level_and_the_first_of_a_level_counts() => AssertLevels(
        new MultipleLevel { ExtraEachLevel = [new(1, 9), new(3, 0.5), new(5, 1), new(5, 7)] },
        [100, 100, 150, 225, 450, 900],
        "+0 +0 +50 +75 +225 +450");

    private static void AssertLevels(IMathUpLevel formula, double[] values, string gains)
    {
        var levels = Enumerable.Range(1, values.Length).ToList();
        Assert.Equal(values, levels.Select(new DoubleValueLevel(100, formula).GetValueLevel));
        Assert.Equal(gains, string.Join(' ', levels.Select(level => formula.GetStringExtraAtLevel(100, level))));
    }
}
