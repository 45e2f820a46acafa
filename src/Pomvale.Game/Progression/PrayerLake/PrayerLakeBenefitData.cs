using Pomvale.Game.Core.Levels;

namespace Pomvale.Game.Progression.PrayerLake;

/// <summary>The benefits of all the lake's levels, and those that have been granted.</summary>
public sealed class PrayerLakeBenefitData : DataAsset
{
    private List<BaseBenefit> listBenefitActive = [];

    public List<BaseBenefit> ListBenefit { get; } = [];

    public IReadOnlyList<BaseBenefit> GetBenefitActiveData() => listBenefitActive;

    public void LoadBenefitLevel(int level) => listBenefitActive = ListBenefit.FindAll(benefit => benefit.Level <= level);

    /// <returns>The benefits that this level adds.</returns>
    public List<BaseBenefit> UpdateBenefitLevel(int level)
    {
        var added = ListBenefit.FindAll(benefit => benefit.Level == level);
        listBenefitActive.AddRange(added);
        return added;
    }

    protected override void OnReload() => listBenefitActive = [];
}

/// <summary>How the lake levels up.</summary>
public sealed class PrayLakeConfigData : DataAsset
{
    /// <summary>The experience needed to leave a level.</summary>
    public required DoubleValueLevel ExpRequired { get; init; }

    public required int MaxLevel { get; init; }

    public int GetExpRequiredForLevel(int level) => (int)ExpRequired.GetValueLevel(level);
}
