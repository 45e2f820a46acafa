/*
 * Draws a statue's icon, badge and level, and swaps between a found and a locked look. StatueUI
 * calls Init when it adds the tile, then SetUnlock, SetLevel and SetState, and repeats those three
 * after a collect or an upgrade.
 */
using Pomvale.Engine.UI;
using Pomvale.Game.Core.Language;
using Pomvale.Game.UI.Widgets;

namespace Pomvale.Game.Economy.Statues;

/// <summary>One statue's tile in the collection.</summary>
public sealed class StatueItemUI : Element
{
    public required IconItem IconItem { get; init; }

    public required Button BtnClick { get; init; }

    /// <summary>The badge of its rarity.</summary>
    public required Image IconType { get; init; }

    public required LocalizeCustomization Level { get; init; }

    /// <summary>Stands in the level's place until the statue is found.</summary>
    public required Node LockedObject { get; init; }

    public required Node UpgradeObject { get; init; }

    public void Init(Sprite? icon, Sprite iconType, int numLevel, bool isUnlock, Action onClick)
    {
        IconType.Sprite = iconType;
        IconItem.Init(icon, isUnlock);
        SetLevel(numLevel);
        // Adds to the handlers already there, so a second Init would make one tap run two actions.
        BtnClick.OnClick += onClick;
    }

    public void SetLevel(int level)
    {
        // Level 0 leaves the text untouched; SetUnlock(false) hides it meanwhile.
        if (level > 0) Level.SetLocalizeParam(TermKey.ParamValue, $"{level}");
    }

    public void SetUnlock(bool isUnlock)
    {
        IconItem.SetUnlock(isUnlock);
        (Level.Node.Active, LockedObject.Active) = (isUnlock, !isUnlock);
    }

    public void SetState(bool isUpgradable) => UpgradeObject.Active = isUpgradable;
}
