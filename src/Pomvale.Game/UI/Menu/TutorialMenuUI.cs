using Pomvale.Game.UI.Menu.Facilities;

namespace Pomvale.Game.UI.Menu;

/// <summary>Lets a tutorial turn the menu to the page that it is about to point at.</summary>
public sealed class TutorialMenuUI : Component
{
    public required MenuUi MenuUi { get; init; }

    public required MenuFacilityPanel MenuFacilityPanel { get; init; }

    public required GameEvent EvGameEventTutorial { get; init; }

    public required GameEvent<int> EvSelectUIArea { get; init; }

    protected override void OnCreate()
    {
        Listen(EvGameEventTutorial, MenuUi.SelectFirstTab);
        Listen(EvSelectUIArea, MenuFacilityPanel.SetAreaShow);
    }
}
