using Pomvale.Game.Core.Formatting;
using Pomvale.Game.Core.Language;
using Pomvale.Game.Economy.Currencies;
using Pomvale.Game.UI.Notices;
using Pomvale.Game.UI.Shop;
using Pomvale.Game.UI.Windows;

namespace Pomvale.Game.Economy.Conversion;

/// <summary>What a player who cannot pay is offered: gems for the rest, or the way to the shop.</summary>
public sealed class UILogicCommon : DataAsset
{
    public required GemConversionSystem GemConversionSystem { get; init; }

    public required CurrencyDataSystem CurrencyDataSystem { get; init; }

    public required UiLoaderGameEvent OnShowUi { get; init; }

    public void ShowShopWithNotCurrency(PositionShop positionShop, Action? onLoadComplete = null) =>
        OnShowUi.Raise(UiLoader.For<IShopWindow>(UIKey.Shop, CanvasKey.Shop, shop =>
        {
            shop.CurPosShop = positionShop;
            onLoadComplete?.Invoke();
        }));

    public void ShowNotificationNavigationWithShop(string text, float number, PositionShop positionShop) => OnShowUi.AskYesNo(
        text,
        onYes: () => ShowShopWithNotCurrency(positionShop),
        onNo: null,
        NumberConverter.Rounded("VALUE", number));

    /// <summary>
    /// The same for a shortfall of a currency, which follows the balance while the question is shown, as a window
    /// below it does, and closes it once nothing is missing.
    /// </summary>
    public void ShowShortfallWithShop(string text, CurrencyType currency, float number, PositionShop positionShop)
    {
        var owned = WholeBalance(currency);
        OnShowUi.Raise(UiLoader.For<NotificationNavigationUi>(UIKey.NotificationNavigation, CanvasKey.NotificationNavigate,
            question =>
            {
                question.SetNotificationButton(text, null, () => ShowShopWithNotCurrency(positionShop), Shown(number));
                question.Follow(() => WholeBalance(currency) - owned is var earned && (earned == 0 || number - earned > 0)
                    ? Shown(number - earned)
                    : null);
            }));

        // Callers work from the rounded balance, so a player who is half a coin short would be told that nothing is missing.
        static TextParameter[] Shown(float missing) => [NumberConverter.Rounded("VALUE", MathF.Max(missing, 1))];
    }

    /// <summary>Says that <paramref name="number"/> are missing, and offers the shop's section for them.</summary>
    public void ShowNotificationNotEnoughCurrencyWithShop(CurrencyType currencyType, float number)
    {
        if (currencyType != CurrencyType.Gem) ShowNavigationShop(currencyType, number);
        else ShowShortfallWithShop(TermConstants.UI_UnlockNotification.NotEnoughGem, CurrencyType.Gem, number, PositionShop.Gem);
    }

    /// <summary>The same for what is priced in money or dishes.</summary>
    public void ShowNavigationShop(CurrencyType currencyType, float moneyAmount) => ShowShortfallWithShop(
        currencyType == CurrencyType.Dishes
            ? TermConstants.UI_UnlockNotification.NotEnoughDishes
            : TermConstants.UI_UnlockNotification.NotEnoughMoney,
        currencyType,
        moneyAmount,
        PositionShop.Resource);

    /// <summary>
    /// Offers gems for the rest of a price, or else the shop. When <paramref name="onCompleteAction"/> runs, the whole
    /// price has been paid.
    /// </summary>
    public void ShowNotificationConvert(
        CurrencyType currencyType, long currCurrency, long necessaryCurrency, Action? onCompleteAction,
        string source, string sourceId)
    {
        var shortfall = necessaryCurrency - currCurrency;
        BaseGemConversion? converter = currencyType switch
        {
            CurrencyType.Money => GemConversionSystem.MoneyToGemConversion,
            CurrencyType.Dishes => GemConversionSystem.DishesToGemConversion,
            _ => null,
        };

        if (converter?.CheckConditions(currCurrency, necessaryCurrency, (long)Balance(CurrencyType.Gem)) == true)
        {
            const string text = TermConstants.UI_UnlockNotification.Conversion;
            var gems = converter.Convert(shortfall);
            Offer(currencyType, text, currCurrency, gems, onCompleteAction, source, sourceId, necessaryCurrency);
        }
        else
        {
            ShowNavigationShop(currencyType, shortfall);
        }
    }

    public void ShowNotificationConversion(
        string text, long currCurrency, long gemConvert, Action? onCompleteAction, string source, string sourceId) =>
        Offer(CurrencyType.Money, text, currCurrency, gemConvert, onCompleteAction, source, sourceId);

    public void ShowNotificationDishesConversion(
        string text, long currCurrency, long gemConvert, Action? onCompleteAction, string source, string sourceId) =>
        Offer(CurrencyType.Dishes, text, currCurrency, gemConvert, onCompleteAction, source, sourceId);

