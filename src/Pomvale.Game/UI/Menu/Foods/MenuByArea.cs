/*
 * Keeps a button for each area and swaps which area's content is visible. AddArea registers the
 * button, and the area passed as first also gets its content at once, while the others get theirs
 * on their first accepted tap. A tap goes to OnAreaButtonClicked, which looks in unlockedAreas: an
 * unlocked area is switched to and then announced, any other only raises ClickButtonLockArea. The
 * switch turns off whatever currentAreaUI names, so a first area must have been shown before a tap
 * on an unlocked one.
 */
namespace Pomvale.Game.UI.Menu.Foods;

/// <summary>A row of area buttons over one content for each area, which is built when it is first visited.</summary>
public sealed class MenuByArea : Component
{
    private readonly Dictionary<int, MenuAreaContent> dictAreaContents = [];
    private readonly Dictionary<int, MenuAreaButton> dictAreaButtons = [];
    private readonly HashSet<int> unlockedAreas = [];
    private int currentAreaUI;

    public required Node AreaViewportContentAreaButton { get; init; }

    public required Template AreaButtonTemplate { get; init; }

    public required Node AreaViewportContentAreaContent { get; init; }

    public required Template AreaContentTemplate { get; init; }

    /// <summary>The player has turned to this area.</summary>
    public GameEvent<int> ClickButtonUnlockArea { get; } = new();

    /// <summary>The player has tapped this area, which is not bought.</summary>
    public GameEvent<int> ClickButtonLockArea { get; } = new();

    public void AddArea(int areaId, string areaName, bool isFirst, bool isUnlocked)
    {
        var button = dictAreaButtons[areaId] = AreaViewportContentAreaButton.AddChild<MenuAreaButton>(AreaButtonTemplate);
        button.InitArea(areaId, areaName, OnAreaButtonClicked, isFirst);
        // UnlockArea looks the button up in dictAreaButtons, so this has to follow the
        // registration above.
        if (isUnlocked) UnlockArea(areaId);
        if (isFirst) ShowContent(areaId);
    }

    /// <summary>An area that was never added is ignored.</summary>
    public void UnlockArea(int areaId)
    {
        if (!dictAreaButtons.TryGetValue(areaId, out var button)) return;

        unlockedAreas.Add(areaId);
        button.Lock.Active = false;
    }

    private void OnAreaButtonClicked(int areaId)
    {
        if (unlockedAreas.Contains(areaId)) OnAreaUnlockButtonClicked(areaId);
        else ClickButtonLockArea.Raise(areaId);
    }

    private void OnAreaUnlockButtonClicked(int areaId)
    {
        // Hiding and unselecting read currentAreaUI, which ShowContent overwrites; run after it,
        // they would turn off the area just chosen.
        dictAreaContents[currentAreaUI].Hide();
        dictAreaButtons[currentAreaUI].SetUnselected();
        dictAreaButtons[areaId].SetSelected();
        ShowContent(areaId);
        ClickButtonUnlockArea.Raise(areaId);
    }

    private void ShowContent(int areaId)
    {
        if (!dictAreaContents.TryGetValue(areaId, out var content))
        {
            content = dictAreaContents[areaId] = AreaViewportContentAreaContent.AddChild<MenuAreaContent>(AreaContentTemplate);
            content.OnInit(areaId);
        }

        content.Show();
        currentAreaUI = areaId;
    }
}
