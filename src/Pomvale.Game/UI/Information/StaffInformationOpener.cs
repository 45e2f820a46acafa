/*
 * Binds a staff member's data and level record to one kept window and carries out what a tap on
 * its price starts. Opening the window and the two completion events both lead to ShowLevel, which
 * draws the text blocks, price, lock and experience bar from the record's current level. A tap
 * runs Buy and then StaffUpgrade, which checks conditions, experience and money in that order
 * before Promote raises OnStaffUpgrade. The level is not written here, so the window is redrawn
 * when OnStaffUpgradeComplete arrives.
 */
using Pomvale.Game.Agents.Staff;
using Pomvale.Game.Core.Formatting;
using Pomvale.Game.Core.Sound;
using Pomvale.Game.Economy.Conversion;
using Pomvale.Game.Economy.Currencies;
using Pomvale.Game.Economy.Unlocks;
using Pomvale.Game.UI.Notices;
using Pomvale.Game.UI.Windows;

namespace Pomvale.Game.UI.Information;

/// <summary>Opens and fills the staff window, and takes the money for a hire or an upgrade.</summary>
public sealed class StaffInformationOpener : Component
{
    private const string LevelHeader = "UI_Information/UI_Information_AttributeStaffLevel";
    private const string NextLevelHeader = "UI_Information/UI_Information_AttributeStaffNextLevel";
    private const string PriceText = "UI_Information/UI_Information_Money";
    private const string LackExperience = "UI_Information/UI_Information_LackExperience";
    private const string ExperienceNeeded = "UI_Staff/ExperienceNeeded";

    private readonly KeptWindow<StaffInformationUI> kept = new(UIKey.StaffInformation, CanvasKey.Information);

    public required StaffDataSystem StaffDataSystem { get; init; }
    public required StaffLevelDataSystem StaffLevelDataSystem { get; init; }
    public required MoneyData MoneyData { get; init; }
    public required LikeData LikeData { get; init; }
    public required CurrencyDataSystem CurrencyDataSystem { get; init; }
    public required UILogicCommon UiLogicCommon { get; init; }
    public required UiLoaderGameEvent OnShowUi { get; init; }
    public required GameEvent<int> OnStaffEarnExperience { get; init; }
    public required GameEvent<int> OnStaffUpgrade { get; init; }
    public required GameEvent<int> OnStaffUpgradeComplete { get; init; }
    public required GameEvent<int> OnStaffEarnExperienceComplete { get; init; }
    public GameEvent<string>? OnPlaySound { get; init; }

    /// <param name="onUpgradeStaff">Run after a tap on the price, whatever came of it.</param>
    /// <param name="onWatchAdsExperience">Run after a tap on the ad.</param>
    public void OpenStaffInformationUI(
        int staffId, Action<int>? onUpgradeStaff = null, Action<int>? onWatchAdsExperience = null) =>
        kept.Open(OnShowUi, window =>
        {
            // Both the data and the level record must exist. If either is missing, the window is
            // left with what it held, StaffId included, since SetBasicData has not run yet.
            if (Find(staffId) is not var (staff, record))
            {
                Log.Error($"Staff {staffId} is not found");
                return;
            }

            // Sets the StaffId that Refresh compares against. The delegates are joined, so a tap
            // on the ad raises the event first and then runs the caller's action; a null action
            // adds nothing.
            window.SetBasicData(staffId, OnStaffEarnExperience.Raise + onWatchAdsExperience);
            window.SetHeaderData(staff.StaffName, staff.StaffDescription, staff.Icon);
            ShowLevel(window, staff, record, onUpgradeStaff);
        });

    public void CloseStaffInformationUI() => kept.Window?.Hide();

    /// <summary>Moves the bar of a window that is on the screen.</summary>
    public void SetStaffInformationExperienceUI(int currentExperience, int maxExperience) =>
        kept.Active?.SetExperience(currentExperience, maxExperience);

    public void SetStaffInformationExperience(int currentExperience, int maxExperience) =>
        kept.Window?.SetExperience(currentExperience, maxExperience);

    protected override void OnEnable()
    {
        Listen(OnStaffUpgradeComplete, Refresh);
        Listen(OnStaffEarnExperienceComplete, Refresh);
    }

    /// <summary>
    /// A null list gives no block at all, while an empty one still gives a block with its header.
    /// ShowLevel drops the nulls.
    /// </summary>
    private static InformationTextHolderData? Block(string header, int level, List<InformationTextData>? lines) => lines is null
        ? null
        : new() { HeaderText = header, Parameters = [new("STAFF_LEVEL", $"{level}")], InformationTextDataList = [.. lines] };

    private (StaffData Staff, StaffLevelData Record)? Find(int staffId) =>
        StaffDataSystem.GetStaffData(staffId) is { } staff && StaffLevelDataSystem.GetStaffLevelData(staffId) is { } record
            ? (staff, record)
            : null;

    // News of someone else must not put their price under this member's picture.
    private void Refresh(int staffId)
    {
        // The record is looked up again, so the redraw follows its state at the time of the event.
        if (kept.Window?.StaffId == staffId && Find(staffId) is var (staff, record)) ShowLevel(kept.Window, staff, record, null);
    }

