using Pomvale.Content.UI.Kit;
using Pomvale.Game.Core.Values;

namespace Pomvale.Content.UI.Menu;

/// <summary>The channels through which a tutorial steers the menu, and the icons that its windows put on lines.</summary>
public sealed class MenuAssets
{
    /// <summary>Turns the menu to its first tab.</summary>
    public GameEvent SelectFirstTab { get; } = new();

    /// <summary>Turns the facilities tab to this area, bought or not.</summary>
    public GameEvent<int> SelectArea { get; } = new();

    /// <summary>Whether the facility lists can be scrolled. A list that is built during the tutorial raises false.</summary>
    public GameEvent<bool> EnableScroll { get; } = new();

    public SpriteSO StarIcon => field ??= new(Basics.Picture("star"));

    public SpriteSO QuestionIcon => field ??= new(Basics.Picture("question-button"));
}
