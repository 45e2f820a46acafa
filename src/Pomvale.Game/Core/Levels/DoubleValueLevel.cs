namespace Pomvale.Game.Core.Levels;

/// <summary>A number that grows with a level; without a formula it is the same at every level.</summary>
public sealed record DoubleValueLevel(double BaseUnit, IMathUpLevel? MathLevelUp = null)
{
    public static implicit operator DoubleValueLevel(float baseUnit) => new(baseUnit);

    public double GetValueLevel(int level) => MathLevelUp?.GetValueAtLevel(BaseUnit, level) ?? BaseUnit;
}

/// <summary>How a number grows from level to level.</summary>
public interface IMathUpLevel
{
    double GetValueAtLevel(double baseUnit, int level);

    /// <summary>What this level adds, as it is shown: "+20".</summary>
    string GetStringExtraAtLevel(double baseUnit, int level);
}

/// <summary>A step or rate that holds from a level on, until the next one begins.</summary>
public readonly record struct ConfigUnitLevel(int FromLevel, double Value);
