/*
 * Wires the flower farm into the scene at two points. AddToMap adds the one manager and makes
 * parts of the screen respond to the tutorials' events that turn objects on and off. AddBed turns
 * a facility group into a flower bed, with a marker above it, colliders, the bed's logic and the
 * models of what grows there. The pieces of a bed work together through shared objects from
 * FarmAssets: the slot with its saved state, the status event and the variable that names the open
 * bed.
 */
using Pomvale.Content.Economy.Facilities;
using Pomvale.Content.Economy.Facilities.Models;
using Pomvale.Content.UI.Kit;
using Pomvale.Content.UI.Windows;
using Pomvale.Content.World.Effects;
using Pomvale.Engine.Models;
using Pomvale.Engine.Particles;
using Pomvale.Engine.Picking;
using Pomvale.Engine.UI;
using Pomvale.Game.Progression.FlowerFarm;
using Pomvale.Game.Services.Store;
using Pomvale.Game.UI.FlowerFarm;
using Pomvale.Game.UI.Windows;

namespace Pomvale.Content.Progression.FlowerFarm;

/// <summary>The farm's manager, and what makes flower beds of their facilities.</summary>
public static class FarmNodes
{
    /// <summary>
    /// The beds' groups are numbered after these, so group 3 is the bed of seed 1.
    /// </summary>
    private const int GroupsBeforeBeds = 2;

    /// <summary>
    /// Static fields are set in the order of the text. Drop has to stay above Seeds, and Seeds
    /// above the two effects copied from it, or they would read null.
    /// </summary>
    private static readonly Model Drop = new ModelBuilder().Sphere(0.5, Color.White, sides: 5).Build();

    private static readonly ParticleEffect Seeds = new()
    {
        Shape = Drop,
        Burst = 26,
        Lifetime = 1.1f,
        Area = (0.6, 0.5, 0.6),
        Velocity = (0, 4, 0),
        Spread = (4, 3, 4),
        Gravity = 16,
        Size = (0.1f, 0.4f, 0.3f),
        Colors = [Color.Hex(0xE6C47F), Color.Hex(0xB98A4E)],
    };

    /// <summary>
    /// Shape, burst, lifetime, spread, gravity and size come from Seeds, so changing them there
    /// changes the clippings too.
    /// </summary>
    private static readonly ParticleEffect Clippings =
        Seeds with { Area = (2, 0.5, 1.6), Velocity = (0, 7, 0), Colors = [Palette.Leaf, Color.Hex(0x4F9E4A)] };

    /// <summary>
    /// A burst of 0 with a rate makes a steady flow instead of one puff: 60 drops a second that
    /// last 0.8 seconds keep about 48 in the air.
    /// </summary>
    private static readonly ParticleEffect Shower = Seeds with
    {
        Burst = 0,
        Rate = 60,
        Lifetime = 0.8f,
        Area = 0.2,
        Velocity = (0, -2, 0),
        Spread = (3.5, 1, 3.5),
        Colors = [Palette.Sky, Color.Hex(0xC5EEFF)],
    };

    public static void AddToMap(Node root, GameAssets assets, Screens screens)
    {
        var (farm, packs) = (assets.Farm, assets.Packs);
        // Harvest keeps one value object for each flower id, so the bonuses listed here are the
        // same objects that AddBed gives the beds as FlowerValue. It reads the tuning, so the
        // import has to have run.
        root.AddChild(nameof(FlowerFarmManager)).Add(new FlowerFarmManager
        {
            FlowerFarmSaveData = farm.Water,
            FlowerStorageSaveData = farm.Storage,
            FlowerSO = packs.Seeds,
            WaterSO = packs.Water,
            ExpertFarmerBonusSO = packs.ExpertFarmerBonus,
            ExpertFarmerSaveData = packs.Owned(PurchaseProductKey.PomvaleExpertFarmerPack),
            ListFlowerBonus = [.. farm.Flowers.Select(flower => farm.Harvest(flower.Id))],
            OnPurchaseGardenSeedEvent = packs.GardenSeedsBought,
            OnPurchaseExpertFarmerEvent = packs.ExpertFarmerBought,
            EvUpdateSlot = farm.UpdateBeds,
        });

        // These three parts share a key, so the tutorials address them together; the two canvases
        // after them have keys of their own.
        MakeWay(screens.Main.Left.Node, FarmScreenPart.FeatureButtons);
        MakeWay(screens.Main.Right.Node, FarmScreenPart.FeatureButtons);
        MakeWay(screens[CanvasKey.Advertise], FarmScreenPart.FeatureButtons);
        MakeWay(screens[CanvasKey.Ads], CanvasKey.Ads);
        MakeWay(screens[CanvasKey.PackIcon], CanvasKey.PackIcon);

        void MakeWay(RectNode part, string key) => part.Add(new FarmScreenPart
        {
            ObjectKey = key,
            TurnOnObject = assets.Tutorials.TurnOnObject,
            TurnOffObject = assets.Tutorials.TurnOffObject,
        });
    }

