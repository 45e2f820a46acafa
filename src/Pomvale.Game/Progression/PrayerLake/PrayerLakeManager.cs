namespace Pomvale.Game.Progression.PrayerLake;

/// <summary>Grants the benefits of the lake's levels: the saved ones at the start, then each as it is reached.</summary>
public sealed class PrayerLakeManager : Component
{
    public required PrayerLakeSaveData SaveData { get; init; }

    public required PrayerLakeBenefitData BenefitData { get; init; }

    public required PrayerLakeDataVariable PrayerLakeDataVariable { get; init; }

    public required GameEvent<int> LevelUpGameEvent { get; init; }

    protected override void OnEnable() => Listen(LevelUpGameEvent, level => Grant(BenefitData.UpdateBenefitLevel(level)));

    protected override void Start()
    {
        BenefitData.LoadBenefitLevel(SaveData.CurrentLevel);
        Grant(BenefitData.GetBenefitActiveData());
    }

    private void Grant(IEnumerable<BaseBenefit> benefits)
    {
        foreach (var benefit in benefits) benefit.Grant(PrayerLakeDataVariable.Value);
    }
}
