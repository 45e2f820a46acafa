/*
 * Builds a stove or a serving table onto the root node of a facility group. Each builder first
 * hangs the parts on the root, such as chef, flames, countdown canvas or dish stack, and then adds
 * the component that holds references to them, together with the spawn event and tuning from the
 * group's assets. The group's number alone decides a stove's kind and its chef's look, so the same
 * number gives the same stove.
 */
using Pomvale.Content.Economy.Facilities;
using Pomvale.Content.Economy.Facilities.Models;
using Pomvale.Content.UI.Kit;
using Pomvale.Content.World.Effects;
using Pomvale.Engine.Particles;
using Pomvale.Engine.UI;
using Pomvale.Game.Economy.Kitchen;
using Pomvale.Game.World.Countdowns;
using Pomvale.Game.World.Stacking;

namespace Pomvale.Content.Economy.Kitchen;

/// <summary>What makes stoves and the serving table of their groups.</summary>
internal static class KitchenFacilities
{
    private const float RingSize = 200;

    private static readonly Vector3 RingPlace = new(1, 7.5f, 0);
    private static readonly StackingPositionData Stacks = new(2, 5, MaxStackNumber: 4, 1.7f, 2.25f, StackOffset: 0.9f);
    /// <summary>
    /// Both presets are copied using "with", so these rates and sizes apply to stoves and leave the
    /// shared effects as they are.
    /// </summary>
    private static readonly ParticleEffect Flames = Fx.Flames with { Rate = 34, Area = (1.05, 0, 1.05), Size = (0.8f, 1.1f, 0) };
    private static readonly ParticleEffect Steam = Fx.Steam with { Rate = 5, Size = (0.3f, 1, 0) };

    /// <summary>Stoves 1 and 3 have a pot, 2 and 4 a pan that the chef tosses.</summary>
    public static void AddStove(GroupTemplate group)
    {
        var (root, assets, number) = (group.Root, group.Assets, group.Data.Id);
        var chefs = assets.Cast.Looks["Chefs"];
        // Numbers count from 1 and the looks repeat: with three looks, stove 4 gets index 3 % 3 =
        // 0, the first again. A number of 0 would give index -1 and throw.
        var look = chefs[(number - 1) % chefs.Length];
        var countdown = AddCountdown(root);
        // Neither effect plays on enable; the stove component receives both as one array and
        // decides when they run.
        ParticleEmitter[] fire =
        [
            root.AddEffect(Flames, StoveModel.Hob, playOnEnable: false),
            root.AddEffect(Steam, StoveModel.Hob + Vector3.UnitY * 1.2f, playOnEnable: false),
        ];

        // The two kinds take the same countdown, fire and tuning, so a setting added to one branch
        // usually belongs in the other too.
        root.Add(number % 2 == 1
            ? new Stove
            {
                Chef = ChefNodes.AddStirring(root, look),
                Countdown = countdown,
                FireEffect = fire,
                CookingBonus = assets.Facilities.CookingBonus,
                PercentCookImmediately = assets.Kitchen.InstantCookChance,
                OnStoveSpawn = assets.Kitchen.StoveSpawned,
            }
            : new StovePan
            {
                Pan = ChefNodes.AddPan(root),
                Chef = ChefNodes.AddTossing(root, look),
                Countdown = countdown,
                FireEffect = fire,
                CookingBonus = assets.Facilities.CookingBonus,
                PercentCookImmediately = assets.Kitchen.InstantCookChance,
                OnStoveSpawn = assets.Kitchen.StoveSpawned,
            });
    }

    public static void AddServingTable(GroupTemplate group) => group.Root.Add(new KitchenTable
    {
        FoodPrefabSystemData = group.Assets.Foods.Templates,
        OnKitchenTableSpawn = group.Assets.Kitchen.TableSpawned,
        StackingSystem = group.Root.AddChild("Dishes", new(0, ServingTableModel.TopHeight + 0.05f, 0))
            .Add(new StackingSystem { StackingPositionData = Stacks, StackingAnchorData = new(StackingAnchorType.Center) }),
    });

    /// <summary>
    /// The ring's canvas starts hidden, while the countdown component sits on the stove itself and
    /// so stays active. The icon has no picture yet and fills 62 percent of the ring: 124 of 200.
    /// </summary>
    private static CountdownNormal AddCountdown(Node stove)
    {
        var canvas = stove.AddChild(WorldCanvas.Create("Countdown", RingPlace)).Hidden();
        var ring = canvas.AddRing("Ring", RingSize);
        var icon = ring.RectNode.At(Anchor.Bottom).AddIcon(null, RingSize * 0.62f).At(Anchor.Centre);
        var visual = canvas.Add(new CountdownVisual { Ring = ring.ImgProgress, VisualIcon = icon });
        return stove.Add(new CountdownNormal { CountdownVisualBase = visual });
    }
}
