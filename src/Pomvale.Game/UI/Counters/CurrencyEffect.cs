namespace Pomvale.Game.UI.Counters;

public enum CurrencyEffectType { Money = 0, Gem = 1, Dishes = 2, Like = 3 }

/// <summary>Asks for icons to fly to a counter. The callback runs when the first arrives.</summary>
public sealed record CurrencyEffectEventData(CurrencyEffectType CurrencyEffectType, Action? Callback);

public sealed class CurrencyEffectGameEvent : GameEvent<CurrencyEffectEventData>;

/// <summary>Knows what flies to one counter, and where that counter is.</summary>
public sealed class CurrencyEffect : Component
{
    public required CurrencyEffectType CurrencyEffectType { get; init; }

    public required Node MoneyDestination { get; init; }

    public required Sprite MoneySprite { get; init; }

    public required CurrencyEffectGameEvent OnCurrencyEffect { get; init; }

    public required MoneyVFXGameEvent OnMoneyVFX { get; init; }

    protected override void OnCreate() => Listen(OnCurrencyEffect, Relay);

    private void Relay(CurrencyEffectEventData request)
    {
        if (request.CurrencyEffectType != CurrencyEffectType) return;
        OnMoneyVFX.Raise(new(MoneyDestination.Position, MoneySprite, request.Callback));
    }
}
