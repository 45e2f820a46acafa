using Pomvale.Game.Services.Analytics;
using Pomvale.Game.Services.Analytics.Properties;

namespace Pomvale.Content.Services.Analytics;

/// <summary>What analytics collect between their reports.</summary>
public sealed class AnalyticsAssets(GameAssets assets)
{
    /// <summary>Asks for the user properties to be sent again. Raise it after each event.</summary>
    public GameEvent SetUserProperty { get; } = new();

    public TrackingResource Resources =>
        field ??= new() { CurrencyDataSystem = assets.Currencies.Store, EvSetUserProperty = SetUserProperty };

    public UserInformationData UserInformation => field ??= new();
}
