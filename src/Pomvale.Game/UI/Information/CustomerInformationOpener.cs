/*
 * Opens the guest's window and builds its contents from the customer, unlock and advertising data.
 * Opening and updating both end in Fill, which remembers its own arguments in refill, sets the
 * guest's id and header, and hands over the blocks of text. A block can be null where a guest has
 * no data for it. When a dish is learned, the listener runs refill, which reads the unlock state
 * and requirements again for the same guest and callbacks.
 */
using Pomvale.Game.Agents.Advertising;
using Pomvale.Game.Agents.Customers;
using Pomvale.Game.Core.Values;
using Pomvale.Game.Economy.Unlocks;
using Pomvale.Game.UI.Menu.Customers;
using Pomvale.Game.UI.Windows;

namespace Pomvale.Game.UI.Information;

/// <summary>Fills the guest's window with what wins that kind of guest and what brings it in.</summary>
public sealed class CustomerInformationOpener : Component
{
    /// <summary>The class of the visitors who order nothing.</summary>
    private const int SpecialClass = 2;

    private readonly KeptWindow<CustomerInformationUI> customerInformationUI =
        new(UIKey.CustomerInformation, CanvasKey.Information);

    /// <summary>Fills the window again with what it was last given.</summary>
    private Action? refill;

    public required CustomerData CustomerData { get; init; }

    public required CustomerUnlockDataSystem CustomerUnlockDataSystem { get; init; }

    public required CustomerAdvertiseData CustomerAdvertiseData { get; init; }

    public required CustomerGroupTypeData CustomerGroupTypeData { get; init; }

    public required UiLoaderGameEvent OnShowUI { get; init; }

    public required GameEvent<int> OnFoodUnlockSuccess { get; init; }

    public required SpriteSO StarIcon { get; init; }

    public required SpriteSO QuestionMarkButtonIcon { get; init; }

    public void OpenCustomerInformationUI(int id, Action? onFoodRequirementsClicked, Action? onFacilityRequirementsClicked) =>
        customerInformationUI.Open(
            OnShowUI, window => Fill(window, id, onFoodRequirementsClicked, onFacilityRequirementsClicked));

    /// <summary>Fills the window again if it is on the screen with this guest.</summary>
    public void UpdateCustomerInformationUI(int id, Action? onFoodRequirementsClicked, Action? onFacilityRequirementsClicked)
    {
        // An update for guest 5 does nothing while the window shows guest 7, so callers need not
        // check who is on the screen.
        if (customerInformationUI.Active is { } window && window.CustomerId == id)
        {
            Fill(window, id, onFoodRequirementsClicked, onFacilityRequirementsClicked);
        }
    }

    /// <summary>
    /// Changes only the id that later updates are compared with, not the contents. Without a window
    /// it does nothing.
    /// </summary>
    public void InitCustomerInformation(int id) => customerInformationUI.Window?.InitCustomerInformation(id);

    // A dish learned from the requirements window ticks its line off, even if the guest needs more than that.
    protected override void OnEnable() => Listen(OnFoodUnlockSuccess, _ =>
    {
        // The refill is null until a first Fill has found its guest.
        if (customerInformationUI.IsShowing) refill?.Invoke();
    });

    private void Fill(CustomerInformationUI window, int id, Action? onFoods, Action? onFacilities)
    {
        // An unknown id returns before anything is changed, so the window and refill keep the
        // previous guest.
        if (CustomerData.GetCustomerGroupInfoData(id) is not { } kind)
        {
            Log.Error("Customer Data is null");
            return;
        }

        // Captures the window and both callbacks, and holds them until a later Fill replaces it.
        refill = () => Fill(window, id, onFoods, onFacilities);
        InitCustomerInformation(id);
        // Until the guest is unlocked, question marks stand in for name and description. The icon
        // is passed either way, and the window darkens it.
        var isUnlock = CustomerUnlockDataSystem.IsCustomerUnlock(id);
        window.SetHeaderData(
            isUnlock ? kind.CustomerName : CollectionCustomer.QuestionMark,
            isUnlock ? kind.CustomerDescription : CollectionCustomer.QuestionMark,
            kind.Icon,
            isUnlock);
        // Class 2 gets the attribute block alone; other classes get unlock, call and type, in that
        // order.
        window.SetInformationData(kind.CustomerClassId == SpecialClass
            ? [SpecialBlock()]
            : [UnlockBlock(kind, onFoods, onFacilities), CallBlock(kind), TypeBlock(kind)]);
    }

    private InformationTextHolderData? SpecialBlock() => InformationTextHolderData.Of(
        InformationTerms.Attribute, [new() { Icon = StarIcon.Sprite, Text = "UI_Information/UI_Information_CustomerNoOrder" }]);

    /// <summary>
    /// Gives food and facility requirements an icon and a callback, then collects all the lines,
    /// linked or not. Link changes the line objects in place, so entries must yield the same
    /// objects on both passes.
    /// </summary>
    private InformationTextHolderData? UnlockBlock(CustomerGroupInfo kind, Action? onFoods, Action? onFacilities)
    {
        var entries = kind.GetUnlockRequirementDescription();
        foreach (var (line, condition) in entries)
        {
            // The types are compared exactly, so a condition class derived from one of these would
            // get no link.
            if (condition == typeof(UnlockConditionFoodData)) Link(line, onFoods);
            else if (condition == typeof(UnlockConditionFacilityData)) Link(line, onFacilities);
        }

        return InformationTextHolderData.Of(InformationTerms.Unlock, [.. entries.Select(entry => entry.Line)]);

        // The icon is set even if the action is null, so such a line shows the question mark
        // without a callback.
        void Link(InformationTextData line, Action? action) =>
            (line.Icon, line.CallBack) = (QuestionMarkButtonIcon.Sprite, action);
    }

    /// <summary>
    /// A guest type without advertising info gives null in place of a block.
    /// </summary>
    private InformationTextHolderData? CallBlock(CustomerGroupInfo kind) =>
        CustomerAdvertiseData.GetAdvertiseInfo(kind.CustomerTypeId) is { } level
            ? InformationTextHolderData.Of("UI_Information/UI_Information_Call", kind.GetCallRequirementDescription(level))
            : null;

    /// <summary>
    /// Gives null when the guest's type has no group data, as CallBlock does for advertising.
    /// </summary>
    private InformationTextHolderData? TypeBlock(CustomerGroupInfo kind) =>
        CustomerGroupTypeData.GetCustomerGroupType(kind.CustomerTypeId) is { } type
            ? InformationTextHolderData.Of("UI_Information/UI_Information_Type", [type.GetTypeInformation()])
            : null;
}
