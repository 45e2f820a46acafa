/*
 * Keeps what the buffet's counter, spawner and eaters share, and fills it from the design data.
 * Drops and Piles are made on the first read and kept, while Counter, Crowd and Eaters are null
 * until Import has run. Import itself leans on others: the visits must be imported before it, for
 * the eating time, and the foods too, for their descriptions.
 */
using Pomvale.Content.Import;
using Pomvale.DesignData;
using Pomvale.Game.Agents.AreaVisits;
using Pomvale.Game.Agents.Buffet;
using Pomvale.Game.Agents.Customers;
using Pomvale.Game.Core.Saves;
using Pomvale.Game.Economy.Currencies;
using Pomvale.Game.Economy.Piles;

namespace Pomvale.Content.Agents.Buffet;

/// <summary>The buffet's counter, its crowd, and what its guests drop.</summary>
public sealed class BuffetAssets(GameAssets assets)
{
    /// <summary>
    /// Piles gets one entry for each of these types, in this order. They are the same three for
    /// which AddDrop has an amount, so a new type belongs in both places.
    /// </summary>
    private static readonly CurrencyType[] Dropped = [CurrencyType.Money, CurrencyType.Like, CurrencyType.Dishes];

    public FoodItemData Drops => field ??= new();

    public BuffetTableValueConfig Counter { get; private set; } = null!;

    public BuffetValueConfig Crowd { get; private set; } = null!;

    public ActorBuffetConfig Eaters { get; private set; } = null!;

    /// <summary>What lies round the counter.</summary>
    public CurrencyCollectSaveInfo Piles => field ??= new(DataSaveKey.CurrencyCollectKey[1])
    {
        CurrencyDataInfos = [.. Dropped.Select(type => new CurrencyLoadDataInfo(BuffetTable.KeyCurrency(type), type))],
        SoRuntimeMoneyInGame = assets.Piles.OnMap,
    };

    public static void Import(Importer import)
    {
        var (buffet, tuning) = (import.Assets.Buffet, import.Tuning(DB_BuffetConfig.MetaDefault));
        DB_BuffetFood.ForEachEntity(row => AddDrop(import, row));
        buffet.Crowd = new() { MaxCustomer = tuning.Int("MaxCustomer"), TimeSpawnCustomer = tuning.Float("TimeSpawnCustomer") };
        // The eating time comes from the visits' file and not from the buffet's table; without the
        // visits' import, Tuning would still be null and this would throw.
        buffet.Eaters = new()
        {
            PercentUse = new(tuning.Float("PercentUse")),
            TimeEatBuffet = import.Assets.Visits.Tuning.BuffetEatSeconds,
        };
        buffet.Counter = new()
        {
            NumDishes = tuning.Int("NumDishes"),
            TimeDishesMove = tuning.Float("TimeDishesMove"),
            MaxCustomerInBuffet = tuning.Int("MaxCustomerInBuffet"),
            DisCollectFood = tuning.Float("DisCollectFood"),
            MeshDishes = BuffetModels.Plates,
        };
    }

    /// <summary>
    /// The row's currency decides which of its three amounts counts: for Like only f_amountLike is
    /// read, whatever the others hold. Another currency gives 0, and an amount of 0 or less is
    /// reported as a fault.
    /// </summary>
    private static void AddDrop(Importer import, DB_BuffetFood row)
    {
        var drops = import.Assets.Buffet.Drops;
        var currency = import.Parse<CurrencyType>(row, "typeCurrency");
        var amount = currency switch
        {
            CurrencyType.Money => row.f_amountMoney,
            CurrencyType.Dishes => row.f_amountDishes,
            CurrencyType.Like => row.f_amountLike,
            _ => 0,
        };
        if (amount <= 0) import.Fault(row, "typeCurrency", $"the dish has no amount of {currency} to drop");
        // The text made below refers to the whole list of drops, not to this entry alone. A food
        // that the catalogue does not hold gets no text, but its drop is still listed.
        drops.FoodItemInfos.Add(new(row.f_idFood, row.f_percentThrownItem, amount, currency));
        import.Assets.Foods.Catalogue.GetFoodData(row.f_idFood)?.FoodInformation = new FoodBuffetInformationText(drops);
    }
}