    internal static void AddBed(GroupTemplate group)
    {
        var (root, assets, farm) = (group.Root, group.Assets, group.Assets.Farm);
        // Group 3 gives 3 - 2 = 1, the id of the seed. A group id that leads to no seed would fail
        // on the next line.
        var seed = farm.Seeds.GetItem(group.Data.Id - GroupsBeforeBeds)!;
        // Beds is a list in the order of farm.yaml, so seed 1 takes index 0. This holds while the
        // flowers there are numbered from 1, in order and without gaps.
        var (slot, teaches) = (farm.Beds[seed.Id - 1], group.Key == FarmScript.Bed);
        // Just the tutorial's bed gets RipenAtOnce, and the others get null, so the event cannot
        // ripen them all.
        var bed = root.Add(new FlowerBedController
        {
            FlowerStatusVisual = AddMarker(root, seed, assets),
            FarmSlotDataVariable = slot,
            FlowerSeedData = seed,
            FlowerStorageSaveData = farm.Storage,
            WaterBottle = farm.Bottle,
            FlowerValue = farm.Harvest(seed.Id),
            FlowerStatusGameEvent = farm.Status,
            EvUpdateSlot = farm.UpdateBeds,
            RipeImmediatelyGameEvent = teaches ? farm.RipenAtOnce : null,
            EvHarvestFlower = farm.Harvested,
        });
        // Centred at half its height, so it reaches from the ground up to 5.
        root.Add(new BoxCollider { Center = new(0, 2.5f, 0), Size = new(6.6f, 5, 5.6f) });
        root.Add(new FlowerFarmLogic
        {
            Model = root,
            FlowerBedController = bed,
            CurrentSlotVariable = farm.OpenBed,
            OnShowUI = assets.Windows.Show,
            CameraFocusEvent = assets.Camera.Focus,
            TurnOffObjectGameEvent = assets.Tutorials.TurnOffObject,
            OnIrisShotClicked = assets.Tutorials.IrisShotClicked,
            OnIrisShotComplete = assets.Tutorials.IrisShotComplete,
        });
        // Raised to the top of the soil, so the heights in AddPlanting count from there.
        AddPlanting(root.AddChild("Planting", new(0, FlowerBedModel.SoilHeight, 0)), slot, farm);
        if (teaches) FarmScript.AddTo(root, assets);
    }

