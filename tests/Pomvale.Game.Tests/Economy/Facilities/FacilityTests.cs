/*
 * Follows a facility from the request to buy it through the saved record, the camera show and the
 * gift, then through restarts, changes of style, areas and tutorials. Tests either call
 * player.Unlock, after which the purchase has run its course, or raise the game's own events and
 * let time pass themselves. The helpers at the end turn a group's name into ids, catalogue data or
 * its standing model, so expected gifts and bonuses follow the catalogue. After a restart the
 * tests read player.Assets again instead of using what they held before.
 */
using Pomvale.Game.Economy.Abilities;
using Pomvale.Game.Economy.Facilities;
using Pomvale.Game.World.Cameras;
using Pomvale.Game.World.ObjectReplacements;
using Pomvale.Game.World.Places;

namespace Pomvale.Game.Tests.Economy.Facilities;

public sealed class FacilityTests
{
    [Fact]
    public void The_first_gramophone_brings_its_dance_floor_which_stays_through_the_next_one_and_a_restart()
    {
        using var player = Player.AfterTutorial();
        // A function rather than a value, because the floor has to be looked up afresh after the
        // swap and the restart. Single also fails if the second gramophone brings another floor.
        Node? Floor() => player.Facility("Gramophone")?.Children.Single(child => child.Name == "Dance floor");

        player.Unlock("Gramophone");
        Assert.True(Floor()!.IsActive);

        player.Unlock("Gramophone", 2).Restart().WaitForCamera();

        Assert.True(Floor()!.IsActive);
        Assert.Equal(Vector3.One, Floor()!.LocalScale);
    }

    [Fact]
    public void A_purchase_is_recorded_then_shown_and_only_then_takes_effect()
    {
        using var player = Player.AfterTutorial();
        var (facilities, likes, heard) = (player.Assets.Facilities, player.Likes, new List<string>());
        var owned = facilities.UnlockedNumber.Value;
        // Asking for ownership inside the listener shows that the record exists before
        // UnlockRecorded is raised.
        facilities.UnlockRecorded.AddListener(_ => heard.Add($"recorded {player.Owns("Table2")}"));
        player.Assets.Unlocks.PauseAnnouncements.AddListener(paused => heard.Add($"paused {paused}"));
        player.Assets.Windows.LockUI.AddListener(locked => heard.Add($"locked {locked}"));
        // Both listeners note the likes gained so far: 0 when the show ends and the full gift at
        // Unlocked, which places the gift between the two.
        facilities.ShowEnded.AddListener(() => heard.Add($"shown {player.Likes - likes}"));
        facilities.Unlocked.AddListener(_ => heard.Add($"unlocked {player.Likes - likes}"));
        Assert.Null(player.Facility("Table2"));

        player.Unlock("Table2");

        var gift = Gift(player, "Table2");
        Assert.Equal(
            ["recorded True", "paused True", "locked True", "locked False", "shown 0", "paused False", $"unlocked {gift}"], heard);
        Assert.Equal(owned + 1, facilities.UnlockedNumber.Value);
        // A count of zero means that each camera lock taken for the show was given back; one left
        // over would keep the camera held.
        Assert.Equal(0, player.Find<CameraMain>().LockCameraCount);
        Assert.Equal(player.Assets.Valley.Plan.Facilities["Table2"].Position, player.Facility("Table2")!.Position);

        player.Restart();

        // The gift is still counted once after the restart, so loading an owned facility must not
        // pay it again.
        Assert.Equal(likes + gift, player.Likes);
        Assert.Equal(owned + 1, player.Assets.Facilities.UnlockedNumber.Value);
        Assert.True(player.Facility("Table2")!.Get<DinnerTable>()!.IsReady());
    }

    [Fact]
    public void A_game_closed_during_the_show_gives_the_gift_at_the_next_start_and_only_then()
    {
        using var player = Player.AfterTutorial();
        var (likes, bonus) = (player.Likes, player.Assets.Facilities.CookingBonus.Value);
        // Raising the event directly leaves the test in charge of time, so it can stop half a
        // second into the show, when the purchase is made but the gift is not yet paid.
        player.Assets.Facilities.Unlock.Raise(Request(player, "IceBox"));
        player.Wait(0.5f);
        Assert.Equal(likes, player.Likes);

        // The first start pays the outstanding gift and the second must add nothing; paying at
        // both would leave the likes one gift too high.
        player.Restart().Restart();

        Assert.Equal(likes + Gift(player, "IceBox"), player.Likes);
        Assert.Equal(bonus + Cooking(player, "IceBox", 1), player.Assets.Facilities.CookingBonus.Value);
    }

