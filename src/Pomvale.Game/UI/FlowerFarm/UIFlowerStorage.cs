/*
 * Draws the stock and prices for one flower and sells its seeds and water bottles. UpdateView
 * reads everything afresh from the save data, and sales and stock events come back to it through
 * Refresh, which takes the id from CurrentSlotVariable. Update separately keeps the two price
 * locks in step with the balances. TrySpend takes the payment before the goods are added; if it
 * fails, seeds lead to a conversion notice and water to one with the shop.
 */
using System.Globalization;
using Pomvale.Engine.UI;
using Pomvale.Game.Core.Formatting;
using Pomvale.Game.Core.Language;
using Pomvale.Game.Core.Values;
using Pomvale.Game.Economy.Conversion;
using Pomvale.Game.Economy.Currencies;
using Pomvale.Game.Progression.FlowerFarm;
using Pomvale.Game.Services.Analytics;
using Pomvale.Game.UI.Widgets;

namespace Pomvale.Game.UI.FlowerFarm;

/// <summary>An icon with a count or a price.</summary>
public record UIBaseFlowerItem(Image IconImage, Label InforText)
{
    /// <summary>
    /// The grey state is written on each call, so an icon greyed at 0 gets its colours back once
    /// there is stock.
    /// </summary>
    public void Show(SpriteSO sprite, float number, bool isGrey = false)
    {
        (IconImage.Sprite, IconImage.Greyed) = (sprite.Sprite, isGrey);
        InforText.ShowAmount(number);
    }
}

/// <summary>The flowers in store.</summary>
public sealed record UIStorageItem(Image IconImage, Label InforText) : UIBaseFlowerItem(IconImage, InforText);

/// <summary>The seeds or bottles at hand, on the button that uses them.</summary>
public sealed record UIToolItem(Image IconImage, Label InforText) : UIBaseFlowerItem(IconImage, InforText);

/// <summary>Shows what the garden's store holds for the open bed, and sells seeds and water.</summary>
public sealed class UIFlowerStorage : Component
{
    public required LocalizeCustomization Title { get; init; }

    public required UIStorageItem UiStorageItem { get; init; }

    public required UIBaseFlowerItem UiSeedItem { get; init; }

    public required UIBaseFlowerItem UiWaterItem { get; init; }

    public required UIToolItem UiPlantItem { get; init; }

    public required UIToolItem UiWateringItem { get; init; }

    public required Button BtnBuySeed { get; init; }

    /// <summary>Shows the seed's price short, with what is missing, while the coins fall short of it.</summary>
    public required ButtonLock SeedLook { get; init; }

    public required ButtonLock WaterLook { get; init; }

    public required Button BtnBuyWater { get; init; }

    public required FlowerCollection FlowerCollection { get; init; }

    public required FlowerSeedCollection FlowerSeedCollection { get; init; }

    public required WaterBottle WaterBottle { get; init; }

    public required FlowerFarmSaveData FlowerFarmSaveData { get; init; }

    public required FlowerStorageSaveData FlowerStorageSaveData { get; init; }

    public required CurrencyDataSystem CurrencyDataSystem { get; init; }

    public required UILogicCommon UiLogicCommon { get; init; }

    public required Variable<int> CurrentSlotVariable { get; init; }

    /// <summary>The shop can be opened over the window.</summary>
    public required GameEvent OnPurchaseGardenSeed { get; init; }

    public void UpdateView(int id)
    {
        // An id that lacks either a flower or a seed leaves the whole view as it was, water
        // included.
        if (FlowerCollection.GetItem(id) is not { } flower || FlowerSeedCollection.GetItem(id) is not { } seed) return;

        var (seeds, bottles) = (FlowerStorageSaveData.GetFlowerSeedQuantity(id), FlowerFarmSaveData.CountWaterBottle);
        Title.SetLocalizeKey(flower.Term);
        UiStorageItem.Show(flower.Sprite, FlowerStorageSaveData.GetFlowerQuantity(id));
        UiSeedItem.Show(seed.OriginalSprite, seed.Price);
        UiWaterItem.Show(WaterBottle.OriginalSprite, WaterBottle.Price);
        // The icon greys below 1, but the button is not locked here; a tap on it is answered by
        // the farm window's notice.
        UiPlantItem.Show(seed.OriginalSprite, seeds, isGrey: seeds < 1);
        UiWateringItem.Show(WaterBottle.OriginalSprite, bottles, isGrey: bottles < 1);
    }

