using Pomvale.Content.Import;
using Pomvale.DesignData;
using Pomvale.Game.Core.Saves;
using Pomvale.Game.Economy.Profits;

namespace Pomvale.Content.Economy.Profits;

/// <summary>The factors by which statues and packs raise the restaurant's incomes. All start at 0.</summary>
public sealed class ProfitAssets
{
    private readonly Dictionary<string, ProfitSaveValue> bonuses = DataSaveKey.ProfitKey.ToDictionary(key => key, Bonus);
    private readonly Dictionary<int, ServiceProfitData> services = [];
    private readonly List<int> customerTypes = [];

    /// <summary>On the guests' bills. The guests' manager initialises it.</summary>
    public CustomerProfitSystem Customers => field ??= new()
    {
        CustomerProfitDatas =
            [.. customerTypes.Select(type => new CustomerProfitData(type, Factor($"Customer_Purchase_Type{type}")))],
        ProfitSaveDataAllCustomer = Saved("Customer_Purchase"),
    };

    /// <summary>On the price of every dish.</summary>
    public ProfitBaseData Dishes { get; } = new();

    /// <summary>On the gift of the visitor who carries an ad. That visitor's tuning initialises it.</summary>
    public ProfitBaseData HumanAds => field ??= Factor("HumanAds");

    /// <summary>On the money that the fake star drops.</summary>
    public ProfitBaseData FakeStar => field ??= Factor("FakeStar");

    /// <summary>The saved bonus under one of <see cref="DataSaveKey.ProfitKey"/>.</summary>
    public ProfitSaveValue Saved(string key) => bonuses[key];

    /// <summary>On the price of one service.</summary>
    public ServiceProfitData Service(int id) => services.TryGetValue(id, out var known) ? known : services[id] = new(id, new());

    public static void Import(Importer import) =>
        DB_Customer_Type.ForEachEntity(row => import.Assets.Profits.customerTypes.Add(row.f_IDType));

    private static ProfitSaveValue Bonus(string key) => new(key);

    private ProfitBaseData Factor(string key) =>
        bonuses.TryGetValue(key, out var bonus) ? new ProfitSaveData { ProfitSaveValue = bonus } : new ProfitBaseData();
}
