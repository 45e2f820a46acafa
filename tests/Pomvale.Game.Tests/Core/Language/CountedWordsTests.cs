using System.Text.RegularExpressions;
using Pomvale.Game.Progression.Quests.Daily;
using Pomvale.Game.UI.Information;

namespace Pomvale.Game.Tests.Core.Language;

public sealed class CountedWordsTests
{
    // "2 times", "2 veces", "2-mal" and "das 2-Fache" are written as words; one takes the singular of its noun.
    private static readonly Regex Twice = new(@"(?<![\d.,])2(\u00A0|-)(times|veces|mal|Fache)");

    private static readonly Regex OneOfMany = new(
        @"(?<![\d.,])1\u00A0(coins|likes|plates|orders|monedas|corazones|platos|pedidos|Münzen|Herzen|Bestellungen)\b");

    [Fact]
    public void Every_ability_of_furniture_staff_and_statues_and_every_daily_quest_writes_twice_and_one_as_each_language_does()
    {
        using var player = Player.AfterTutorial();
        var assets = player.Assets;
        var statues = assets.Statues.Catalogue.Statues.SelectMany(statue => Enumerable.Range(1, 20)
            .Select(level => statue.AbilityValue.GetInformation(level)).OfType<InformationTextData>());
        var facilities = assets.Facilities.Catalogue.Areas.SelectMany(area => area.Groups)
            .SelectMany(group => group.Facilities).SelectMany(variant => variant.GetAbilitiesInformation());
        var staff = assets.Staff.Catalogue.StaffDataList.SelectMany(member => member.StaffAbility.SelectMany(ability =>
            Enumerable.Range(0, member.MaxLevel).Select(ability.GetInformation).OfType<InformationTextData>()));
        List<(string Text, List<TextParameter> Parameters)> lines =
            [.. statues.Concat(facilities).Concat(staff).Select(line => (line.Text, line.Parameters))];
        var daily = assets.Quests.DailyCatalogue.QuestDataList.Select(quest => quest.QuestType).OfType<DailyQuestBaseData>();
        var levels = assets.Quests.DailySetting.LevelDataVariable.Value;
        foreach (var level in Enumerable.Range(1, DailyQuestLevelData.MaxLevel))
        {
            levels.Level = level;
            lines.AddRange(daily.Select(goal => goal.GetQuestInformation()).Select(line => (line.Text, line.Parameters)));
        }

        foreach (var language in Localization.Languages)
        {
            player.App.Localization.Language = language;
            var shown = lines.Select(line => player.App.Localization.Translate(line.Text, line.Parameters)).ToList();
            Assert.All(shown, text => Assert.DoesNotMatch(Twice, text));
            Assert.All(shown, text => Assert.DoesNotMatch(OneOfMany, text));
        }
    }
}