    /// <summary>
    /// Offers gems for the copies that a statue's upgrade lacks. When <paramref name="onCompleteAction"/> runs, only the
    /// gems have been paid; <paramref name="price"/> is the money that it goes on to spend.
    /// </summary>
    public void ShowNotificationStatueConvert(
        int statueId, int statueLevel, int currStatue, Sprite? statueSprite, int necessaryStatue, Action? onCompleteAction,
        float price = 0)
    {
        var (converter, missing) = (GemConversionSystem.StatueToGemConversion, necessaryStatue - currStatue);
        if (!CanConvertStatues(statueId, statueLevel, currStatue, necessaryStatue))
        {
            OnShowUi.ShowNotice(TermConstants.UI_UnlockNotification.Statue);
            return;
        }

        const string text = TermConstants.UI_UnlockNotification.StatueConversion;
        ShowNotificationStatueConversion(
            currStatue, missing, converter.Convert(missing, statueId), text, statueSprite, onCompleteAction, "", "", price);
    }

    /// <summary>Whether gems can stand in for the copies that a statue's upgrade lacks, so that a tap offers them.</summary>
    public bool CanConvertStatues(int statueId, int statueLevel, int currStatue, int necessaryStatue) =>
        GemConversionSystem.StatueToGemConversion.CheckConditions(
            statueId, statueLevel, necessaryStatue - currStatue, (int)Balance(CurrencyType.Gem));

    /// <param name="missing">The copies that the gems stand in for, which the offer names beside the copies held.</param>
    public void ShowNotificationStatueConversion(
        int currentStatue, int missing, int gemConvert, string text, Sprite? statueSprite, Action? onCompleteAction,
        string source, string sourceId, float price = 0)
    {
        OnShowUi.Raise(UiLoader.For<NotificationStatueConversionUI>(
            UIKey.StatueNotification,
            CanvasKey.NotificationNavigate,
            offer => offer.SetNotificationStatueButton(
                currentStatue, missing, gemConvert, statueSprite, text, onNo: null, Pay)));

        void Pay()
        {
            if (IsSpentMeanwhile(CurrencyType.Money, price, gemConvert)) return;

            CurrencyDataSystem.CurrencyChangedImmediately(
                new(CurrencyType.Gem, -gemConvert, source, sourceId, TypeTrackingCurrency.Immediately));
            onCompleteAction?.Invoke();
        }
    }

    /// <param name="price">What the whole costs, when known: it then says how much is missing, should the offer be taken
    /// when it no longer holds.</param>
    private void Offer(
        CurrencyType currency, string text, long owned, long gems, Action? onPaid, string source, string sourceId,
        long? price = null)
    {
        TextParameter[] parameters =
        [
            NumberConverter.Parameter("VALUE_1", owned),
            NumberConverter.Parameter("VALUE_2", gems),
            new("IMAGE_VALUE_1", CurrencyKeyInfo.GetSpriteMoney(currency)),
            new("IMAGE_VALUE_2", CurrencyKeyInfo.Gem),
        ];
        OnShowUi.Raise(UiLoader.For<NotificationConversionUI>(
            UIKey.NotificationConversion,
            CanvasKey.NotificationNavigate,
            offer => offer.SetNotificationButton(text, onNo: null, Pay, parameters)));

        void Pay()
        {
            // With less than was owned, the gems would no longer make up the price.
            if (IsSpentMeanwhile(currency, owned - 0.5f, gems, price)) return;

            // A balance that was rounded up would not be covered, and the spend would be dropped.
            Spend(currency, MathF.Min(owned, Balance(currency)));
            Spend(CurrencyType.Gem, gems);
            onPaid?.Invoke();
        }

        void Spend(CurrencyType type, float amount) =>
            CurrencyDataSystem.CurrencyChangedImmediately(new(type, -amount, source, sourceId, TypeTrackingCurrency.Immediately));
    }

    /// <summary>
    /// An offer stays open while the game goes on, and what it was reckoned from may have been spent by the time it is
    /// taken: then nothing is paid, since the game drops a spend that is not covered and would hand the goods over all
    /// the same, and the player is told what is missing now.
    /// </summary>
    /// <param name="needed">The least that the balance may have come down to.</param>
    /// <param name="price">What the player then lacks the rest of.</param>
    private bool IsSpentMeanwhile(CurrencyType currency, float needed, float gems, float? price = null)
    {
        if (Balance(CurrencyType.Gem) < gems)
        {
            ShowNotificationNotEnoughCurrencyWithShop(CurrencyType.Gem, gems - Balance(CurrencyType.Gem));
            return true;
        }

        if (Balance(currency) >= needed) return false;

        ShowNavigationShop(currency, (price ?? needed) - Balance(currency));
        return true;
    }

    private float Balance(CurrencyType type) => CurrencyDataSystem.GetCurrencyData(type)?.CurrencyValue ?? 0;

    private int WholeBalance(CurrencyType type) => CurrencyDataSystem.GetCurrencyData(type)?.IntCurrencyValue ?? 0;
}
