using Pomvale.Game.Core.Saves;

namespace Pomvale.Game.Economy.Profits;

/// <summary>A bonus that the player has bought for good, as a fraction.</summary>
/// <param name="key">One of <see cref="DataSaveKey.ProfitKey"/>.</param>
public sealed class ProfitSaveValue(string key) : IDataSave<float>
{
    public override string Key => key;

    public float PercentBonus => DataSave;

    /// <summary>Carries the amount of each addition.</summary>
    public GameEvent<float> OnChangeValue { get; } = new();

    public bool IsReadData { get; private set; }

    public override void InitData() => DataSave = 0;

    public override bool ReadData()
    {
        IsReadData = true;
        return base.ReadData();
    }

    public void UpdateModify(float value)
    {
        // Adding to a record that nobody has read yet would write over what was bought before.
        if (!IsReadData) ReadData();

        DataSave += value;
        SaveData();
        OnChangeValue.Raise(value);
    }

    /// <summary>Hands over the saved bonus now and each addition later, with the key, until the map is reloaded.</summary>
    internal void ReadAndFollow(Action<float, string> add)
    {
        ReadData();
        add(PercentBonus, key);
        OnChangeValue.AddListener(value => add(value, key));
    }

    protected override void OnReload() => IsReadData = false;
}
