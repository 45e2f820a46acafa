/*
 * Builds the flower farm window: three columns for sowing, watering and cutting, and a stage on
 * which the tools are animated. `AddJob` and `AddOffer` make the buttons, `AddCount` puts a number
 * on a job, and `AddScenes` builds the animations with `AddTool`. `Window` then wires these to
 * three components: one for the window, one for the stock and prices, and one for the actions.
 * They all read the same `OpenBed` variable, so they agree on which bed is meant.
 */
using Pomvale.Content.Progression.FlowerFarm;
using Pomvale.Content.UI.Kit;
using Pomvale.Engine.UI;
using Pomvale.Game.UI.FlowerFarm;

namespace Pomvale.Content.UI.FlowerFarm;

/// <summary>The farm window: a low panel with a column for each job, under the bed that the camera has flown to.</summary>
public static class FarmLayout
{
    public const string Name = "FlowerFarm";

    private const float PriceHeight = 108;

    public static Node Window(GameAssets assets)
    {
        var (farm, frame) = (assets.Farm, WindowFrame.Popup(Name, "", Tone.Leaf, width: 1010));
        // The backdrop loses its colour so the bed stays visible, but it remains in place and is
        // still handed over as `BtnBackdrop`. The line throws if the backdrop has no `Box`.
        frame.Backdrop.Node.Get<Box>()!.Style = new(Color.Clear);
        frame.Panel.At(Anchor.Bottom, y: 36);

        var columns = frame.Body.AddRow("Jobs", align: Anchor.Top);
        // The tuple is evaluated from left to right, which sets the order of the columns.
        var (sowing, watering, cutting) = (Column("Sowing"), Column("Watering"), Column("Cutting"));
        var (plant, water) = (AddJob(sowing, "Plant", Tone.Leaf), AddJob(watering, "Water", Tone.Sky));
        // Harvest has a fixed picture. Plant and water are given none, because their icons go to
        // the storage component below as part of its items.
        var harvest = AddJob(cutting, "Harvest", Tone.Amber, "scissors");
        // These come after the jobs so that each offer lies under its job button in the column.
        var (buySeed, seedPrice) = AddOffer(sowing, "BuySeed", "coin");
        var (buyWater, waterPrice) = AddOffer(watering, "BuyWater", "gem");

        // The heading of 40 and the `PriceHeight` slab repeat the sizes used in `AddOffer`, so the
        // third column lines up with the other two. Change them together.
        cutting.AddText("Heading", "Garden/UI_InStore", Theme.Small).Sized(0, 40);
        var stock = cutting.AddBox("Stock", Theme.Well).Sized(0, PriceHeight).Row(10);

        return frame.Run(new UIFlowerFarm
        {
            UiFlowerStorage = frame.Root.Add(new UIFlowerStorage
            {
                Title = frame.Title,
                UiStorageItem = new(stock.AddIcon(null, 92), stock.AddLabel("Flowers").Fitted()),
                UiSeedItem = seedPrice,
                UiWaterItem = waterPrice,
                UiPlantItem = new(plant.Icon, AddCount(plant, "Seeds")),
                UiWateringItem = new(water.Icon, AddCount(water, "Bottles")),
                BtnBuySeed = buySeed,
                BtnBuyWater = buyWater,
                SeedLook = buySeed.Lock,
                WaterLook = buyWater.Lock,
                FlowerCollection = farm.Flowers,
                FlowerSeedCollection = farm.Seeds,
                WaterBottle = farm.Bottle,
                FlowerFarmSaveData = farm.Water,
                FlowerStorageSaveData = farm.Storage,
                CurrencyDataSystem = assets.Currencies.Store,
                UiLogicCommon = assets.Conversion.Dialogs,
                CurrentSlotVariable = farm.OpenBed,
                OnPurchaseGardenSeed = assets.Packs.GardenSeedsBought,
            }),
            FlowerFarmAction = AddScenes(frame.Root.AddRect("Scenes").At(Anchor.Centre, y: 150).Sized(200, 80), farm, assets),
            BtnClose = frame.CloseButton,
            BtnBackdrop = frame.Backdrop,
            BtnPlant = plant,
            BtnWatering = water,
            BtnHarvest = harvest,
            CurrentSlotVariable = farm.OpenBed,
            FlowerFarmSaveData = farm.Water,
            StorageSaveData = farm.Storage,
            TurnOnUIMainEvent = assets.Tutorials.TurnOnObject,
            EvShowNotification = assets.Notices.ShowAnswer,
            CameraUnFocusEvent = assets.Camera.Unfocus,
            OnIrisShotClicked = assets.Tutorials.IrisShotClicked,
            OnIrisShotComplete = assets.Tutorials.IrisShotComplete,
            OnLockCamera = assets.Camera.Lock,
        });

        RectNode Column(string name) => columns.AddColumn(name, spacing: 8).Flexible();
    }

    /// <summary>
    /// The name serves as the node's name and as the end of the caption's key: "Plant" reads
    /// `Garden/UI_Plant`. Renaming a job therefore needs a matching text. Without a picture the
    /// icon is 140 wide, with one 116.
    /// </summary>
    private static Button AddJob(RectNode column, string name, Tone tone, string? picture = null)
    {
        var face = column.AddBox(name, tone.Button).Sized(0, 250);
        face.AddBox("Plate", new(Palette.Cream, BoxStyle.Round)).At(Anchor.Top, y: -14).Sized(156);
        face.AddIcon(picture, picture is null ? 140 : 116).At(Anchor.Top, y: -92, pivot: Anchor.Centre);
        face.AddText("Caption", $"Garden/UI_{name}", tone.Lettering(42)).DockBottom(60, new(8, 0, 8, 18));
        return face.Tappable();
    }

