using Pomvale.Game.Core.Clocks;
using Pomvale.Game.Core.Saves;
using Pomvale.Game.Core.Values;
using Pomvale.Game.Progression.Quests;
using Pomvale.Game.Progression.Tutorials;

namespace Pomvale.Game.Economy.Packs;

/// <summary>The pack that is offered once, for a limited time by the device's clock.</summary>
public sealed class IAPStarterPackData : IAPData
{
    /// <summary>Facilities owned, for the unlock type "1".</summary>
    public required int UnlockCondition { get; init; }

    /// <summary>Main quests claimed, for the unlock type "2".</summary>
    public required int CompleteQuestCondition { get; init; }

    public required IntegerSO FacilityUnlocked { get; init; }
    public required QuestCompleteDataSystem CompleteDataSystem { get; init; }

    /// <summary>The step that any other unlock type waits for.</summary>
    public required TutorialStepStatus? TutorialStepStatus { get; init; }

    /// <summary>Seconds that the offer lasts.</summary>
    public required int TimeShow { get; init; }

    /// <summary>When the offer began.</summary>
    public required TimeSaveData TimeSaveData { get; init; }

    /// <summary>Whether the offer is on.</summary>
    public required BoolISave StarterPackISave { get; init; }

    public required GameEvent<string> OnHidePackGameEvent { get; init; }
    public required Variable<string> UnlockTypeVariable { get; init; }

    public string UnlockType => UnlockTypeVariable.Value;

    /// <summary>Negative while the clock stands before the offer's beginning.</summary>
    public TimeSpan CalculateTime() => new(App.Time.LocalNow.Ticks - TimeSaveData.DataSave);

    /// <summary>Whether the offer has begun and its time is not yet used up.</summary>
    public bool CheckTime() => TimeSaveData.DataSave != 0 && CalculateTime().TotalSeconds < TimeShow;

    /// <summary>When it answers yes, the offer has begun.</summary>
    public override bool IsUnlocked()
    {
        var isUnlocked = UnlockType switch
        {
            "1" => FacilityUnlocked.Value >= UnlockCondition,
            "2" => CompleteDataSystem.GetNumberQuestComplete() >= CompleteQuestCondition,
            _ => TutorialStepStatus is { IsCompleted: true },
        };
        if (isUnlocked) ActivePack();
        return isUnlocked;
    }

    public void ActivePack()
    {
        TimeSaveData.UpgradeData(App.Time.LocalNow.Ticks);
        StarterPackISave.UpgradeData(true);
    }

    public void EndOffer() => StarterPackISave.UpgradeData(false);

    public override void EarnReward()
    {
        base.EarnReward();
        EndOffer();
        OnHidePackGameEvent.Raise(StarterPackISave.Key);
    }
}
