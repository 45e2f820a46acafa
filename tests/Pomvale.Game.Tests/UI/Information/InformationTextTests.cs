/*
 * Opens the information window of each facility, dish and guest in the catalogues and collects
 * those whose text or height does not fit. The openings are gathered as actions first, so one loop
 * can treat the three kinds alike. Faults are asserted only at the end, so one run reports them
 * together.
 */
using Pomvale.Content.UI.Information;
using Pomvale.Engine.UI;
using Pomvale.Game.UI.Windows;

namespace Pomvale.Game.Tests.UI.Information;

public sealed class InformationTextTests
{
    [Fact]
    public void Every_facility_dish_and_guest_fits_its_window()
    {
        using var player = Player.AfterTutorial(money: 0).Meet();
        var (assets, holder) = (player.Assets, player.Find<UIManager>().Node);
        var facilities = holder.Add(InformationLayouts.FacilityOpener(assets));
        var dishes = holder.Add(InformationLayouts.FoodOpener(assets));
        var guests = holder.Add(InformationLayouts.GuestOpener(assets));
        List<Action> openings =
        [
            .. from area in assets.Facilities.Catalogue.Areas
            from entry in area.Groups
            from facility in entry.Facilities
            select (Action)(() => facilities.OpenInformationUI(new(area.Id, entry.Id, facility.Id))),
            .. assets.Foods.Catalogue.FoodList.Select(food => (Action)(() => dishes.OpenInformationUI(food.Id))),
            .. assets.Guests.Catalogue.CustomerList.Select(kind =>
                (Action)(() => guests.OpenCustomerInformationUI(kind.Id, null, null))),
        ];

        List<string> faults = [];
        foreach (var open in openings)
        {
            open();
            // Single also demands that exactly one such window is showing, which holds only if the
            // round before has closed its own.
            var window = player.Step(2).Find<UIManager>().Node.GetAllInChildren<UIBaseLockCamera>()
                .Single(each => each.IsShowing);
            // The opening motion is finished at once, so that texts and panel are measured in
            // their final place.
            window.UiOpenerMotion.Finish();
            faults.AddRange(player.TextFaults());
            var panel = ((RectNode)window.Node.Find("Panel")!).Size.Y;
            if (panel > 1750) faults.Add($"{player.TextOf("Title")} is {panel} high");

            window.Hide();
            // Hiding starts a motion too; finishing it clears the screen for the next opening.
            window.UiOpenerMotion.Finish();
        }

        Assert.Empty(faults);
    }
}
