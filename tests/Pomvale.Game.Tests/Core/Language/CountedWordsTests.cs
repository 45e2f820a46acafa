/*
 * Guards the grammar of counted nouns in English, Spanish and German by translating texts and
 * matching the results against patterns of wrong wording. One test gives chosen terms the number
 * one; the other gathers the real ability and daily quest lines from the game's catalogues and
 * translates them all in each language. Both switch the language on the running player's
 * localization, which the next translations follow. The checks only reject known mistakes, so a
 * noun that is missing from a pattern goes unnoticed.
 */
using System.Text.RegularExpressions;
using Pomvale.Game.Core.Formatting;
using Pomvale.Game.Progression.Quests.Daily;
using Pomvale.Game.UI.Information;

namespace Pomvale.Game.Tests.Core.Language;

public sealed class CountedWordsTests
{
    // "2 times", "2 veces", "2-mal" and "das 2-Fache" are written as words; one takes the singular of its noun.
    private static readonly Regex Twice = new(@"(?<![\d.,])2(\u00A0|-)(times|veces|mal|Fache)");

    /// <summary>
    /// The lookbehind keeps the 1 of 21 or 2.1 from matching. The number must be joined to its noun
    /// by a non-breaking space; with an ordinary space a wrong plural would slip through.
    /// </summary>
    private static readonly Regex OneOfMany = new(
        @"(?<![\d.,])1\u00A0(coins|likes|plates|orders|monedas|corazones|platos|pedidos|Münzen|Herzen|Bestellungen)\b");

    // A verb that agrees with the number after it: "Te falta 1", "Dir fehlt noch 1".
    private static readonly Regex ManyAreMissing = new(@"(faltan|fehlen)(\s|noch|<sprite[^>]*/>)*1\b");

    /// <summary>
    /// Wider than the pattern above: it has more nouns and allows "more" in between, as in "1 more
    /// coins". A new counted noun has to be added here in its plural form for each language.
    /// </summary>
    private static readonly Regex OneOfAnyMany = new(
        @"(?<![\d.,])1\u00A0(more )?(coins|likes|plates|gems|gifts|pieces|hours|minutes|days|groups|flowers|sponsor breaks|times|"
        + @"monedas|corazones|platos|gemas|regalos|trozos|horas|minutos|días|grupos|flores|anuncios|veces|"
        + @"Münzen|Herzen|Juwelen|Gaben|Teile|Stunden|Minuten|Tage|Gruppen|Blumen|Werbepausen)\b");

