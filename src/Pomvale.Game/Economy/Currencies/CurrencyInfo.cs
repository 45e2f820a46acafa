namespace Pomvale.Game.Economy.Currencies;

/// <summary>One currency: its balance, and where its changes go.</summary>
public abstract class CurrencyInfo : DataAsset
{
    public required CurrencyData CurrencyData { get; init; }

    public abstract void OnCurrencyChangedImmediately(CurrencyChangeInfo info);

    public abstract void OnCurrencyChangedEffect(CurrencyChangeInfo info);
}

/// <summary>A currency whose changes go to its manager over two channels.</summary>
public sealed class NormalCurrencyDataInfo : CurrencyInfo
{
    public required CurrencyChangeEvent OnCurrencyChangeImmediatelyEvent { get; init; }

    public required CurrencyChangeEvent OnCurrencyChangeEffectEvent { get; init; }

    public override void OnCurrencyChangedImmediately(CurrencyChangeInfo info) => OnCurrencyChangeImmediatelyEvent.Raise(info);

    public override void OnCurrencyChangedEffect(CurrencyChangeInfo info) => OnCurrencyChangeEffectEvent.Raise(info);
}
