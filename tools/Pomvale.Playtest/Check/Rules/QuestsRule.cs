using Pomvale.Content.World.Areas;
using Pomvale.Game.Progression.Quests.Goals;

namespace Pomvale.Playtest.Check.Rules;

/// <summary>Every quest has a text and can be done in its turn, and the daily chest can be filled from the first day.</summary>
public sealed class QuestsRule : IContentRule
{
    public void Check(Inspection content)
    {
        var quests = content.Assets.Quests;
        foreach (var quest in quests.MainCatalogue.QuestDataList.Concat(quests.DailyCatalogue.QuestDataList))
        {
            content.Term(content.PlaceOf(quest), quest.GetQuestInformation()?.Text ?? "");
            content.Require(quest.GetQuestProgress().Required > 0, content.PlaceOf(quest), $"quest {quest.Id} asks for nothing");
        }

        CheckOrder(content);

        var offered = quests.DailyDraw.QuestActive.Count(id => quests.DailyRecords.GetQuestCompleteData(id)!.IsDefault);
        content.Require(
            quests.DailyChest.MaxAccumulate <= offered,
            new("quests.yaml"),
            $"{offered} daily quests cannot fill the daily chest");
    }

    /// <summary>What a quest builds on is asked for above it, so that its go button never leads to a shut door.</summary>
    private static void CheckOrder(Inspection content)
    {
        var assets = content.Assets;
        HashSet<int> areas = [.. assets.Areas.Catalogue.AreaInfos.Where(area => area.Price == 0).Select(area => area.Id)];
        HashSet<int> hired = [];
        foreach (var quest in assets.Quests.MainCatalogue.QuestDataList)
        {
            var (goal, place) = (quest.QuestType, content.PlaceOf(quest));
            if (goal is QuestUnlockArea opening) areas.Add(opening.IdArea);
            if (goal is QuestTypeStaffData hire) hired.Add(hire.StaffIdRequired);

            var area = goal switch
            {
                QuestTypeFacilityData facility => facility.FacilityIdData.AreaId,
                QuestTypeFoodData food =>
                    assets.Foods.Catalogue.FoodAreaInfos.First(menu => menu.IsContainsFood(food.FoodRequiredId)).Id,
                _ => AreaIds.DiningRoom,
            };
            content.Require(areas.Contains(area), place, $"no quest above it opens area {area}");
            content.Require(
                goal is not StaffQuestData staff || hired.Contains(staff.StaffIdRequired), place, "no quest above it hires them");
        }
    }
}
