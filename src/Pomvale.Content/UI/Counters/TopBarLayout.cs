/*
 * Fills the top bar with likes, money, dishes and gems, in that order. Each goes through
 * `Counter`, which builds the icon, the amount and the parts that animate them, and then gets a
 * component that listens to its currency's events. Money and dishes share `AddNormal`, while likes
 * and gems have components of their own. The counters send and receive flights of icons through
 * the one `CurrencyEffect` event in the counter assets.
 */
using Pomvale.Content.Economy.Currencies;
using Pomvale.Content.UI.Kit;
using Pomvale.Content.UI.Windows;
using Pomvale.Engine.UI;
using Pomvale.Game.Economy.Currencies;
using Pomvale.Game.UI.Counters;
using Pomvale.Game.UI.Windows;

namespace Pomvale.Content.UI.Counters;

/// <summary>The four counters. Each is a row, named after its currency, with room for a button at its end.</summary>
public static class TopBarLayout
{
    private const float IconSize = 84;

    public static void Build(MainScreen screen, GameAssets assets)
    {
        var (currencies, counters) = (assets.Currencies, assets.Counters);
        screen.TopCanvas.Node.Add(new TopLayoutUI
        {
            Canvas = screen.TopCanvas,
            OriginalCanvasSortOrder = (int)CanvasOrder.TopBar,
            SwapCanvasSortOrder = (int)CanvasOrder.RaisedTopBar,
            SwapCanvasIndexEvent = counters.SwapCanvasIndex,
        });

        // The shares are weights for dividing the bar's width. They sum to 4.38, so money's 1.36
        // is about 31% of the total, and raising one share narrows the other three.
        var likes = AddCounter(CurrencyEffectType.Like, currencies.Likes.Data, share: 1.12f, decimals: 1);
        AsWindow(likes).Add(new LikeUI
        {
            Counter = likes,
            OnCurrencyChangeImmediatelyEvent = currencies.Likes.ChangeImmediately,
            OnLikeUpdatedSlowly = currencies.Likes.UpdatedSlowly,
            OnCurrencyEffect = counters.CurrencyEffect,
        });

        AddNormal(CurrencyEffectType.Money, currencies.Money, share: 1.36f);
        // `AddNormal` returns the counter's node, so `DishesUI` lands on the same node as the
        // counter it belongs to.
        AddNormal(CurrencyEffectType.Dishes, currencies.Dishes, share: 1).Add(new DishesUI());

        var gems = AddCounter(CurrencyEffectType.Gem, currencies.Gems.Data, share: 0.9f);
        gems.Node.Add(new GemUI
        {
            Counter = gems,
            OnGemUpdatedImmediately = currencies.Gems.UpdatedImmediately,
            OnGemUpdatedSlowly = currencies.Gems.UpdatedSlowly,
            OnCurrencyEffect = counters.CurrencyEffect,
        });

        Node AddNormal<T>(CurrencyEffectType type, SpendableChannels<T> currency, float share) where T : CurrencyData
        {
            var counter = AddCounter(type, currency.Data, share);
            return AsWindow(counter).Add(new CurrencyNormalUI
            {
                CurrencyEffectType = type,
                Counter = counter,
                OnUpdatedImmediately = currency.UpdatedImmediately,
                OnUpdatedSlowly = currency.UpdatedSlowly,
                OnCurrencyEffect = counters.CurrencyEffect,
            }).Node;
        }

        // Returns the node rather than the opener, so that callers can go on adding components to
        // it.
        Node AsWindow(CounterText counter) => counter.Node.Add(
            new UiOpenerMotionTurnOnImmediately { Ui = (RectNode)counter.Node, IsOnSFX = false, PlaySound = assets.Sound.Play }
        ).Node;

        // The base width is 0, so the width comes from the share alone. The node takes its name
        // from `data.Type`, not from the effect type.
        CounterText AddCounter(CurrencyEffectType type, CurrencyData data, float share, int decimals = 0) =>
            Counter(screen.TopBar.AddBox($"{data.Type}", Theme.Plate).Sized(0, 84).Flexible(share), type, data, decimals, assets);
    }

    private static CounterText Counter(
        RectNode plate, CurrencyEffectType type, CurrencyData data, int decimals, GameAssets assets)
    {
        var amount = plate.Row(padding: new(58, 0, 16, 10)).AddLabel("Amount", Theme.Number with { Size = 38 })
            .Flexible().Fitted(Axes.None);
        var icon = plate.AddIcon(null, IconSize).At(Anchor.Left, x: 14, y: 4, pivot: Anchor.Centre).Floating();
        // The sprite must be set before the `CurrencyEffect` below is made, because `MoneySprite`
        // reads it at that moment.
        icon.Sprite = assets.Piles.Looks.GetCurrencyInfo(data.Type).Icon;
        plate.Add(new CurrencyEffect
        {
            CurrencyEffectType = type,
            MoneyDestination = icon.Node,
            MoneySprite = icon.Sprite,
            OnCurrencyEffect = assets.Counters.CurrencyEffect,
            OnMoneyVFX = assets.Counters.MoneyVFX,
        });

        return plate.Add(new CounterText
        {
            Data = data,
            Text = amount,
            Decimals = decimals,
            TextRunningTime = assets.Counters.TextRunningTime,
            Bounce = plate.Add(new TweenPlayer { Duration = 0.5f, Ease = Ease.Linear, Apply = Bounce }),
        });

        // Both scales and the colour are back at their resting values when t reaches 1, so a
        // finished bounce leaves no trace.
        void Bounce(float t)
        {
            // Three swells, each weaker than the last. At t = 1/6, 1/2 and 5/6 the swell is 0.83,
            // 0.5 and 0.17, which scales the icon to about 1.29, 1.18 and 1.06.
            var swell = MathF.Abs(MathF.Sin(t * 3 * MathF.PI)) * (1 - t);
            (icon.Node.LocalScale, amount.Node.LocalScale) = (new(1 + 0.35f * swell), new(1 + 0.12f * swell));
            // The sine is 0 at both ends and 1 halfway, so the amount turns from ink to the good
            // colour and back once.
            amount.Color = Color.Lerp(Theme.Ink, Theme.Good, MathF.Sin(t * MathF.PI));
        }
    }
}
