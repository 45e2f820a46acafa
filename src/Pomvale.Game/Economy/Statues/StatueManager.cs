using Pomvale.Game.Core.Saves;
using Pomvale.Game.Progression.Tutorials;

namespace Pomvale.Game.Economy.Statues;

/// <summary>Books the copies and levels of statues, and keeps their abilities in force.</summary>
public sealed class StatueManager : Component
{
    public required StatueInfoSystem StatueInfoSystem { get; init; }

    public required StatueDataSystem StatueDataSystem { get; init; }

    /// <summary>The statue tutorial's own progress.</summary>
    public required TutorialStatusDataSystem StatusDataSystem { get; init; }

    public required BoolISave StatueTutorialISaved { get; init; }

    public required BoolISave StatueTutorialOldUserISaved { get; init; }

    public required GameEvent<int> OnCollectStatue { get; init; }

    public required GameEvent<int> OnUpgradeLevel { get; init; }

    public required GameEvent<int> OnCollectStatueComplete { get; init; }

    public required GameEvent<int> OnUpgradeLevelComplete { get; init; }

    public void Init()
    {
        StatusDataSystem.LoadData();
        StatueInfoSystem.ReadData(StatueDataSystem);
        StatueTutorialISaved.ReadData();
        StatueTutorialOldUserISaved.ReadData();
    }

    /// <summary>The first copy brings level 1 with it.</summary>
    public void CollectStatue(int id)
    {
        StatueDataSystem.CollectStatue(id, 1);
        OnCollectStatueComplete.Raise(id);
        if (StatueDataSystem.GetStatueLevel(id) == 0) OnUpgradeStatue(id);
    }

    /// <summary>Checks nothing: whoever asks has taken the price, and copies that are missing were paid for in gems.</summary>
    public void OnUpgradeStatue(int id)
    {
        if (StatueInfoSystem.GetStatueInfo(id) is not { } statue) return;

        var level = StatueDataSystem.GetStatueLevel(id) + 1;
        StatueDataSystem.UpgradeStatue(id, statue.GetNumberRequirementToUpgrade(level));
        statue.ApplyUpgrade(level);
        OnUpgradeLevelComplete.Raise(id);
    }

    public static void ReleaseStatue(StatueObject statueObject) => statueObject.Node.Destroy();

    protected override void OnEnable()
    {
        Listen(OnCollectStatue, CollectStatue);
        Listen(OnUpgradeLevel, OnUpgradeStatue);
    }
}