    [Fact]
    public void An_older_style_is_put_back_for_good_and_the_abilities_of_both_hold()
    {
        using var player = Player.AfterTutorial();
        // The expected bonus is the sum of both variants, worked out before either is bought.
        // Going back to the first style must not take away what the second one gave.
        var bonus = player.Assets.Facilities.CookingBonus.Value + Cooking(player, "IceBox", 1) + Cooking(player, "IceBox", 2);
        // Likes are read after both purchases, so they hold both gifts, and the later comparison
        // shows that changing the style pays nothing.
        var (likes, isReplaced) = (player.Unlock("IceBox").Unlock("IceBox", 2).Likes, false);
        player.Assets.Facilities.Replaced.AddListener(_ => isReplaced = true);
        var newer = ModelOf(player, "IceBox");

        player.Assets.Facilities.Replace.Raise(Request(player, "IceBox"));
        // The swap takes time, so the model is checked only once Replaced has been heard.
        player.WaitUntil(() => isReplaced);

        Assert.True(newer.IsDestroyed);
        player.Restart();
        var (area, group, _) = Request(player, "IceBox");
        Assert.True(player.Assets.Facilities.Unlocks.IsFacilitySelecting(area, group, 1));
        Assert.Equal(likes, player.Likes);
        Assert.Equal(bonus, player.Assets.Facilities.CookingBonus.Value);
    }

    [Fact]
    public void Requests_that_make_no_sense_change_nothing()
    {
        // One message belongs to the variant already owned, the other to number 99, which the
        // catalogue lacks.
        using var player = Player.AfterTutorial().Expecting("already unlocked").Expecting("not found");
        var (facilities, likes) = (player.Assets.Facilities, player.Likes);
        var (owned, (area, group, _)) = (facilities.UnlockedNumber.Value, Request(player, "Cashier"));

        facilities.Unlock.Raise(Request(player, "Cashier"));
        facilities.Unlock.Raise(Request(player, "Cashier", 99));
        // Variant 2 has not been bought here, so the selection has to stay at 1.
        facilities.Unlocks.SetSelectingFacility(area, group, 2);
        // Long enough for a purchase accepted by mistake to show itself in the count or the likes.
        player.Wait(5);

        Assert.Equal((owned, likes), (facilities.UnlockedNumber.Value, player.Likes));
        Assert.True(facilities.Unlocks.IsFacilitySelecting(area, group, 1));
    }

    [Fact]
    public void What_comes_with_an_area_is_owned_and_placed_when_the_area_is_bought()
    {
        using var player = Player.AfterTutorial(money: 1_000_000);
        var (facilities, (area, group, _)) = (player.Assets.Facilities, Request(player, "Lake"));
        var owned = facilities.UnlockedNumber.Value;
        // Neither the single facility nor any variant of its group may be owned yet, or the later
        // checks would prove nothing.
        Assert.False(player.Owns("Lake") || facilities.Unlocks.IsUnlockOneInCategoryUnlockData(area, group));

        player.Assets.Areas.Unlock.Raise(area);
        // Three steps are enough because what comes with an area is placed without waiting for a
        // show.
        player.Step(3);

        Assert.True(facilities.Unlocks.IsUnlockOneInCategoryUnlockData(area, group));
        Assert.Equal(owned + 1, facilities.UnlockedNumber.Value);
        Assert.True(ModelOf(player, "Lake").IsActive);
    }

    [Fact]
    public void Without_the_flight_back_the_camera_stays_and_is_free()
    {
        using var player = Player.AfterTutorial();
        var camera = player.Find<CameraMain>();
        var before = camera.Node.Position;
        player.Assets.Facilities.SetFlyBack.Raise(false);

        player.Unlock("Table4");

        Assert.Equal(0, camera.LockCameraCount);
        // The distance shows that the camera really travelled to the table; a lock count of zero
        // alone would also fit a camera that never moved.
        Assert.True(Vector3.Distance(before, camera.Node.Position) > 5);
    }

