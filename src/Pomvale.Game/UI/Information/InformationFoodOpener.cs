/*
 * Opens one of two information windows on a dish, fills it by the dish's current level and acts on
 * its button. At level 0 the button learns the dish for its price; at later levels it raises the
 * level without a charge, and at the top level there is none. A tap goes through UpgradeFood,
 * which checks likes, conditions and balance for a first learning, then raises OnFoodUpgrade. The
 * level is read at each fill and not stored, so after a change the update methods must fill an
 * open window again.
 */
using Pomvale.Game.Core.Language;
using Pomvale.Game.Economy.Conversion;
using Pomvale.Game.Economy.Currencies;
using Pomvale.Game.Economy.Foods;
using Pomvale.Game.UI.Notices;
using Pomvale.Game.UI.Windows;

namespace Pomvale.Game.UI.Information;

/// <summary>Fills the information window with a dish, and has it learned or its price raised.</summary>
public sealed class InformationFoodOpener : Component
{
    private const string Source = "UnlockFood";
    private const string IncreasePrice = "UI_Information/UI_Information_IncreasePrice";

    private readonly KeptWindow<InformationUI> informationUIMain = new(UIKey.Information, CanvasKey.Information);
    private readonly KeptWindow<InformationUI> informationUISub = new(UIKey.InformationSub, CanvasKey.InformationSub);

    public required FoodSystemData FoodData { get; init; }

    public required FoodLevelSystemData FoodLevelData { get; init; }

    public required LikeData LikeData { get; init; }

    public required CurrencyDataSystem CurrencyDataSystem { get; init; }

    public required UILogicCommon UiLogicCommon { get; init; }

    public required UiLoaderGameEvent OnShowUi { get; init; }

    public required GameEvent<int> OnFoodUpgrade { get; init; }

    public required GameEvent OnIrisShotClicked { get; init; }

    public required GameEvent OnIrisShotComplete { get; init; }

    public void OpenInformationUI(int foodId, Action<int>? onUpgradeFood = null)
    {
        // A call made while the main window is showing is ignored; UpdateInformationUI is the way
        // to refill it.
        if (informationUIMain.IsShowing) return;

        OnIrisShotClicked.Raise();
        informationUIMain.Open(OnShowUi, window => SetInformationUI(window, foodId, onUpgradeFood));
        OnIrisShotComplete.Raise();
    }

    /// <summary>The same in the window that lies over the requirements.</summary>
    public void OpenSubInformationUI(int foodId, Action<int>? onUpgradeFood = null) =>
        informationUISub.Open(OnShowUi, window => SetInformationUI(window, foodId, onUpgradeFood));

    /// <summary>Fills the window again if it is on the screen.</summary>
    public void UpdateInformationUI(int foodId, Action<int>? onUpgradeFood = null)
    {
        // Active is null when the window is not on the screen, and then nothing is filled or
        // opened.
        if (informationUIMain.Active is { } window) SetInformationUI(window, foodId, onUpgradeFood);
    }

    public void UpdateSubInformationUI(int foodId, Action<int>? onUpgradeFood = null)
    {
        if (informationUISub.Active is { } window) SetInformationUI(window, foodId, onUpgradeFood);
    }

    private static InformationTextHolderData? UpgradeBlock(FoodData food, int level)
    {
        var lines = food.GetUnlockRequirementDescription(level);
        // The selling price leads the list only when there are other lines, so an empty list stays
        // empty and Of returns no block.
        if (level > 0 && lines.Count > 0) lines.Insert(0, food.GetNextSellingPriceInformationTextData(level));
        // Before it is learned the conditions are what it takes, as for a facility; after, they lead to the next level.
        return InformationTextHolderData.Of(level > 0 ? "UI_Information/UI_Information_Upgrade" : InformationTerms.Unlock, lines);
    }

