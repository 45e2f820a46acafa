/*
 * Tracks whether a given dish is unlocked. The unlock event merely prompts a check, and the answer
 * comes from the level data, so a dish learned before the quest started counts at once.
 */
using Pomvale.Game.Core.Language;
using Pomvale.Game.Economy.Foods;

namespace Pomvale.Game.Progression.Quests.Goals;

/// <summary>Know a dish.</summary>
public sealed class QuestTypeFoodData : QuestTypeBaseData
{
    public required int FoodRequiredId { get; init; }

    public required FoodSystemData FoodSystemData { get; init; }

    public required FoodLevelSystemData FoodLevelSystemData { get; init; }

    public required GameEvent<int> OnFoodUnlockSuccess { get; init; }

    public required GameEvent<int> OnNavigateFoodQuest { get; init; }

    public override void DoNavigation() => OnNavigateFoodQuest.Raise(FoodRequiredId);

    public override void StartQuest() => OnFoodUnlockSuccess.AddListener(OnLearned);

    public override void EndQuest() => OnFoodUnlockSuccess.RemoveListener(OnLearned);

    public override QuestProgress GetProgress() => YesOrNo(FoodLevelSystemData.IsFoodUnlocked(FoodRequiredId));

    public override LocalizedTextData? GetQuestInformation() => FoodSystemData.GetFoodData(FoodRequiredId) is { } food
        ? Line("Quest/Quest_Food", new TextParameter("FOOD_NAME", food.FoodName))
        : null;

    /// <summary>
    /// The raised id is not needed, because the check asks about FoodRequiredId. Learning another
    /// dish leaves the progress as it was.
    /// </summary>
    private void OnLearned(int foodId) => CheckQuest();
}