    private void ShowLevel(StaffInformationUI window, StaffData staff, StaffLevelData record, Action<int>? onUpgradeStaff)
    {
        var level = record.CurrentLevel;
        // At level 0 the second block has the plain header and the number 1, so it reads as the
        // level that a hire gives. At level 3 both blocks carry the number 3, and only the header
        // marks the second as the next level.
        InformationTextHolderData?[] blocks =
        [
            Block(LevelHeader, level, staff.GetAttributesInformationCurrentLevel(level)),
            Block(level <= 0 ? LevelHeader : NextLevelHeader, Math.Max(level, 1), staff.GetAttributesInformationNextLevel(level)),
            // Before the hire the window says what it takes, as a facility's does, so the price is no riddle.
            level <= 0 ? InformationTextHolderData.Of(InformationTerms.Unlock, staff.ConditionUnlocks.Lines()) : null,
        ];
        window.SetInformationData([.. blocks.OfType<InformationTextHolderData>()]);

        // Likes count only toward a hire; from level 1 on, the shortfall asks for 0 of them.
        var (cost, likes) = (staff.GetStaffUpgradePrice(level), level <= 0 ? staff.ConditionUnlocks.LikesRequired() : 0);
        var price = NumberConverter.Rounded("MONEY_NUMBER", cost);
        // Cost and likes are fixed for the level drawn, but both balances are read each time the
        // function runs. At the top level there is nothing to buy, so there is no function to
        // watch.
        window.WatchShortfall(level >= staff.MaxLevel
            ? null
            : () => new Shortfall(CurrencyType.Money, cost, MoneyData.IntCurrencyValue, likes, LikeData.CurrencyValue));
        // The button looks as a tap on it would end: locked while that would only say the member is not to be had yet,
        // or not ready for promotion.
        if (level >= staff.MaxLevel)
        {
            window.SetNothing();
        }
        else if (level <= 0)
        {
            window.SetHireButton(PriceText, Buy, price);
            // Must follow SetHireButton, because the lock applies to the button that was set last.
            window.LockButton(staff.GetFirstConditionNotAvailable);
        }
        else
        {
            window.SetUpgradeButton(PriceText, Buy, price);
            window.LockButton(() => ExperienceLacking(staff, record));
        }

        window.SetExperience(record.Experience, staff.GetStaffUpgradeExperience(level));

        void Buy()
        {
            // While the window is moving a tap does nothing: neither the purchase nor the caller's
            // action runs.
            if (window.IsMoving) return;

            StaffUpgrade(staff, record);
            onUpgradeStaff?.Invoke(staff.Id);
        }
    }

    /// <summary>
    /// With 600 needed and 450 served, 150 is left and is shown as a time. At exactly 600 the
    /// difference is 0, so the result is null and the button is not locked.
    /// </summary>
    private static InformationTextData? ExperienceLacking(StaffData staff, StaffLevelData record) =>
        staff.GetStaffUpgradeExperience(record.CurrentLevel) - record.Experience is > 0 and var left
            ? new() { Text = ExperienceNeeded, Parameters = [new("TIME", NumberConverter.ConvertIntToTimeFormat(left))] }
            : null;

    private void StaffUpgrade(StaffData staff, StaffLevelData record)
    {
        // Level and price are read from the record at the tap, not carried over from the last
        // drawing.
        var level = record.CurrentLevel;
        var (price, source) = (staff.GetStaffUpgradePrice(level), level <= 0 ? "UnlockStaff" : "UpgradeStaff");
        if (level <= 0 && !staff.IsMeetUnlockRequirement())
        {
            // A quest leads here also to someone whom the menu does not offer yet.
            if (staff.GetFirstConditionNotAvailable() is { } line) OnShowUi.ShowNotice(line.Text, line.Parameters);
        }
        else if (record.Experience < staff.GetStaffUpgradeExperience(level))
        {
            OnShowUi.ShowNotice(LackExperience);
        }
        else if (!MoneyData.IsEnoughCurrency(price))
        {
            // This branch takes no money itself. Promote is handed over as a callback, so the
            // upgrade waits until the conversion calls it.
            UiLogicCommon.ShowNotificationConvert(
                CurrencyType.Money, (int)MoneyData.CurrencyValue, price, () => Promote(record), source, $"{staff.Id}");
        }
        else
        {
            // The change is signed, so a price of 250 goes in as -250. It is booked before Promote
            // raises the upgrade.
            CurrencyDataSystem.CurrencyChangedImmediately(
                new(CurrencyType.Money, -price, source, $"{staff.Id}", TypeTrackingCurrency.Immediately));
            Promote(record);
        }
    }

    private void Promote(StaffLevelData record)
    {
        OnPlaySound?.Raise(AudioGroupConstrant.Level);
        OnStaffUpgrade.Raise(record.Id);
        // The level is read after the event was raised. If a listener has by then moved it from 0
        // to 1, the window closes on the hire; a move from 1 to 2 leaves it open.
        if (record.CurrentLevel <= 1) CloseStaffInformationUI();
    }
}