    /// <summary>
    /// Each row pairs a term with the name of the parameter that carries its count. A wrong name
    /// would leave the count unfilled, and the patterns would then find nothing to reject.
    /// </summary>
    [Theory]
    [InlineData("UI_UnlockNotification/UI_Notification_NotEnoughMoney", "VALUE")]
    [InlineData("UI_UnlockNotification/UI_Notification_NotEnoughDishesDetail", "VALUE")]
    [InlineData("UI_UnlockNotification/UI_Notification_NotEnoughGem", "VALUE")]
    [InlineData("UI_Information/UI_Information_MissingMoney", "MONEY_NUMBER")]
    [InlineData("UI_Information/UI_Information_MissingDishes", "MONEY_NUMBER")]
    [InlineData("UI_Information/UI_Information_MissingLikes", "LIKE_NUMBER")]
    [InlineData("UI_Information/UI_Information_MissingMoneyOfPrice", "MONEY_NUMBER")]
    [InlineData("UI_Information/UI_Information_MissingDishesOfPrice", "MONEY_NUMBER")]
    [InlineData("Unlock_Requirement/Unlock_Requirement_Like", "LIKE_NUMBER")]
    [InlineData("Ability/Ability_Increase_Like", "LIKE_NUMBER")]
    [InlineData("Ability/Ability_Tip_Bonus", "MONEY_NUMBER")]
    [InlineData("Ability/Ability_Tip_Bonus_Hour", "MONEY_NUMBER")]
    [InlineData("Ability/Ability_Tip_Max", "MONEY_NUMBER")]
    [InlineData("Ability/Ability_LikeSpecial", "LIKE_NUMBER")]
    [InlineData("Staff_Ability/Staff_Ability_SpawnMoney", "MONEY_NUMBER")]
    [InlineData("Staff_Ability/Staff_Ability_AccumulationDishes", "MONEY_NUMBER")]
    [InlineData("Staff_Ability/Staff_Ability_StaffTimeWorking", "VALUE")]
    [InlineData("Statue_Ability/LikeImmediately", "VALUE")]
    [InlineData("Statue_Ability/TimeMaxTipBuffet", "VALUE")]
    [InlineData("Quest/Quest_Money", "MONEY_NUMBER")]
    [InlineData("Quest/Quest_Order", "ORDER_NUMBER")]
    [InlineData("Quest/Quest_CallCustomerClick", "CLICK_NUMBER")]
    [InlineData("Quest/DailyQuest_Ads", "VALUE")]
    [InlineData("Quest/DailyQuest_Tips", "VALUE")]
    [InlineData("Advertise_Button/Boost", "ADVERTISE_ADS_VALUE")]
    [InlineData("Advertise_Boost/Description", "ADVERTISE_ADS_VALUE")]
    [InlineData("Pack_Detail/warehouse-keeper-pack", "HOURS")]
    [InlineData("Pack_Detail/expert-farmer-pack", "FLOWERS")]
    [InlineData("UI_Lake/Gives", "ITEM_VALUE")]
    [InlineData("UI_Lake/UI_IncreaseItemReward", "VALUE")]
    [InlineData("PostCard/Pieces", "VALUE")]
    [InlineData("Tip/Buffet", "VALUE_ADS")]
    [InlineData("Store/NothingIsChargedForDays", "DAY_VALUE")]
    public void A_shortfall_or_a_reward_of_one_takes_the_singular_in_every_language(string term, string key)
    {
        using var player = Player.AfterTutorial();
        var texts = player.App.Localization;

        foreach (var language in Localization.Languages)
        {
            texts.Language = language;
            // The price and the experience value go to every term alike, so a row has to name only
            // its counted parameter.
            var one = texts.Translate(term, NumberConverter.Rounded(key, 1), new("PRICE_NUMBER", "140"), new("EXP_VALUE", "5"));
            Assert.DoesNotMatch(OneOfAnyMany, one);
            Assert.DoesNotMatch(ManyAreMissing, one);
        }
    }

    [Fact]
    public void Every_ability_of_furniture_staff_and_statues_and_every_daily_quest_writes_twice_and_one_as_each_language_does()
    {
        using var player = Player.AfterTutorial();
        var assets = player.Assets;
        // Statue levels count from 1, here up to 20. OfType drops levels without information as
        // well as information of another kind.
        var statues = assets.Statues.Catalogue.Statues.SelectMany(statue => Enumerable.Range(1, 20)
            .Select(level => statue.AbilityValue.GetInformation(level)).OfType<InformationTextData>());
        var facilities = assets.Facilities.Catalogue.Areas.SelectMany(area => area.Groups)
            .SelectMany(group => group.Facilities).SelectMany(variant => variant.GetAbilitiesInformation());
        // Staff levels count from 0, so a member with a MaxLevel of 5 is asked for levels 0 to 4.
        var staff = assets.Staff.Catalogue.StaffDataList.SelectMany(member => member.StaffAbility.SelectMany(ability =>
            Enumerable.Range(0, member.MaxLevel).Select(ability.GetInformation).OfType<InformationTextData>()));
        // Lines are kept as terms with their parameters, not as finished text, so that the same
        // list can be translated again for each language.
        List<(string Text, List<TextParameter> Parameters)> lines =
            [.. statues.Concat(facilities).Concat(staff).Select(line => (line.Text, line.Parameters))];
        var daily = assets.Quests.DailyCatalogue.QuestDataList.Select(quest => quest.QuestType).OfType<DailyQuestBaseData>();
        var levels = assets.Quests.DailySetting.LevelDataVariable.Value;
        foreach (var level in Enumerable.Range(1, DailyQuestLevelData.MaxLevel))
        {
            // The goals are asked for their information after the shared level is set. AddRange
            // runs the deferred query at once, inside the loop; a query left for later would see
            // only the last level.
            levels.Level = level;
            lines.AddRange(daily.Select(goal => goal.GetQuestInformation()).Select(line => (line.Text, line.Parameters)));
        }

        foreach (var language in Localization.Languages)
        {
            player.App.Localization.Language = language;
            // ToList translates while this language is set and lets both checks below read the
            // same texts.
            var shown = lines.Select(line => player.App.Localization.Translate(line.Text, line.Parameters)).ToList();
            Assert.All(shown, text => Assert.DoesNotMatch(Twice, text));
            Assert.All(shown, text => Assert.DoesNotMatch(OneOfMany, text));
        }
    }
}
