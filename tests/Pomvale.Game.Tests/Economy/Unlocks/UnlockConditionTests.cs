/*
 * Checks the kinds of unlock condition by writing each into the facility table and starting a game
 * on the edited content. Every case names the kind, its value, the line shown to the player and an
 * action that meets it. The conditions are then taken in order and must be unmet before their own
 * action and met right after it.
 */
using Pomvale.Game.Economy.Unlocks;
using Pomvale.Game.Tests.Import;

namespace Pomvale.Game.Tests.Economy.Unlocks;

public sealed class UnlockConditionTests
{
    [Fact]
    public void Each_kind_in_a_table_is_met_by_its_own_state_and_says_what_it_needs()
    {
        (string Kind, string Value, string? Line, Action<Player> Meet)[] cases =
        [
            ("Like", "70", "Needs 70\u00A0likes", player => player.Having(likes: 70)),
            ("OrderNumber", "3", null, player => player.Assets.Orders.Count.NumOrder = 3),
            ("Food", "1;2", "Learn: Apple Pie, Cloudy Cider", player => player.Assets.Foods.Levels.UpgradeFood(2)),

            // The counter's flag is set from the start, but counts only once its area is open.
            ("Facility", "1_9_1;3_1_1", "Own: Rustic Cashier Desk, Rustic Buffet Counter",
                player => player.Assets.Areas.Unlocks.SetUnlock(3)),
            ("Area", "4", "Open the Garden", player => player.Assets.Areas.Unlocks.SetUnlock(4)),
            ("Advertise", "2", "Advertise with: Market Posters", player => player.Advertise(2)),
        ];
        using var content = new EditedContent();
        // The first data row of the table is row 2, below the header, so case i goes to row i + 2.
        foreach (var (i, (kind, value, _, _)) in cases.Index())
        {
            content.Set("FacilityUnlock", i + 2, "UnlockCondtionType", kind)
                .Set("FacilityUnlock", i + 2, "UnlockConditionValue", value);
        }

        // One like short of the 70 that the first case asks for. The edits have to be in place by
        // now, as the game starts on these options.
        using var player = Player.AfterTutorial(content.Options, likes: 69);
        var conditions = player.Assets.Facilities.Catalogue.Areas[0].Groups
            .SelectMany(group => group.Facilities).SelectMany(variant => variant.UnlockConditions);

        // Pairing relies on the conditions coming out in the order of the table rows, and stops
        // after the last case.
        foreach (var (condition, (_, _, text, meet)) in conditions.Zip(cases))
        {
            var line = condition.GetInformation();
            Assert.Equal(text, line is null ? null : player.App.Localization.Translate(line.Text, line.Parameters));
            // Of these kinds, just the one for foods offers something to do about the requirement.
            Assert.Equal(condition is UnlockConditionFoodData, condition.OnRequirement() is not null);
            // Earlier actions stay in force, so a new case must not be met by one before it.
            // Opening area 3, for example, leaves the condition on area 4 unmet.
            Assert.False(condition.IsMeetUnlockRequirement());
            meet(player);
            Assert.True(condition.IsMeetUnlockRequirement());
        }
    }
}
