namespace Pomvale.Game.Economy.Profits;

/// <summary>The factor on the bills of one type of guest.</summary>
public sealed record CustomerProfitData(int CustomerType, ProfitBaseData ProfitBaseData);

/// <summary>The factors on the guests' bills, by type.</summary>
public sealed class CustomerProfitSystem : DataAsset
{
    public required IReadOnlyList<CustomerProfitData> CustomerProfitDatas { get; init; }

    /// <summary>The saved bonus that counts for every type.</summary>
    public required ProfitSaveValue ProfitSaveDataAllCustomer { get; init; }

    /// <summary>Once for each load of the map: every call adds the saved bonuses again.</summary>
    public void Init()
    {
        foreach (var entry in CustomerProfitDatas) entry.ProfitBaseData.Init();
        ReadData();
    }

    public void ReadData() => ProfitSaveDataAllCustomer.ReadAndFollow(UpdateAllCustomerProfit);

    public void UpdateAllCustomerProfit(float value, string key)
    {
        foreach (var entry in CustomerProfitDatas) entry.ProfitBaseData.UpdateProfit(value, key);
    }

    public float GetProfitCustomer(int idType) =>
        CustomerProfitDatas.FirstOrDefault(entry => entry.CustomerType == idType)?.ProfitBaseData.GetValueProfit() ?? 0;
}
