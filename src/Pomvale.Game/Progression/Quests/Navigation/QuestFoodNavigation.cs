/*
 * Opens the information window for the dish that a quest navigates to, and keeps it up to date
 * through a callback.
 */
using Pomvale.Game.UI.Information;

namespace Pomvale.Game.Progression.Quests.Navigation;

/// <summary>Opens a quest's dish.</summary>
public sealed class QuestFoodNavigation : Component
{
    public required InformationFoodOpener InformationFoodOpener { get; init; }

    public required GameEvent<int> OnNavigateQuestFood { get; init; }

    protected override void OnCreate() =>
        Listen(OnNavigateQuestFood, foodId => InformationFoodOpener.OpenInformationUI(foodId, Refill));

    /// <summary>
    /// Passes itself on again, so that the refilled window can ask for the next refill too.
    /// </summary>
    private void Refill(int foodId) => InformationFoodOpener.UpdateInformationUI(foodId, Refill);
}
