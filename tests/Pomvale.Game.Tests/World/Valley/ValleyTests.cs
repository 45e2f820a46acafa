/*
 * Runs the game with its real content and checks the map as players meet it. A crowd is walked
 * about and sampled against the plan's door and facilities, the scenery prepared ahead is compared
 * with the models that stand in the valley, and the content check is run on an edited copy that
 * holds three faults.
 */
using Pomvale.Content.World.Valley.Scenery;
using Pomvale.Engine.Models;
using Pomvale.Game.Tests.Import;
using Pomvale.Game.World.Walking;
using Pomvale.Playtest.Check;

namespace Pomvale.Game.Tests.World.Valley;

public sealed class ValleyTests
{
    [Fact]
    public void Walkers_use_the_front_door_and_keep_off_the_tables()
    {
        using var player = Player.NewGame();
        var plan = player.Assets.Valley.Plan;
        var crowd = player.Find<MovementSystem>().Node.Add(new Crowd { Assets = player.Assets, Size = 6 });
        var (door, entered) = (plan.Doors.Front, 0);

        // Fifteen seconds of game time are sampled at every fifth step, for six walkers.
        for (var step = 0; step < 15 * GameTime.StepsPerSecond; step += 5)
        {
            player.Step(5);
            foreach (var at in crowd.Walkers.Select(walker => walker.Node.Position))
            {
                Assert.All(plan.Facilities.Values, site => Assert.True(Vector3.Distance(at, site.Position) >= site.Round - 1));
                // The plan is flat, so its Y is the world's Z. Only samples within half a unit of
                // the door's line have to lie inside its width.
                if (MathF.Abs(at.Z - door.At.Y) > 0.5f) continue;

                Assert.InRange(at.X, door.At.X - door.Width / 2, door.At.X + door.Width / 2);
                entered++;
            }
        }

        // Without a sample in the doorway the range check above would never have run, and the test
        // would pass for nothing.
        Assert.True(entered > 0);
    }

    [Fact]
    public void The_scenery_baked_ahead_is_the_scenery_that_the_map_stands()
    {
        using var player = Player.NewGame();
        var valley = player.Find<MovementSystem>().Node;
        var stood = valley.GetAllInChildren<ModelRenderer>().Select(renderer => renderer.Model).ToHashSet();

        var baked = SceneryNodes.BakeAhead(player.Assets.Valley.Plan);

        // Assert.All passes on an empty array, so the count is checked first.
        Assert.True(baked.Length > 40);
        Assert.All(baked, model => Assert.Contains(model, stood));
    }

    [Fact]
    public void The_check_finds_a_walled_in_slot_a_runner_and_a_condition_that_would_not_be_enforced()
    {
        // The three edits are independent, and the check must report them all in one run instead
        // of stopping at the first.
        using var content = new EditedContent().Set("StaffValue", 3, "Value", "40")
            .Set("GameAreaUnlock", 4, "UnlockCondtionType", "OrderNumber");
        var map = File.ReadAllText(Path.Combine(content.Folder, "map.yaml"));
        // The block is inserted as the first obstacle, spanning -18 to -14 by -22 to -12, and cuts
        // off the cashier's slot. It relies on the map having the text "obstacles:" directly
        // followed by a line feed.
        content.Write("map.yaml", map.Replace("obstacles:\n", "obstacles:\n  - { min: [-18, -22], max: [-14, -12] }\n"));

        var faults = string.Join('\n', ContentCheck.Run(content.Options));

        Assert.Contains("nobody can walk to Cashier", faults);
        Assert.Contains("speeds must be below", faults);
        Assert.Contains("an area can ask only for likes", faults);
    }
}
