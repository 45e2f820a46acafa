/*
 * Builds the information windows and the openers that go with them. `Main` and `Sub` are one
 * design under two keys, made by `Window`, and `Guest` has a simpler one without action buttons.
 * The openers hold no nodes: they get catalogues, saved data and events, and share the
 * `Windows.Show` event as their way to ask for a window. Windows and openers thus meet only
 * through the shared assets, not through references to each other.
 */
using Pomvale.Content.UI.Kit;
using Pomvale.Engine.UI;
using Pomvale.Game.UI.Information;
using Pomvale.Game.UI.Windows;

namespace Pomvale.Content.UI.Information;

/// <summary>The windows about one facility, dish or guest, and the openers that fill them.</summary>
public static class InformationLayouts
{
    /// <summary>
    /// Both this and `Sub` go through `Window`, so a change made there reaches the two of them.
    /// </summary>
    public static Node Main(GameAssets assets) => Window(UIKey.Information, assets);

    /// <summary>The twin that opens over the requirements window.</summary>
    public static Node Sub(GameAssets assets) => Window(UIKey.InformationSub, assets);

    /// <summary>
    /// The title is left empty here because the frame's title is handed over as the guest's name.
    /// `AddBlocks` is called with its default, which gives three blocks where the other windows
    /// have two.
    /// </summary>
    public static Node Guest(GameAssets assets)
    {
        var frame = WindowFrame.Popup(UIKey.CustomerInformation, "", Tone.Teal);
        var (icon, description) = frame.Body.AddSubject();
        return frame.Run(new CustomerInformationUI
        {
            CustomerIcon = icon,
            CustomerNameText = frame.Title,
            CustomerDescriptionText = description,
            InformationUIText = frame.Body.AddBlocks(),
            CloseButton = frame.CloseButton,
            BackgroundButton = frame.Backdrop,
            OnLockCamera = assets.Camera.Lock,
        });
    }

    /// <summary>
    /// Takes both money and likes, and alone among the openers also gets the event that hides
    /// windows. Each call makes a new opener over the same shared data.
    /// </summary>
    public static InformationFacilityOpener FacilityOpener(GameAssets assets) => new()
    {
        FacilityData = assets.Facilities.Catalogue,
        FacilityUnlockDataSystem = assets.Facilities.Unlocks,
        MoneyData = assets.Currencies.Money.Data,
        LikeData = assets.Currencies.Likes.Data,
        CurrencyDataSystem = assets.Currencies.Store,
        UiLogicCommon = assets.Conversion.Dialogs,
        OnShowUi = assets.Windows.Show,
        OnHideUiEvent = assets.Windows.Hide,
        OnIrisShotClicked = assets.Tutorials.IrisShotClicked,
        OnIrisShotComplete = assets.Tutorials.IrisShotComplete,
        OnReplaceObject = assets.Facilities.Replace,
        OnUnlockObject = assets.Facilities.Unlock,
    };

    /// <summary>
    /// Gets the likes as its only direct currency data, next to the currency store. Food levels
    /// take the place of the facility's unlocks.
    /// </summary>
    public static InformationFoodOpener FoodOpener(GameAssets assets) => new()
    {
        FoodData = assets.Foods.Catalogue,
        FoodLevelData = assets.Foods.Levels,
        LikeData = assets.Currencies.Likes.Data,
        CurrencyDataSystem = assets.Currencies.Store,
        UiLogicCommon = assets.Conversion.Dialogs,
        OnShowUi = assets.Windows.Show,
        OnFoodUpgrade = assets.Foods.Upgrade,
        OnIrisShotClicked = assets.Tutorials.IrisShotClicked,
        OnIrisShotComplete = assets.Tutorials.IrisShotComplete,
    };

    /// <summary>
    /// Has no currency data or purchase events. It gets the advertising catalogue and guest types
    /// as well as the guests themselves, and it listens or reports through `Foods.Learned`.
    /// </summary>
    public static CustomerInformationOpener GuestOpener(GameAssets assets) => new()
    {
        CustomerData = assets.Guests.Catalogue,
        CustomerUnlockDataSystem = assets.Guests.Unlocks,
        CustomerAdvertiseData = assets.Advertising.Catalogue,
        CustomerGroupTypeData = assets.Guests.Types,
        OnShowUI = assets.Windows.Show,
        OnFoodUnlockSuccess = assets.Foods.Learned,
        StarIcon = assets.Menu.StarIcon,
        QuestionMarkButtonIcon = assets.Menu.QuestionIcon,
    };

    /// <summary>
    /// The body is filled from top to bottom in the order of these calls: subject, blocks, warning,
    /// buttons. The "in use" row comes last, because `InUse` runs inside the initialiser below.
    /// </summary>
    private static Node Window(string name, GameAssets assets)
    {
        var frame = WindowFrame.Popup(name, "", Tone.Teal);
        var (icon, description) = frame.Body.AddSubject(size: 380);
        var blocks = frame.Body.AddBlocks(count: 2);
        var warning = frame.Body.AddText("Warning", style: Theme.Strong with { Color = Theme.Bad });
        // A button's id is its position here: Use is 0, Buy 1, Learn 2 and NotYet 3. Reordering or
        // inserting entries shifts these ids for the code that picks a button by number.
        var buttons = frame.Body.AddActionButtons(
            ("Use", Tone.Teal, 520), ("Buy", Tone.Leaf, 560), ("Learn", Tone.Leaf, 640), ("NotYet", Tone.Stone, 560));
        // The warning text and the button holder are given both to this component and to
        // `ShortfallWarning`, so the two work on the same nodes.
        return frame.Run(new InformationUI
        {
            Icon = icon,
            NameText = frame.Title,
            DescriptionText = description,
            InformationUIText = blocks,
            SubText = warning,
            Warning = frame.Body.Add(new ShortfallWarning { Text = warning, Buttons = buttons }),
            ButtonHolder = buttons,
            Tick = InUse(frame.Body),
            CloseButton = frame.CloseButton,
            BackgroundButton = frame.Backdrop,
            OnMoneyChangedComplete = assets.Currencies.Money.ChangedComplete,
            OnLockCamera = assets.Camera.Lock,
        });
    }

    /// <summary>
    /// Returns the whole row, so that the tick and its text are shown or hidden as one.
    /// </summary>
    private static RectNode InUse(RectNode body)
    {
        var row = body.AddRow("InUse", spacing: 16);
        row.AddIcon("tick", 84);
        row.AddText("Text", "UI_Menu/UI_Menu_InUse", Theme.Heading with { Color = Theme.Good }).Fitted();
        return row;
    }
}
