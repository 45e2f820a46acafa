using Pomvale.Game.Services.Analytics;

namespace Pomvale.Game.Economy.Currencies;

/// <summary>Applies one currency's changes to its balance, and then tells the screens and analytics.</summary>
public abstract class CurrencyManager : Component
{
    public required CurrencyChangeEvent OnCurrencyChangeImmediatelyEvent { get; init; }

    public required CurrencyChangeEvent OnCurrencyChangeEffectEvent { get; init; }

    public required GameEvent OnUpdatedSlowly { get; init; }

    public required TrackingResource TrackingResource { get; init; }

    protected override void OnCreate()
    {
        Listen(OnCurrencyChangeImmediatelyEvent, ChangeImmediately);
        Listen(OnCurrencyChangeEffectEvent, ChangeSlowly);
    }

    protected abstract void ChangeImmediately(CurrencyChangeInfo info);

    protected abstract void ChangeSlowly(CurrencyChangeInfo info);

    /// <summary>Reports a change that has been applied. Its value is the amount, positive for a spend too.</summary>
    protected void Track(CurrencyChangeInfo info, bool isSpend, string? logLine = null)
    {
        if (info.Source == CurrencyChangeInfo.UnknownSource) return;

        if (isSpend) TrackingResource.RegisterTrackingSpendCurrency(info);
        else TrackingResource.RegisterTrackingEarnCurrency(info);
        if (logLine is not null) Log.Info(logLine + info.Source);
    }
}
