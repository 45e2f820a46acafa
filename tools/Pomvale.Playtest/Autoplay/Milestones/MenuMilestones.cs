/*
 * Turns the unlocked facilities and learned dishes into named goals, first by count and then
 * against the whole catalogue. Each condition reads the player anew when it is checked, so one
 * list serves a whole run.
 */
namespace Pomvale.Playtest.Autoplay.Milestones;

/// <summary>How much of the furniture and of the dishes the player has.</summary>
public sealed class MenuMilestones : IMilestones
{
    /// <summary>
    /// WholeGameMilestones looks up "Every dish" and "Every facility" by these exact names, so a
    /// rename here must be made there too.
    /// </summary>
    public IEnumerable<Milestone> Milestones =>
    [
        .. from count in (int[])[10, 25, 50, 100, 150]
        select new Milestone($"{count} facilities", player => player.Assets.Facilities.UnlockedNumber.Value >= count),
        new("Every facility", player => player.Assets.Facilities.UnlockedNumber.Value
            == player.Assets.Facilities.Catalogue.Areas.Sum(area => area.Groups.Sum(group => group.Facilities.Count))),
        .. from count in (int[])[5, 10, 20, 30]
        select new Milestone($"{count} dishes", player => player.Assets.Foods.LearnedCount.Value >= count),
        new("Every dish", player => player.Assets.Foods.Catalogue.FoodList.All(food => player.DishLevel(food.Id) > 0)),
        new("Every dish at its top price", player =>
            player.Assets.Foods.Catalogue.FoodList.All(food => player.DishLevel(food.Id) == food.MaxLevel)),
    ];
}