    private static void AddPlanting(Node soil, FarmSlotDataVariable slot, FarmAssets farm)
    {
        var kind = farm.Kind(slot.Value.FlowerSeedID);
        // The sparkles hang on the blooms and not on the soil, so they belong to the Ripe model
        // alone.
        var blooms = soil.AddModel("Blooms", FlowerModels.Blooms(kind));
        blooms.AddEffect(Fx.Sparkles with { Rate = 2, Area = (2.6, 0.8, 2) }, (0, 3, 0));
        // Each state has its own model. Both effects are set not to play when enabled, so they
        // wait for a cue instead of going off as the bed appears.
        soil.Add(new FlowerModelVisual
        {
            ModelVisualStateData = new(
            [
                new(soil.AddModel("Sign", FlowerModels.Sign(kind)), FlowerState.Empty),
                new(soil.AddModel("Sprouts", FlowerModels.Sprouts()), FlowerState.Growing),
                new(blooms, FlowerState.Ripe),
            ]),
            PlantingVFX = new(FarmEffect.Planting, soil.AddEffect(Seeds, (0, 4, 0), playOnEnable: false)),
            HarvestingVFX = new(FarmEffect.Harvesting, soil.AddEffect(Clippings, (0, 1.5, 0), playOnEnable: false)),
            WateringTweenPlayer = AddWateringCan(soil),
            FarmSlotDataVariable = slot,
            CurrentSlotVariable = farm.OpenBed,
            FlowerStatusGameEvent = farm.Status,
            VfxGameEvent = farm.PlayEffect,
        });
    }

    /// <summary>It pops up, tips over, sweeps across the bed and is gone.</summary>
    private static TweenPlayer AddWateringCan(Node soil)
    {
        // The outer node holds the turn and the inner one moves, so the sweep runs along the
        // turned x axis. The inner node starts inactive, which hides the can until the tween
        // plays.
        var sweep = soil.AddChild("Watering", yaw: FlowerModels.ToCamera).AddChild(new Node("Sweep") { Active = false });
        var can = sweep.AddModel("Can", FlowerModels.WateringCan(), (-2.5, 7.2, 0));
        // A child of the sweep and not of the can, so the can's tilt and scale do not touch the
        // falling drops.
        sweep.AddEffect(Shower, (0, 6.5, 0));
        return soil.Add(new TweenPlayer
        {
            Duration = 1.9f,
            Ease = Ease.Linear,
            Apply = progress =>
            {
                // Goes from 0 to 1 and back. The factor 3 with the cap makes it quick: about 0.47
                // at progress 0.05, and full from about 0.11 to 0.89. It drives both scale and
                // tilt, and the scale stops at 0.01 so that it does not reach zero.
                var presence = MathF.Min(1, MathF.Sin(progress * MathF.PI) * 3);
                // Inactive at exactly 0 and 1, so a finished run leaves nothing on show.
                sweep.Active = progress is > 0 and < 1;
                // One full wave: 1.5 at a quarter of the time, 0 at half, -1.5 at three quarters
                // and 0 at the end.
                sweep.LocalPosition = new(MathF.Sin(progress * MathF.Tau) * 1.5f, 0, 0);
                (can.LocalScale, can.LocalRotation) = (new(MathF.Max(presence, 0.01f)), Turn.Euler(0, 0, -38 * presence));
            },
        });
    }

    private static FlowerStatusVisual AddMarker(Node root, FlowerSeedData seed, GameAssets assets)
    {
        var bubble = root.AddBubble("Bubble", new(0, 4.6f, 0), size: 150);
        // Reaches from 5.1 to 8.5, just above the box of the bed, and sits on the same root, so
        // the bubble's area belongs to the bed too.
        root.Add(new SphereCollider { Center = new(0, 6.8f, 0), Radius = 1.7f });

        var progress = root.AddChild(WorldCanvas.Create("Progress", new(0, 5.2f, 0)));
        var bar = progress.AddBar("Bar", Tone.Leaf, height: 70).At(Anchor.Centre).Sized(290, 70);
        var time = progress.AddLabel("TimeLeft", Theme.Outlined(48) with { Wraps = false }).At(Anchor.Centre).Fitted();
        return root.Add(new FlowerStatusVisual
        {
            CircleLayer = bubble.Node.Add(new CircleLayer
            {
                IconImage = bubble.Icon,
                OrderVisualValue = new(),
                RipeSprite = Basics.Picture("scissors"),
            }),
            ProgressLayer = progress.Add(new ProgressLayer { ProgressImage = bar, RemainingText = time }),
            FlowerSeedData = seed,
            FlowerStatusGameEvent = assets.Farm.Status,
            TurnOnObjectGameEvent = assets.Tutorials.TurnOnObject,
            TurnOffObjectGameEvent = assets.Tutorials.TurnOffObject,
        });
    }
}