    [Fact]
    public void A_tutorial_group_waits_for_the_tutorial_and_completes_once()
    {
        using var player = Player.AfterTutorial();
        var (done, completions, model) = (player.Assets.Facilities.TutorialSwapDone, 0, ModelOf(player, "Cashier"));
        var node = player.Facility("Cashier")!;
        var group = node.Add(new FacilityGroupTutorial
        {
            FacilityUseTutorials = [new(0, 0, 2)],
            ObjectReplacement = node.Get<ObjectReplacement>()!,
            EvCallUnlockCompleteAction = done,
        });

        // The call only leaves a request: three seconds later the callback has not run and the old
        // model still stands.
        group.ReplaceModel(2, () => completions++);
        player.Wait(3);
        Assert.Equal((0, model), (completions, ModelOf(player, "Cashier")));

        done.Raise(new(0, 0, 2));
        // The second event must find no request waiting, or the callback would run twice.
        done.Raise(new(0, 0, 2));
        Assert.Equal(1, completions);
    }

    [Fact]
    public void In_a_full_restaurant_every_ability_has_reached_its_value_and_reads_as_a_sentence()
    {
        using var player = Player.AfterTutorial().Furnish(variant: 5);
        var assets = player.Assets;
        var variants = assets.Facilities.Catalogue.Areas.SelectMany(a => a.Groups).SelectMany(g => g.Facilities).ToList();
        var prayers = variants.SelectMany(variant => variant.AbilitiesPermanent).OfType<AbilityPermanentPrayBonus>();

        // The owned count equals all variants in the catalogue, so furnishing with variant 5
        // includes the lower ones. The checks below rely on that.
        Assert.Equal(variants.Count, assets.Facilities.UnlockedNumber.Value);
        // Free prayers are the tuned base plus the bonuses marked as free; the other prayer
        // bonuses are left out of the sum.
        Assert.Equal(
            assets.Facilities.Tuning.FreePrayers + prayers.Where(bonus => bonus.IsFree).Sum(bonus => bonus.NumberPray),
            assets.Lake.Allowance.Value.NumberPrayFree);
        Assert.All(Enumerable.Range(1, 4), flower => Assert.True(assets.Farm.Harvest(flower).Value > assets.Farm.Tuning.Harvest));
        Assert.All(
            assets.Places.Services.ServiceForCustomer.Concat(assets.Places.BuffetServices.ServiceForCustomer),
            place => Assert.True(place.Service.GetPrice() > 0));
        // A brace in the translated line would be a parameter left unfilled, and a slash is
        // refused as well. Abilities and unlock conditions both go through the translation with
        // their own parameters.
        Assert.All(
            variants.SelectMany(variant => variant.GetAbilitiesInformation().Concat(variant.GetUnlockConditionsInformation())),
            line => Assert.DoesNotMatch("[{/]", player.App.Localization.Translate(line.Text, line.Parameters)));
    }

    /// <summary>
    /// Only area and group come from the lookup. The variant is passed on unchecked, which lets a
    /// test ask for one that does not exist.
    /// </summary>
    private static ObjectReplacementEventData Request(Player player, string group, int variant = 1)
    {
        var id = player.Assets.Facilities.IdOf(group);
        return new(id.AreaId, id.GroupId, variant);
    }

    private static FacilityData Variant(Player player, string group, int variant) =>
        player.Assets.Facilities.Catalogue.GetFacilityData(player.Assets.Facilities.IdOf(group, variant))!;

    /// <summary>
    /// Single throws unless the first variant has exactly one gift of likes, so this suits only
    /// facilities built that way. Cooking has the same condition for its bonus.
    /// </summary>
    private static float Gift(Player player, string group) =>
        Variant(player, group, 1).AbilitiesOneTime.OfType<AbilityOneTimeIncreaseLikeData>().Single().LikeIncreaseAmount;

    private static int Cooking(Player player, string group, int variant) =>
        Variant(player, group, variant).AbilitiesPermanent.OfType<AbilityPermanentCookingBonusData>().Single().CookingBonusAmount;

    /// <summary>
    /// Throws if the facility is not standing, so call it only after the facility is placed. The
    /// result is the model of that moment and goes stale with a swap.
    /// </summary>
    private static Node ModelOf(Player player, string group) => player.Facility(group)!.Get<ObjectReplacement>()!.CurrentModel!;
}