    /// <summary>
    /// The pill is fitted to its label, and wrapping is off, so a longer number widens the pill
    /// instead of breaking into a second line.
    /// </summary>
    private static Label AddCount(Button job, string name) => job.RectNode
        .AddBox("Count", Tone.Brick.Pill).At(Anchor.TopRight, -10, -10).Fitted().Row(padding: new(20, 4, 20, 6))
        .AddLabel(name, Tone.Brick.Lettering(38) with { Wraps = false }).Fitted();

    /// <summary>
    /// Returns the button along with the item that holds its goods icon and price label. The goods
    /// icon starts with no picture and is filled through that item, while the currency icon is
    /// fixed here. As in `AddJob`, the name is also part of the text key.
    /// </summary>
    private static (Button Button, UIBaseFlowerItem Item) AddOffer(RectNode column, string name, string currency)
    {
        column.AddText("Heading", $"Garden/UI_{name}", Theme.Small).Sized(0, 40);
        var slab = column.AddBox(name, Tone.Teal.Button).Sized(0, PriceHeight);
        var face = slab.AddRect("Face").Fill().Row(6, new(Bottom: 10));
        var goods = face.AddIcon(null, 76, "Goods");
        // Its currency comes before the number, as on every other price.
        face.AddIcon(currency, 50);
        var price = face.AddLabel("Price", Tone.Teal.Lettering(40) with { Wraps = false }).Fitted();
        // What is missing goes on its lower edge, clear of the heading above it.
        return (slab.Tappable().Lockable(tagEdge: 0), new(goods, price));
    }

    /// <summary>
    /// Builds the three tools and the emitter for harvested blossoms. Only the seed packet's
    /// picture is kept, because it alone changes with the flower.
    /// </summary>
    private static UIFlowerFarmAction AddScenes(RectNode stage, FarmAssets farm, GameAssets assets)
    {
        var (packet, planting) = AddTool(stage, "seed", seconds: 1.9f, lift: 90, tilt: 115, shakes: 4);
        // Each flower's name maps to an action that puts its seed sprite on the packet. The seed
        // is looked up when the action runs, not here, so a flower without a seed item throws only
        // at that point.
        foreach (var flower in farm.Flowers)
        {
            planting.Skins[flower.Name] = () => packet.Sprite = farm.Seeds.GetItem(flower.Id)!.OriginalSprite.Sprite;
        }

        return stage.Add(new UIFlowerFarmAction
        {
            FlowerActionAnimation = stage.Add(new FlowerActionAnimation
            {
                PlantingGraphic = planting,
                WateringGraphic = AddTool(stage, "watering-can", seconds: 1.9f, lift: 90, tilt: 35, shakes: 1).Animator,
                HarvestingGraphic = AddTool(stage, "scissors", seconds: 1.1f, lift: -40, tilt: 70, shakes: 3).Animator,
                Flowers = farm.Flowers,
            }),
            HarvestingEffect = stage.AddRect("Blossoms").Fill().Add(new CanvasParticles
            {
                PlaysOnEnable = false,
                Count = 16,
                Life = 1,
                Size = 130,
                Speed = 1100,
                Spread = 120,
                Gravity = 1300,
            }),
            FlowerTextureCollection = farm.Blossoms,
            CurrentSlotVariable = farm.OpenBed,
            VfxGameEvent = farm.PlayEffect,
            OnPlaySound = assets.Sound.Play,
        });
    }

    /// <summary>A picture that pops up over the bed, tips over by so many degrees, and shakes its way from right to left.</summary>
    private static (Image Picture, CanvasAnimator Animator) AddTool(
        RectNode stage, string picture, float seconds, float lift, float tilt, int shakes)
    {
        // The holder is hidden and carries the animator, while the clip moves only the picture
        // inside it. The clip is stored under the key that `FlowerActionAnimation` defines, so all
        // three tools answer to the same name.
        var holder = stage.AddRect(picture).Fill().Hidden();
        var tool = holder.AddIcon(picture, 190).At(Anchor.Centre, y: lift);
        var animator = holder.Add(new CanvasAnimator());
        animator.Clips[FlowerActionAnimation.Clip] = new(seconds, progress =>
        {
            // Tripling the sine and clamping it gives a quick pop in, a long hold and a quick pop
            // out. Full size is reached at about 11% of the clip and held until about 89%.
            var presence = Math.Clamp(MathF.Sin(progress * MathF.PI) * 3, 0, 1);
            tool.Node.LocalScale = new(presence);
            // Runs from x = 130 to x = -90, passing 20 at the halfway point.
            tool.Node.LocalPosition = new(float.Lerp(130, -90, progress), lift, 0);
            // The tilt grows and shrinks with the size, and a swing of 16 degrees either way is
            // laid over it. At full size the seed packet, with a tilt of 115, rocks between 99 and
            // 131 degrees, four times per clip.
            tool.Node.LocalRotation = Turn.Euler(0, 0, tilt * presence + MathF.Sin(progress * shakes * MathF.Tau) * 16);
        });
        return (tool, animator);
    }
}
