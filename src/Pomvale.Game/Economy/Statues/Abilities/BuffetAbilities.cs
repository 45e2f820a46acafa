using System.Globalization;
using Pomvale.Game.Agents.Buffet;
using Pomvale.Game.Core.Values;
using Pomvale.Game.Economy.Currencies;

namespace Pomvale.Game.Economy.Statues.Abilities;

/// <summary>Lets the buffet's tip grow for longer. Its values are seconds, and are shown as minutes.</summary>
public sealed class AbilityTimeMaxTipBuffet : AddingAbility
{
    public required IntegerSO MaxTip { get; init; }

    protected override void Add(float amount) => MaxTip.Value += (int)amount;

    protected override string Show(float value, NumberFormatInfo numbers) => Green(Number(value / 60, numbers));
}

/// <summary>Raises the chance that the buffet's dishes of one currency drop it.</summary>
public sealed class AbilityPercentThrownItemBuffet : AddingAbility
{
    public required FoodItemData FoodItemData { get; init; }

    public required CurrencyType TypeItemThrown { get; init; }

    public override void ApplyAbilityData(int level)
    {
        base.ApplyAbilityData(level);
        App.Log.Info($"{nameof(AbilityPercentThrownItemBuffet)}{GetValue(level)}");
    }

    protected override void Add(float amount) => FoodItemData.ModifyPercentThrownItem(amount, TypeItemThrown);
}
