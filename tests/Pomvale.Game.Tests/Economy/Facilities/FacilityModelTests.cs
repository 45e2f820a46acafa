/*
 * Holds each facility model, in each style, against the size of its site and a triangle limit, and
 * checks that the pendulum of a bought clock moves.
 */
using Pomvale.Content.Economy.Facilities.Models;
using Pomvale.Game.World.Ambient;

namespace Pomvale.Game.Tests.Economy.Facilities;

public sealed class FacilityModelTests
{
    [Fact]
    public void Every_facility_keeps_to_its_site_and_its_triangle_budget()
    {
        const float Overhang = 0.35f, Ceiling = 12;
        const int Budget = 2400;
        using var player = Player.NewGame();

        // Reach is the larger distance from the model's origin on each axis, so a model standing
        // off centre can fail although its width would fit. A site 2 wide allows 1 + 0.35 to
        // either side.
        var misfits =
            from site in player.Assets.Valley.Plan.Facilities
            from style in Enum.GetValues<StyleId>()
            let model = FacilityModels.Model(site.Key, (int)style)
            let reach = Vector3.Max(model.Bounds.Max, -model.Bounds.Min)
            let room = new Vector3(site.Value.Size.X / 2 + Overhang, Ceiling, site.Value.Size.Y / 2 + Overhang)
            where !Vector3.LessThanOrEqualAll(reach, room) || model.TriangleCount > Budget
            select $"{site.Key} {style}: reaches {reach} with {model.TriangleCount} triangles";

        Assert.False(misfits.Any(), string.Join(Environment.NewLine, misfits));
    }

    [Fact]
    public void A_bought_clock_swings_its_pendulum_to_both_sides()
    {
        using var player = Player.AfterTutorial().Own("Clock");
        var pendulum = player.Facility("Clock")!.GetInChildren<IdleMotion>()!.Node;

        // The waits run one after the other, so a pendulum that stays on one side never gets past
        // the second.
        player.WaitUntil(() => pendulum.LocalRotation.Z > 0.05f).WaitUntil(() => pendulum.LocalRotation.Z < -0.05f);
    }
}
