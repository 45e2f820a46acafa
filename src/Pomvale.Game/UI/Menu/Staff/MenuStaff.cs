/*
 * Shows one staff member's level, hire price, work status and experience, read from StaffData and
 * the StaffLevelData record. InitStaff must run first, since the other methods read those two.
 * Refresh redraws the whole row, while SetLock, SetWorkingStatus and SetExperience each redraw one
 * part for a narrower event. Between events CountExperience advances a local count of seconds,
 * which SetExperience replaces with the record's value.
 */
using Pomvale.Engine.UI;
using Pomvale.Game.Agents.Staff;
using Pomvale.Game.Core.Formatting;
using Pomvale.Game.Core.Language;
using Pomvale.Game.Economy.Currencies;
using Pomvale.Game.UI.Widgets;

namespace Pomvale.Game.UI.Menu.Staff;

/// <summary>The row of one member of staff. Its node takes the member's name term as its name.</summary>
public sealed class MenuStaff : Component
{
    private StaffData staffData = null!;
    private StaffLevelData staffLevelData = null!;
    private Action<int>? onStaffClicked;
    private bool isSpecialStaff;

    /// <summary>The part of a second that has not become experience yet.</summary>
    private float currentTime;

    public required Button Button { get; init; }

    public required Image StaffIcon { get; init; }

    public required LocalizeCustomization StaffNameText { get; init; }

    public required LocalizeCustomization StaffLevelText { get; init; }

    /// <summary>Before the hire: who this is, or what stands in the way.</summary>
    public required LocalizeCustomization DetailText { get; init; }

    public required Node Outline { get; init; }

    public required Node StaffWorkingUi { get; init; }

    public required Node StaffRestingUi { get; init; }

    public required PriceTag StaffUnlockPrice { get; init; }

    public required Node StaffLevelMaxUi { get; init; }

    /// <summary>Shown when the experience for the next level is there.</summary>
    public required Node StaffFullExperienceUI { get; init; }

    public required UIProgressImage StaffProgressExperienceUI { get; init; }

    public required Node ImgLock { get; init; }

    /// <summary>In seconds.</summary>
    public int CurrentExp { get; private set; }

    /// <summary>In seconds.</summary>
    public int MaxExp { get; private set; }

    private int Level => staffLevelData.CurrentLevel;

    private bool IsHired => Level > 0;

    /// <summary>
    /// Guards the experience display and the clock: neither someone unhired nor someone at the last
    /// level gathers experience here.
    /// </summary>
    private bool CanRise => IsHired && Level < staffData.MaxLevel;

    public void InitStaff(StaffData staff, StaffLevelData record, bool isSpecial, Action<int>? onClicked)
    {
        (staffData, staffLevelData, isSpecialStaff, onStaffClicked) = (staff, record, isSpecial, onClicked);
        StaffIcon.Sprite = staff.Icon;
        StaffNameText.Set(Node.Name = staff.StaffName);
        // Level 0 is the level before the hire, so this is the price of hiring.
        StaffUnlockPrice.SetPrice(CurrencyType.Money, staff.GetStaffUpgradePrice(0), staff.ConditionUnlocks);
        Refresh();
    }

    public void Refresh()
    {
        // Someone not hired has level 0 but is presented as level 1.
        var shownLevel = Math.Max(Level, 1);
        StaffLevelText.SetLocalizeParam("STAFF_LEVEL", $"{shownLevel}");
        StaffLevelMaxUi.Active = shownLevel >= staffData.MaxLevel;
        Outline.Active = IsHired;
        SetLock();
        SetExperience();
        SetWorkingStatus();
    }

    public void SetLock()
    {
        // Null once hired, or when no condition stands in the way; the detail text then falls back
        // to the description.
        var obstacle = IsHired ? null : staffData.GetFirstConditionNotAvailable();
        ImgLock.Active = !IsHired && !staffData.IsMeetUnlockRequirement();
        // Special staff never show a price, but can still show the lock and the detail text.
        StaffUnlockPrice.SetShown(!IsHired && !isSpecialStaff);
        DetailText.Node.Active = !IsHired;
        DetailText.Set(obstacle?.Text ?? staffData.StaffDescription, obstacle?.Parameters);
    }

    public void SetWorkingStatus()
    {
        // Both nodes stay off until the hire, whatever the status says. None counts as working,
        // and a status outside the three named here throws.
        var currentWorkingStatus = staffData.StaffWorkingData.CurrentWorkingStatus;
        var isResting = currentWorkingStatus switch
        {
            StaffWorkingStatus.None or StaffWorkingStatus.Working => false,
            StaffWorkingStatus.Resting => true,
            _ => throw new ArgumentOutOfRangeException(nameof(currentWorkingStatus)),
        };
        (StaffWorkingUi.Active, StaffRestingUi.Active) = (IsHired && !isResting, IsHired && isResting);
    }

    /// <summary>
    /// Reloads from the record and drops the partial second, so counting starts afresh from the
    /// stored experience.
    /// </summary>
    public void SetExperience()
    {
        (currentTime, CurrentExp, MaxExp) = (0, staffLevelData.Experience, staffData.GetStaffUpgradeExperience(Level));
        ShowExperience();
    }

    /// <summary>Lets time pass, at most a second of experience in one call. True when the value has changed.</summary>
    public bool CountExperience(float seconds)
    {
        // The order matters: time is added only if the member can rise and is not yet full, so
        // none piles up while the count stands still. With 0.75 held and 0.5 passing, the sum is
        // 1.25: one second is counted and 0.25 is kept.
        if (!CanRise || CurrentExp >= MaxExp || (currentTime += seconds) < 1) return false;

        currentTime--;
        // Only the row's own count moves; the record is not written here.
        CurrentExp++;
        ShowExperience();
        return true;
    }

    protected override void OnCreate() => Listen(Button.Clicked, () => onStaffClicked?.Invoke(staffData.Id));

    private void ShowExperience()
    {
        StaffFullExperienceUI.Active = CanRise && CurrentExp >= MaxExp;
        // The cast forces a fractional division: 30 of 120 gives 0.25, where whole numbers would
        // give 0.
        StaffProgressExperienceUI.UpdateView(
            CanRise && CurrentExp < MaxExp,
            (float)CurrentExp / MaxExp,
            $"{NumberConverter.ConvertIntToTimeFormat(CurrentExp)} / {NumberConverter.ConvertIntToTimeFormat(MaxExp)}");
    }
}
