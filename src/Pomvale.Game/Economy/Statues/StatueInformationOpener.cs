/*
 * Runs the statue window from opening to upgrade. Opening stores the statue's id and the caller's
 * callbacks, then asks the UI loader for the window and fills it from the catalogue and the saved
 * progress. A tap on upgrade checks copies and money, goes through a conversion dialog if one of
 * them is short, and ends by raising OnUpgradeLevel. The saved level is not changed here;
 * OnUpgradeLevelComplete is the signal that makes an open window fill itself again.
 */
using Pomvale.Game.Core.Formatting;
using Pomvale.Game.Core.Language;
using Pomvale.Game.Core.Sound;
using Pomvale.Game.Economy.Conversion;
using Pomvale.Game.Economy.Currencies;
using Pomvale.Game.Services.Analytics;
using Pomvale.Game.UI.Information;
using Pomvale.Game.UI.Notices;
using Pomvale.Game.UI.Windows;

namespace Pomvale.Game.Economy.Statues;

/// <summary>Moves one statue's picture in its window.</summary>
public readonly record struct OffsetCustomize(int Id, Vector3 Offset);

/// <summary>Opens and fills the window about a statue, and takes the price of an upgrade.</summary>
public sealed class StatueInformationOpener : Component
{
    private const string CopiesNeeded = "Statue/CopiesNeeded";

    private StatueInformationUI? window;
    /// <summary>
    /// Level, Held and the upgrade steps all read this id, so it must be set before the window is
    /// filled and stay the same while the window shows.
    /// </summary>
    private int idStatue;
    private Action? onUpgrade;
    private Action? onClose;

    public required StatueInfoSystem StatueInfoSystem { get; init; }

    public required StatueDataSystem StatueDataSystem { get; init; }

    public required CurrencyDataSystem CurrencyDataSystem { get; init; }

    public required UILogicCommon UiLogicCommon { get; init; }

    public required UiLoaderGameEvent OnShowUi { get; init; }

    public required GameEvent<int> OnUpgradeLevel { get; init; }

    public required GameEvent<int> OnUpgradeLevelComplete { get; init; }

    public GameEvent<string>? OnPlaySound { get; init; }

    public GameEvent? OnIrisShotClicked { get; init; }

    public GameEvent? OnIrisShotComplete { get; init; }

    public List<OffsetCustomize> OffsetCustomizes { get; init; } = [];

    private int Level => StatueDataSystem.GetStatueLevel(idStatue);

    private int Held => StatueDataSystem.GetNumberStatue(idStatue);

    private int MoneyBalance => CurrencyDataSystem.GetCurrencyData(CurrencyType.Money)!.IntCurrencyValue;

    /// <summary>
    /// A call made while the window is showing is dropped whole, its callbacks included. Otherwise
    /// upgraded runs after each upgrade is raised, and closed is handed to the window's header.
    /// </summary>
    public void OpenStatueInformationUI(int id, Action? upgraded = null, Action? closed = null)
    {
        // The button of an open window must go on upgrading the statue that the window shows.
        if (window is { IsShowing: true }) return;

        (idStatue, onUpgrade, onClose) = (id, upgraded, closed);
        OnIrisShotClicked?.Raise();
        OnShowUi.Raise(UiLoader.For<StatueInformationUI>(UIKey.UIStatueInformation, CanvasKey.Information, shown =>
        {
            SetStatueInformation(window = shown);
            OnIrisShotComplete?.Raise();
        }));
    }

    protected override void OnCreate() => Listen(OnUpgradeLevelComplete, OnUpgradeComplete);

    /// <summary>
    /// Null when the level lies beyond the statue's table, so the caller has to filter the result.
    /// </summary>
    private static InformationTextHolderData? Block(StatueInfo statue, int level, bool isCurLevel) =>
        statue.GetAttributesInformationLevel(level, isCurLevel) is not { } lines ? null : new()
        {
            HeaderText = "UI_Information/UI_Information_AttributeStaff" + (isCurLevel ? "Level" : "NextLevel"),
            Parameters = isCurLevel ? [new("STAFF_LEVEL", $"{level}")] : null,
            InformationTextDataList = lines,
        };

    /// <summary>
    /// Ignores other statues and a hidden window, which is filled afresh the next time it opens.
    /// </summary>
    private void OnUpgradeComplete(int id)
    {
        if (window is { IsShowing: true } && id == idStatue) SetStatueInformation(window);
    }

