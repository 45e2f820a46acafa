using Pomvale.Content.Economy.Facilities;
using Pomvale.Content.Economy.Facilities.Models;
using Pomvale.Content.Progression.FlowerFarm;
using Pomvale.Content.UI.Kit;
using Pomvale.Content.World.Areas;
using Pomvale.Content.World.Places;
using Pomvale.Engine.Models;
using Pomvale.Engine.UI;
using Pomvale.Game.Economy.Currencies;
using Pomvale.Game.Economy.PaidServices;
using Pomvale.Game.Progression.FlowerFarm;

namespace Pomvale.Content.Economy.PaidServices;

/// <summary>What makes service places of the facilities that guests pay to use.</summary>
internal static class ServiceFacilities
{
    private const float FacingIt = 180;

    /// <summary>Two guests help themselves, side by side.</summary>
    public static void AddSelfService(GroupTemplate group) =>
        AddPlace(group, [new(-1.5f, group.Front, FacingIt), new(1.5f, group.Front, FacingIt)], group.Front + 2.5f);

    public static void AddDanceFloor(GroupTemplate group) => AddPlace(
        group, [new(-2.2f, 5, 20), new(2.2f, 5, -20), new(-2.2f, 9, 20), new(2.2f, 9, -20)], money: 11.5f);

    public static void AddSwing(GroupTemplate group)
    {
        var (root, info) = (group.Root, group.Assets.Services[group.Key]);
        root.Add(new ServicePlace_FixPosition
        {
            IdMoney = info.PileId,
            Service = AddService(group, info),
            SoServiceCustomer = group.Assets.Places.Services,
            PositionSlots = root.AddSpots("Before seat", new Spot(0, group.Front)),
            PositionSlotsEnd = root.AddSpots("Seat", new Spot(SwingModel.Seat.X, SwingModel.Seat.Z)),
            PositionMoney = group.AddPileSpots(group.Front + 2.5f),
            EvMoneySpawn = group.Assets.Piles.Spawn,
        });
    }

    /// <summary>The flower stand's tally is drawn larger than the world's other signs, as its numbers are small.</summary>
    private const float StockUnit = 0.032f;

    /// <summary>A place for each kind of flower. They are one service, and pay into one pile.</summary>
    public static void AddFlowerStand(GroupTemplate group)
    {
        var (root, assets, info) = (group.Root, group.Assets, group.Assets.Services[group.Key]);
        var piles = group.AddPileSpots(group.Front + 3);
        var service = root.Add(new ServiceFlower
        {
            IdService = info.Id,
            IdGroupService = info.Id,
            LikeSpecialSo = assets.Services.FlowerLikes,
            PercentUseFlowerAgain = assets.Services.PercentUseFlowerAgain,
        });
        root.Add(new FlowerServiceManager
        {
            CurrencyCollectData = assets.Services.FlowerPile,
            EvMoneySpawn = assets.Piles.Spawn,
            PositionMoney = piles,
        });

        // One plate above the stand holds the stock of every bucket, each beside its flower, in two rows of two, so
        // that the numbers keep clear of each other and of the buyer in front, stay near the stand's width and are as
        // large as a guest's bubble. It stands on the sign's height, over the buyers' heads. A stand at the screen's edge
        // keeps its plate within the screen.
        var stock = root.AddChild(WorldCanvas.Create(
                "Stock", new(0, FlowerStandModel.SignHeight, -0.4f), unitSize: StockUnit, keepsOnScreen: true))
            .AddBox("Tag", Theme.Tag with { Radius = 34 }).At(Anchor.Centre, pivot: Anchor.Bottom).Fitted()
            .Column(4, padding: Edges.Of(30, 12), align: Anchor.Left);
        var row = stock;
        for (var flower = 1; flower <= FlowerStorageSaveData.FlowerKinds; flower++)
        {
            if (flower % 2 == 1) row = stock.AddRect($"Row{(flower + 1) / 2}").Fitted().Row(10);
            row.AddIcon(null, 64, $"Flower{flower}").Sprite = assets.Farm.Flowers.GetItem(flower)?.Sprite.Sprite;
            // Room for a count of three digits, so that the columns stay in line.
            var count = row.AddLabel($"Count{flower}", Theme.TagText with { Size = 52, Align = Anchor.Left }).Sized(84, 64);

            var mouth = FlowerStandModel.Buckets[flower - 1];
            var bucket = root.AddChild($"Flower {flower}", new(mouth.X, 0, 0));
            var bunch = bucket.AddModel("Bunch", FlowerModels.Bunch(assets.Farm.Kind(flower)), (0, mouth.Y, mouth.Z));
            bucket.Add(new FlowerBucket { IdFlower = flower, Bunch = bunch, Storage = assets.Farm.Storage });
            bucket.Add(new FlowerServicePlace
            {
                IdFlower = flower,
                IdMoney = info.PileId,
                CurrencyType = CurrencyType.Like,
                Service = service,
                SoServiceCustomer = assets.Places.Services,
                PositionSlots = bucket.AddSpots("Buyer", new Spot(0, group.Front, FacingIt)),
                PositionMoney = piles,
                EvMoneySpawn = assets.Piles.Spawn,
                FlowerStorageSave = assets.Farm.Storage,
                OnChangeFlower = assets.Farm.StockChanged,
                TxtFlower = count,
            });
        }
    }

    private static void AddPlace(GroupTemplate group, Spot[] spots, float money)
    {
        var (info, slots) = (group.Assets.Services[group.Key], group.Root.AddSpots("User", spots));
        group.Root.Add(new ServicePlace
        {
            IdMoney = info.PileId,
            Service = AddService(group, info),
            SoServiceCustomer = info.Area == AreaIds.Buffet ? group.Assets.Places.BuffetServices : group.Assets.Places.Services,
            PositionSlots = slots,
            PositionSlotsEnd = slots,
            PositionMoney = group.AddPileSpots(money),
            EvMoneySpawn = group.Assets.Piles.Spawn,
        });
    }

    private static Service AddService(GroupTemplate group, ServiceInfo info) => group.Root.Add(new Service
    {
        IdService = info.Id,
        IdGroupService = info.Id,
        Price = info.Price,
        ProfitDatas = [group.Assets.Profits.Service(info.Id)],
    });
}