    private void SetInformationUI(InformationUI window, int foodId, Action<int>? onUpgradeFood)
    {
        if (FoodData.GetFoodData(foodId) is not { } food)
        {
            Log.Error($"InformationUI: Food {foodId} is not found");
            return;
        }

        // The buttons and functions below capture this level, so they go on using it until the
        // next fill.
        var (level, price) = (FoodLevelData.GetFoodCurrentLevel(foodId), food.UnlockPrice);
        window.SetHeaderData(food.FoodName, food.Description, food.Icon);
        window.SetInformationData(
        [
            InformationTextHolderData.Of(InformationTerms.Attribute, food.GetAttributesInformationDescription(level)),
            UpgradeBlock(food, level),
        ]);
        // Only learning costs currency here, so from level 1 on the function yields null and the
        // warning hides.
        window.WatchShortfall(() => level > 0
            ? null
            : new(food.TypeCurrencyUnlock, price, Balance(food), food.GetLikeUnlockRequired(), LikeData.CurrencyValue));

        // With a top level of 5, level 0 gets the learn button, levels 1 to 4 the green or gray
        // one, and level 5 none.
        if (level >= food.MaxLevel)
        {
            window.SetNothing();
        }
        else if (level == 0)
        {
            // The term depends on price and currency. A price of 0 passes no parameter, so no
            // amount is handed to the caption.
            var term = TermKey.GetKeyLeanInformation(price, food.TypeCurrencyUnlock);
            window.SetButtonLongBlue(term, Learn, price > 0 ? InformationTerms.Amount(price) : null);
            // Has to come after the button is set, since SetButton clears the lock that it
            // follows.
            window.LockButton(() => Unmet(food));
        }
        else if (food.IsMeetUnlockRequirement(level))
        {
            window.SetButtonGreen(IncreasePrice, Upgrade);
        }
        else
        {
            // The null action makes a tap on the gray button do nothing.
            window.SetButtonGray(IncreasePrice, null);
        }

        void Learn()
        {
            OnIrisShotClicked.Raise();
            OnIrisShotComplete.Raise();
            Upgrade();
        }

        void Upgrade()
        {
            UpgradeFood(window, food, level, onUpgradeFood);
            onUpgradeFood?.Invoke(foodId);
        }
    }

    /// <summary>
    /// For a first learning the checks run in the order of Unmet, then the balance. Only the first
    /// one that fails is answered.
    /// </summary>
    private void UpgradeFood(InformationUI window, FoodData food, int level, Action<int>? onUpgradeFood)
    {
        var (currency, price) = (food.TypeCurrencyUnlock, food.UnlockPrice);
        // No condition is checked again at this point: the green button that leads here is set
        // only when the requirement for this level was met at the fill.
        if (level > 0)
        {
            OnFoodUpgrade.Raise(food.Id);
        }
        else if (!LikeData.IsEnoughCurrency(food.GetLikeUnlockRequired()))
        {
            OnShowUi.ShowNotice(TermConstants.UI_UnlockNotification.NotEnoughLike);
        }
        else if (!food.IsMeetUnlockRequirement(0))
        {
            // When no failing condition can be named, the tap shows no notice, while Unmet falls
            // back to a general line for the lock.
            if (food.GetFirstConditionNotAvailable(0) is { } line) OnShowUi.ShowNotice(line.Text, line.Parameters);
        }
        else if (CurrencyDataSystem.IsEnoughCurrency(currency, price))
        {
            // The price goes in negated, 200 as -200, and is charged before the upgrade is
            // announced.
            CurrencyDataSystem.CurrencyChangedImmediately(
                new(currency, -price, Source, $"{food.Id}", TypeTrackingCurrency.Immediately));
            OnFoodUpgrade.Raise(food.Id);
            window.Hide();
        }
        else
        {
            UiLogicCommon.ShowNotificationConvert(currency, Balance(food), price, Converted, Source, $"{food.Id}");
        }

        // Passed to the conversion notice as its callback, so the dish is learned only when that
        // runs. This class makes no charge of its own on this route.
        void Converted()
        {
            OnFoodUpgrade.Raise(food.Id);
            onUpgradeFood?.Invoke(food.Id);
            window.Hide();
        }
    }

    /// <summary>What keeps learning back, in the order in which a tap on the button checks it; none when nothing does.</summary>
    private InformationTextData? Unmet(FoodData food) =>
        !LikeData.IsEnoughCurrency(food.GetLikeUnlockRequired()) ? InformationTerms.LikesNeeded(food.GetLikeUnlockRequired())
        : food.IsMeetUnlockRequirement(0) ? null
        : food.GetFirstConditionNotAvailable(0) ?? new() { Text = "Unlock_Requirement/Unlock_Requirement_Block" };

    /// <summary>
    /// Without data for the currency the balance counts as 0, so the warning shows the whole price
    /// as missing.
    /// </summary>
    private int Balance(FoodData food) => CurrencyDataSystem.GetCurrencyData(food.TypeCurrencyUnlock)?.IntCurrencyValue ?? 0;
}