    protected override void OnEnable()
    {
        Listen(BtnBuySeed.Clicked, OnClickBuyFlowerSeedBtn);
        Listen(BtnBuyWater.Clicked, OnClickBuyWaterBtn);
        Listen(FlowerStorageSaveData.OnChangeFlower, _ => Refresh());
        Listen(OnPurchaseGardenSeed, Refresh);
    }

    // It follows the balances, which change while it is open.
    protected override void Update()
    {
        // Without a seed for the slot its lock keeps the last state. The water price does not
        // depend on the slot and is followed regardless.
        if (FlowerSeedCollection.GetItem(CurrentSlotVariable.Value) is { } seed) Follow(SeedLook, CurrencyType.Money, seed.Price);
        Follow(WaterLook, CurrencyType.Gem, WaterBottle.Price);
    }

    /// <summary>
    /// Passes 0 when the balance suffices, else the shortfall rounded up: a price of 50 against
    /// 47.4 lacks 2.6 and gives 3. The minimum of 1 keeps an insufficient balance from being passed
    /// as 0, which stands for enough.
    /// </summary>
    private void Follow(ButtonLock look, CurrencyType currency, float price) =>
        look.ShortBy(currency, CurrencyDataSystem.IsEnoughCurrency(currency, price) ? 0
            : Math.Max((int)MathF.Ceiling(price - Balance(currency)), 1));

    private void OnClickBuyFlowerSeedBtn()
    {
        if (FlowerSeedCollection.GetItem(CurrentSlotVariable.Value) is not { } seed) return;

        // The invariant culture gives the source id the same digits under all language settings.
        var sourceId = seed.Id.ToString(CultureInfo.InvariantCulture);
        if (TrySpend(CurrencyType.Money, seed.Price, SourceResource.BuyFlowerSeed, sourceId))
        {
            AddNewFlowerSeed(seed.Id);
            return;
        }

        // The casts cut fractions, so a balance of 47.9 is passed as 47. The seed is added only
        // when the callback runs, and its id is caught at the tap, so a later change of slot does
        // not alter which seed is delivered.
        UiLogicCommon.ShowNotificationConvert(
            CurrencyType.Money,
            (long)Balance(CurrencyType.Money),
            (long)seed.Price,
            () => AddNewFlowerSeed(seed.Id),
            SourceResource.BuyFlowerSeed,
            sourceId);
    }

    private void OnClickBuyWaterBtn()
    {
        if (!TrySpend(CurrencyType.Gem, WaterBottle.Price, SourceResource.BuyWaterInGarden, ParameterGemID.BuyWaterInGarden))
        {
            // The shortfall is passed as it is, without the rounding that Follow does for the
            // lock.
            UiLogicCommon.ShowNotificationNotEnoughCurrencyWithShop(CurrencyType.Gem, WaterBottle.Price - Balance(CurrencyType.Gem));
            return;
        }

        // Payment has been taken by now, so the new bottle is saved at once and only then shown.
        FlowerFarmSaveData.CountWaterBottle++;
        FlowerFarmSaveData.SaveData();
        Refresh();
    }

    /// <summary>
    /// Reached after a direct payment and from the conversion's callback; it takes no payment
    /// itself.
    /// </summary>
    private void AddNewFlowerSeed(int id)
    {
        FlowerStorageSaveData.AddFlowerSeed(id, 1);
        Refresh();
    }

    /// <summary>
    /// True means the price has been booked as a negative change and the caller owes the goods.
    /// False leaves the balance untouched.
    /// </summary>
    private bool TrySpend(CurrencyType currency, float price, string source, string sourceId)
    {
        if (!CurrencyDataSystem.IsEnoughCurrency(currency, price)) return false;

        CurrencyDataSystem.CurrencyChangedImmediately(new(currency, -price, source, sourceId, TypeTrackingCurrency.Immediately));
        return true;
    }

    /// <summary>
    /// Requires data for the currency; a missing entry would throw here.
    /// </summary>
    private float Balance(CurrencyType currency) => CurrencyDataSystem.GetCurrencyData(currency)!.CurrencyValue;

    private void Refresh() => UpdateView(CurrentSlotVariable.Value);
}
