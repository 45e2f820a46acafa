using Pomvale.Game.Economy.Currencies;

namespace Pomvale.Content.Economy.Currencies;

/// <summary>A currency's balance and the channels around it. Changes are made through the store, not raised here.</summary>
public abstract class CurrencyChannels<TData> where TData : CurrencyData
{
    public required TData Data { get; init; }

    /// <summary>A change that the counter shows at once is on its way to the manager.</summary>
    public CurrencyChangeEvent ChangeImmediately { get; } = new();

    /// <summary>A change that is shown with flying icons is on its way to the manager.</summary>
    public CurrencyChangeEvent ChangeEffect { get; } = new();

    /// <summary>The balance has grown, and the counter is to count up.</summary>
    public GameEvent UpdatedSlowly { get; } = new();

    public CurrencyInfo Info => field ??= new NormalCurrencyDataInfo
    {
        CurrencyData = Data,
        OnCurrencyChangeImmediatelyEvent = ChangeImmediately,
        OnCurrencyChangeEffectEvent = ChangeEffect,
    };
}

/// <summary>Money, gems or dishes.</summary>
public sealed class SpendableChannels<TData> : CurrencyChannels<TData> where TData : CurrencyData
{
    /// <summary>The balance has changed by this much, in either way.</summary>
    public GameEvent<int> ChangedComplete { get; } = new();

    /// <summary>The balance has changed, and the counter is to show it at once.</summary>
    public GameEvent UpdatedImmediately { get; } = new();
}

public sealed class LikeChannels : CurrencyChannels<LikeData>
{
    /// <summary>The likes have grown by this much, in either way.</summary>
    public GameEvent<float> ChangedComplete { get; } = new();
}
