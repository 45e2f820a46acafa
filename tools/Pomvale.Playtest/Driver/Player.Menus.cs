using Pomvale.Engine.UI;
using Pomvale.Game.UI.Information;
using Pomvale.Game.UI.Menu;
using Pomvale.Game.UI.UnlockNotices;
using Pomvale.Game.UI.Windows;

namespace Pomvale.Playtest.Driver;

// The way through the menus, by taps.
public sealed partial class Player
{
    /// <summary>Opens the menu, unless it is open, on "Facilities", "Dishes", "Staff" or "Guests".</summary>
    public Player OpenMenu(string tab)
    {
        if (!IsShowing<MenuUiPanel>()) Tap("Menu").WaitForWindow<MenuUiPanel>();
        return Choose($"{tab}Tab");
    }

    /// <summary>Goes through the menu to a variant's window.</summary>
    public Player OpenFacility(string group, int variant = 1)
    {
        var id = Assets.Facilities.IdOf(group, variant);
        var catalogue = Assets.Facilities.Catalogue;
        OpenMenu("Facilities").Choose(catalogue.GetFacilityAreaData(id.AreaId)!.AreaName);

        var tile = catalogue.GetFacilityData(id)!.FacilityName;
        if (Matches(tile).Count == 0) Tap($"{group}/Mode");
        return Tap(tile).WaitForWindow<InformationUI>();
    }

    public Player OpenDish(int id)
    {
        var area = Assets.Foods.Catalogue.FoodAreaInfos.First(menu => menu.IsContainsFood(id));
        return OpenMenu("Dishes").Choose(area.NameArea).Tap(area.GetFoodData(id)!.FoodName).WaitForWindow<InformationUI>();
    }

    public Player OpenGuest(string key) =>
        OpenMenu("Guests").Tap(GuestKind(key).CustomerName).WaitForWindow<CustomerInformationUI>();

    /// <summary>Taps the line of an information block that begins with these words.</summary>
    public Player Follow(string words) => Tap(ShownLabels().Last(label => Read(label).StartsWith(words)));

    /// <summary>The window over the middle of the screen. It is the outermost, since a quest's row is a window too.</summary>
    public IGameUI? WindowInFront => App.UI.HitTest(App.Input.ScreenSize / 2) is { } hit
        ? Ancestors(hit).Select(node => node.Get<IGameUI>()).LastOrDefault(window => window is not null)
        : null;

    public bool IsShowing<TWindow>() where TWindow : UIBase => Windows<TWindow>().Any(window => window.IsShowing);

    /// <summary>The kinds of the windows that show, in order of name.</summary>
    public IEnumerable<string> WindowsShown =>
        Windows<UIBase>().Where(window => window.IsShowing).Select(window => window.GetType().Name).Order();

    /// <summary>Waits until it has finished opening.</summary>
    public Player WaitForWindow<TWindow>() where TWindow : UIBase => WaitUntil(
        () => Windows<TWindow>().Any(window => window is { IsShowing: true, IsMoving: false }), Patience, typeof(TWindow).Name);

    /// <summary>Taps away the popups about new dishes, guests and staff.</summary>
    public Player CloseAnnouncements()
    {
        while (Wait(0.4f).IsShowing<UnlockNotificationUi>()) Tap("UnlockNotice/Backdrop");
        return this;
    }

    private IEnumerable<TWindow> Windows<TWindow>() where TWindow : UIBase => Sole<UIManager>().Node.GetAllActive<TWindow>();

    /// <summary>Taps a tab or an area, unless it is chosen already.</summary>
    private Player Choose(string name) =>
        Matches(name).Exists(node => node.Get<Button>() is { Interactable: true }) ? Tap(name) : this;
}