    private void SetStatueInformation(StatueInformationUI ui)
    {
        if (StatueInfoSystem.GetStatueInfo(idStatue) is not { } statue)
        {
            Log.Error($"Statue {idStatue} is not found");
            return;
        }

        // An unowned statue has level 0 but is described as level 1, since the abilities have no
        // line for level 0. Ownership and the top level are still judged by the real level.
        var (isOwned, isTop, level) = (Level > 0, statue.IsMaxLevel(Level), Math.Max(Level, 1));
        // At the top there is no next level, and asking for one would give -1, so the last level's
        // requirement is shown beside a full bar.
        var needed = statue.GetNumberRequirementToUpgrade(isTop ? level : level + 1);
        InformationTextHolderData?[] blocks = [Block(statue, level, true), isTop ? null : Block(statue, level + 1, false)];

        // OffsetCustomize is a struct, so a statue without an entry gets the default, a zero
        // offset.
        ui.SetOffset(OffsetCustomizes.Find(entry => entry.Id == idStatue).Offset);
        ui.SetHeaderData(statue.Name!, statue.Description!, statue.Icon, isOwned, () => onClose?.Invoke());
        ui.SetProgressBar($"{Held}/{needed}", isTop ? 1 : Held / (float)needed);
        ui.SetInformationData([.. blocks.OfType<InformationTextHolderData>()]);
        ui.SetActiveUpgradeObject(isOwned);
        if (isOwned && !isTop)
        {
            var price = statue.GetPriceToUpgrade(level + 1);
            SetPrice(ui, price, () => OnUpgrade(statue));
            // Passed as functions, the lock and the shortfall read copies and balance when they
            // are called, not when the window is filled.
            ui.LockUpgradeButton(() => OnlyNotice(statue) ? new() { Text = CopiesNeeded } : null);
            ui.WatchShortfall(() => new Shortfall(CurrencyType.Money, (int)MathF.Round(price), MoneyBalance));
        }
        else
        {
            ui.SetNothing();
            ui.WatchShortfall(null);
        }
    }

    private static void SetPrice(StatueInformationUI ui, float price, Action action)
    {
        var amount = NumberConverter.Rounded("MONEY_NUMBER", price);
        if (price > 0) ui.SetUpgradeButton("UI_Information/UI_Information_Money", action, amount);
        else ui.SetUpgradeButton(TermKey.Free, action);
    }

    /// <summary>
    /// Whether a tap on the upgrade could only say that copies are missing: gems are offered for them only while the
    /// money for the upgrade is there, and only where the offer allows.
    /// </summary>
    private bool OnlyNotice(StatueInfo statue)
    {
        var (price, needed) = (statue.GetPriceToUpgrade(Level + 1), statue.GetNumberRequirementToUpgrade(Level + 1));
        return Held < needed
            && (!CurrencyDataSystem.IsEnoughCurrency(CurrencyType.Money, price)
                || !UiLogicCommon.CanConvertStatues(idStatue, Level, Held, needed));
    }

    private void OnUpgrade(StatueInfo statue)
    {
        // Copies and balance are read at the tap, because they may have changed since the window
        // was filled.
        var (price, needed) = (statue.GetPriceToUpgrade(Level + 1), statue.GetNumberRequirementToUpgrade(Level + 1));
        switch (HasCopies: Held >= needed, HasMoney: CurrencyDataSystem.IsEnoughCurrency(CurrencyType.Money, price))
        {
            case (true, true):
                UpgradeStatue(price);
                break;
            case (true, false):
                // That dialog takes the whole price itself.
                UiLogicCommon.ShowNotificationConvert(
                    CurrencyType.Money, MoneyBalance, (int)price, RaiseLevel, SourceResource.UpgradeStatue, $"{idStatue}");
                break;
            case (false, true):
                // This dialog deals with the copies; the callback then takes the money and raises
                // the level. The case above passes RaiseLevel instead, as going through
                // UpgradeStatue would charge the price twice.
                UiLogicCommon.ShowNotificationStatueConvert(
                    idStatue, Level, Held, statue.Icon, needed, () => UpgradeStatue(price), price);
                break;
            default:
                OnShowUi.ShowNotice(TermConstants.UI_UnlockNotification.Statue);
                break;
        }
    }

    private void UpgradeStatue(float price)
    {
        CurrencyDataSystem.CurrencyChangedImmediately(
            new(CurrencyType.Money, -price, SourceResource.UpgradeStatue, $"{idStatue}", TypeTrackingCurrency.Immediately));
        RaiseLevel();
    }

    /// <summary>
    /// Shared end of the paid and the converted upgrade; it takes no money. The event goes out
    /// before the caller's callback, and the two iris shot events enclose both.
    /// </summary>
    private void RaiseLevel()
    {
        OnIrisShotClicked?.Raise();
        OnUpgradeLevel.Raise(idStatue);
        onUpgrade?.Invoke();
        OnIrisShotComplete?.Raise();
        OnPlaySound?.Raise(AudioGroupConstrant.Level);
    }
}
