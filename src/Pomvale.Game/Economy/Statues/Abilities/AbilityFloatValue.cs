using System.Globalization;
using Pomvale.Game.Core.Language;
using Pomvale.Game.UI.Information;

namespace Pomvale.Game.Economy.Statues.Abilities;

/// <summary>What a statue does. Nothing of it is saved: each start builds the effects again from the levels.</summary>
public abstract class BaseStatueAbilityValue : DataAsset
{
    /// <summary>The statue has just reached this level.</summary>
    public abstract void ApplyUpgrade(int level);

    /// <summary>The map starts with the statue at this level.</summary>
    public abstract void ApplyAbilityData(int level);

    /// <summary>Null for a level that it lacks.</summary>
    public abstract InformationTextData? GetInformation(int currentLevelIndex);
}

/// <summary>An ability with one number for each level. Chances and factors are fractions.</summary>
public class AbilityFloatValue : BaseStatueAbilityValue
{
    /// <summary>From level 1.</summary>
    public IReadOnlyList<float> AbilityValue { get; set; } = [];

    /// <summary>A term.</summary>
    public string AbilityInformationText { get; set; } = "";

    /// <summary>The line's second parameter, if it has one.</summary>
    protected virtual string? Subject => null;

    /// <summary>The second parameter; one that holds a number follows the language.</summary>
    protected virtual TextParameter? SubjectParameter => Subject is { } subject ? new(TermKey.ParamValue1, subject) : null;

    public float GetValue(int level) => AbilityValue[Math.Clamp(level - 1, 0, AbilityValue.Count - 1)];

    public float GetValueIncrease(int level) => level == 1 ? GetValue(1) : GetValue(level) - GetValue(level - 1);

    public override void ApplyUpgrade(int level) => App.Log.Info($"Apply Upgrade {GetType().Name} {level}");

    public override void ApplyAbilityData(int level) => App.Log.Info($"Apply {GetType().Name} {level}");

    public sealed override InformationTextData? GetInformation(int currentLevelIndex)
    {
        if (currentLevelIndex <= 0 || currentLevelIndex > AbilityValue.Count) return null;

        var value = GetValue(currentLevelIndex);
        List<TextParameter> parameters = [TextParameter.Of(TermKey.ParamValue, numbers => Show(value, numbers))];
        if (SubjectParameter is { } subject) parameters.Add(subject);
        return new() { Text = AbilityInformationText, Parameters = parameters };
    }

    // Seven digits hide the noise of single precision, in which 0.15 x 100 is 15.000001.
    protected static string Number(float value, NumberFormatInfo numbers) => value.ToString("G7", numbers);

    protected static string Green(string text) => $"<color=#61C821>{text}</color>";

    protected static string Percent(float fraction, NumberFormatInfo numbers) => Green(Number(fraction * 100, numbers) + "%");

    protected virtual string Show(float value, NumberFormatInfo numbers) => Number(value, numbers);
}

/// <summary>An ability that adds to a shared value: all of its level at the start, and the increase at an upgrade.</summary>
public abstract class AddingAbility : AbilityFloatValue
{
    public sealed override void ApplyUpgrade(int level)
    {
        base.ApplyUpgrade(level);
        Add(GetValueIncrease(level));
    }

    public override void ApplyAbilityData(int level)
    {
        base.ApplyAbilityData(level);
        Add(GetValue(level));
    }

    protected abstract void Add(float amount);

    protected override string Show(float value, NumberFormatInfo numbers) => Percent(value, numbers);
}

/// <summary>An ability that is the only one to set its shared value.</summary>
public abstract class SettingAbility : AbilityFloatValue
{
    public sealed override void ApplyUpgrade(int level)
    {
        base.ApplyUpgrade(level);
        Set(GetValue(level));
    }

    public sealed override void ApplyAbilityData(int level)
    {
        base.ApplyAbilityData(level);
        Set(GetValue(level));
    }

    protected abstract void Set(float value);

    protected override string Show(float value, NumberFormatInfo numbers) => Percent(value, numbers);
}
