/*
 * Statue abilities for the flower garden, driven by the apply calls of their base classes. The
 * seed ability adds to each seed's modifier: the whole level value at map start, only the increase
 * at an upgrade. The other overwrites its variable, so both paths end on the same number.
 */
using Pomvale.Game.Core.Language;
using Pomvale.Game.Progression.FlowerFarm;

namespace Pomvale.Game.Economy.Statues.Abilities;

/// <summary>Makes seeds grow faster.</summary>
public sealed class AbilityFlowerSeedTime : AddingAbility
{
    public required IReadOnlyList<FlowerSeedData> FlowerSeedData { get; init; }

    public FlowerData? FlowerData { get; init; }

    protected override string? Subject => FlowerData?.NameText;

    protected override void Add(float amount)
    {
        foreach (var seed in FlowerSeedData) seed.AddPercentReduceTimeModify(amount);
    }
}

/// <summary>Sets the chance that a group buys flowers twice.</summary>
public sealed class AbilityPercentCustomerUseFlowerAgain : SettingAbility
{
    /// <summary>In percent.</summary>
    public required Variable<float> PercentUseFlowerAgain { get; init; }

    /// <summary>Only shown.</summary>
    public float TimeUseFlower { get; init; } = 2;

    protected override TextParameter? SubjectParameter =>
        TextParameter.Of(TermKey.ParamValue1, numbers => Number(TimeUseFlower, numbers));

    /// <summary>
    /// The table holds a fraction but the variable takes percent: 0.25 is stored as 25.
    /// </summary>
    protected override void Set(float value) => PercentUseFlowerAgain.Value = value * 100;
}
