using Pomvale.Engine.UI;
using Pomvale.Game.Agents.Orders;
using Pomvale.Game.Core.Formatting;
using Pomvale.Game.Economy.Currencies;

namespace Pomvale.Game.Core.Developer;

/// <summary>A field and a button that adds the typed amount to something.</summary>
public abstract class ValueTool : Component
{
    public required Button GainValueButton { get; init; }

    public required TextInput InputField { get; init; }

    protected override void OnCreate() => Listen(GainValueButton.Clicked, OnClickGainValue);

    protected abstract void OnClickGainValue();
}

/// <summary>Adds any amount of one currency; a negative amount spends.</summary>
public sealed class CurrencyTool : ValueTool
{
    public required CurrencyDataSystem CurrencyData { get; init; }

    public required CurrencyType CurrencyType { get; init; }

    internal static CurrencyChangeInfo Grant(CurrencyType type, int amount) =>
        new(type, amount, CurrencyChangeInfo.UnknownSource, CurrencyChangeInfo.UnknownSource, TypeTrackingCurrency.Immediately);

    protected override void OnClickGainValue()
    {
        if (InputField.ReadNumber() is { } amount) CurrencyData.CurrencyChangedImmediately(Grant(CurrencyType, amount));
    }
}

/// <summary>Shows the count of served orders, and adds to it.</summary>
public sealed class OrderTool : ValueTool
{
    /// <summary>Its term has the count as its parameter.</summary>
    public required Localize OrderNumberText { get; init; }

    public required OrderData OrderNumber { get; init; }

    public required GameEvent OnOrderUpdate { get; init; }

    protected override void OnEnable()
    {
        Listen(OnOrderUpdate, ShowOrderNumber);
        ShowOrderNumber();
    }

    protected override void OnClickGainValue()
    {
        if (InputField.ReadNumber() is not { } amount) return;

        OrderNumber.NumOrder += amount;
        ShowOrderNumber();
    }

    private void ShowOrderNumber() => OrderNumberText.SetParameter(NumberConverter.Parameter("VALUE", OrderNumber.NumOrder));
}
