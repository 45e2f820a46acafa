namespace Pomvale.Game.Economy.Profits;

/// <summary>The fraction by which an income grows: 0.1 is a tenth more.</summary>
public class ProfitBaseData : DataAsset
{
    public float BaseValue { get; init; }

    /// <summary>What abilities and saved bonuses have added since the map was loaded.</summary>
    public Variable<float> ValueModify { get; } = new(0);

    public virtual void Init() { }

    public float GetValueProfit() => BaseValue + ValueModify.Value;

    /// <param name="modify">Negative to lower the factor.</param>
    /// <param name="source">Names the writer for whoever is debugging; it changes nothing.</param>
    public void UpdateProfit(float modify, string source = "") => ValueModify.Value += modify;

    public void AddListerChangeModify(Action<float> action) => ValueModify.Changed.AddListener(action);

    public void RemoveListerChangeModify(Action<float> action) => ValueModify.Changed.RemoveListener(action);
}

/// <summary>A factor that includes a saved bonus.</summary>
public sealed class ProfitSaveData : ProfitBaseData
{
    public required ProfitSaveValue ProfitSaveValue { get; init; }

    /// <summary>Once for each load of the map: every call adds the bonus again.</summary>
    public override void Init() => ProfitSaveValue.ReadAndFollow(UpdateProfit);
}

/// <summary>A factor of one service.</summary>
public sealed record ServiceProfitData(int IdService, ProfitBaseData ProfitBaseData);
