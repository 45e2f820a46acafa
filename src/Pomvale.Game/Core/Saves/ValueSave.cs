namespace Pomvale.Game.Core.Saves;

/// <summary>A saved value that needs no rules of its own: a key and what it is at first.</summary>
public class ValueSave<T>(string key, T defaultValue) : IDataSave<T> where T : struct
{
    public override string Key => key;

    public override T DataSave { get; set; } = defaultValue;

    public T DefaultValue { get; } = defaultValue;

    public override void InitData() => DataSave = DefaultValue;

    /// <summary>Sets the value and saves it.</summary>
    public void UpgradeData(T value)
    {
        DataSave = value;
        SaveData();
    }
}

/// <summary>A saved flag.</summary>
public class BoolISave(string key, bool defaultValue = false) : ValueSave<bool>(key, defaultValue);

/// <summary>A saved number.</summary>
public class FloatISave(string key, float defaultValue = 0) : ValueSave<float>(key, defaultValue);

/// <summary>A saved amount of a currency, such as a fee: as a balance, never negative nor past what a balance holds.</summary>
public class AmountISave(string key) : FloatISave(key)
{
    protected override bool IsSound(float value) => Economy.Currencies.CurrencyData.IsSoundAmount(value);
}

/// <summary>A saved level from 0, which means not owned yet, to the largest that its design table holds.</summary>
public class LevelISave(string key, int defaultValue = 0) : ValueSave<int>(key, defaultValue)
{
    /// <summary>The largest level that the record's table holds.</summary>
    public required int Largest { get; init; }

    protected override bool IsSound(int value) => SaveRange.IsSoundLevel(value, Largest);
}
