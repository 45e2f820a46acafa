/*
 * Gathers the lines of all tutorial conversations and checks their texts, then adds up what the
 * scripted first run costs. The first part reads the steps from the built templates, the second
 * the catalogues and the starting money.
 */
using Pomvale.Content.Progression.Tutorials;
using Pomvale.Game.Economy.Currencies;
using Pomvale.Game.Progression.Tutorials;
using Pomvale.Game.Progression.Tutorials.Tasks;

namespace Pomvale.Playtest.Check.Rules;

/// <summary>Every line can be typed out, and a new player can pay for the first run, which goes on even when refused.</summary>
public sealed class TutorialsRule : IContentRule
{
    public void Check(Inspection content)
    {
        var lines =
            from runner in content.All<TutorialBase>()
            from step in runner.Component.TutorialDataSystem.TutorialStepList
            from talk in step.TaskList.OfType<TutorialTaskConversation>()
            from line in talk.ConversationInfoList
            select (runner.Place, line);

        // A line that several steps share is reported once, at the first place found.
        foreach (var (place, (speaker, term)) in lines.DistinctBy(found => found.line))
        {
            content.Term(place, speaker.NameTerm);
            content.Term(place, term);
            // A term without a text passes here, because Find gives null and null is not true; the
            // call to Term above deals with that case.
            content.Require(
                content.App.Localization.Find(term)?.Contains('<') != true, place, $"'{term}' is typed, so it takes no mark-up");
        }

        CheckPurchases(content);
    }

    private static void CheckPurchases(Inspection content)
    {
        var assets = content.Assets;
        var dish = assets.Foods.Catalogue.GetFoodData(FirstRunScript.Dish)!;
        // One sum for all three purchases, since they come out of the same purse: prices of 100,
        // 50 and 30 need 180 at the start. This is why the dish must be priced in Money too.
        var cost = PriceOf(FirstRunScript.Table) + PriceOf(FirstRunScript.Stove) + dish.UnlockPrice;
        content.Require(
            dish.TypeCurrencyUnlock == CurrencyType.Money && assets.Currencies.Money.Data.IsEnoughCurrency(cost),
            content.PlaceOf(dish),
            $"a new player cannot pay {cost} in money for the first table, stove and dish");

        int PriceOf(string group) => assets.Facilities.Catalogue.GetFacilityData(assets.Facilities.IdOf(group))!.UnlockPrice;
    }
}
