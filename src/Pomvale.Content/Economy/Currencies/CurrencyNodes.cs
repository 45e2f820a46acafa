/*
 * Creates the four currency managers on one node and gives each the data and channels of its
 * currency from CurrencyAssets. The channels are the same instances that the store receives
 * through Info, so a change raised there reaches the manager here. The manager then has the
 * completion and update channels for its answer to listeners.
 */
using Pomvale.Game.Economy.Currencies;

namespace Pomvale.Content.Economy.Currencies;

/// <summary>The currencies' managers. They join the map before whatever listens to their channels, so they hear first.</summary>
public static class CurrencyNodes
{
    public static void AddToMap(Node root, GameAssets assets)
    {
        // Reading these properties creates the currencies if nothing has done so yet, so the
        // starting balances must already be imported.
        var (money, gems) = (assets.Currencies.Money, assets.Currencies.Gems);
        var (dishes, likes) = (assets.Currencies.Dishes, assets.Currencies.Likes);
        var node = root.AddChild("Currencies");
        node.Add(new MoneyManager
        {
            Data = money.Data,
            OnCurrencyChangeImmediatelyEvent = money.ChangeImmediately,
            OnCurrencyChangeEffectEvent = money.ChangeEffect,
            OnChangedComplete = money.ChangedComplete,
            OnUpdatedImmediately = money.UpdatedImmediately,
            OnUpdatedSlowly = money.UpdatedSlowly,
            TrackingResource = assets.Analytics.Resources,
        });
        node.Add(new GemManager
        {
            Data = gems.Data,
            OnCurrencyChangeImmediatelyEvent = gems.ChangeImmediately,
            OnCurrencyChangeEffectEvent = gems.ChangeEffect,
            OnChangedComplete = gems.ChangedComplete,
            OnUpdatedImmediately = gems.UpdatedImmediately,
            OnUpdatedSlowly = gems.UpdatedSlowly,
            TrackingResource = assets.Analytics.Resources,
        });
        node.Add(new DishesManager
        {
            Data = dishes.Data,
            OnCurrencyChangeImmediatelyEvent = dishes.ChangeImmediately,
            OnCurrencyChangeEffectEvent = dishes.ChangeEffect,
            OnChangedComplete = dishes.ChangedComplete,
            OnUpdatedImmediately = dishes.UpdatedImmediately,
            OnUpdatedSlowly = dishes.UpdatedSlowly,
            TrackingResource = assets.Analytics.Resources,
        });
        // Likes are wired differently: their channels have no UpdatedImmediately, and their
        // completed change is a float where the other three use an int.
        node.Add(new LikeManager
        {
            LikeData = likes.Data,
            OnCurrencyChangeImmediatelyEvent = likes.ChangeImmediately,
            OnCurrencyChangeEffectEvent = likes.ChangeEffect,
            OnLikeChangeImmediatelyComplete = likes.ChangedComplete,
            OnUpdatedSlowly = likes.UpdatedSlowly,
            TrackingResource = assets.Analytics.Resources,
        });
    }
}
