/*
 * Finds an emotion's sprite in a list held as data and puts it on an image.
 */
using Pomvale.Engine.UI;

namespace Pomvale.Game.UI.Widgets;

public enum IdIcon { Angry = 0, Scared = 1 }

public sealed record IconInfo(IdIcon IdIcon, Sprite Icon);

/// <summary>The picture of each emotion.</summary>
public sealed class IconCache : DataAsset
{
    public required IReadOnlyList<IconInfo> IconInfo { get; init; }

    /// <summary>
    /// The first entry with the id wins, so a later duplicate is never used. A missing id throws,
    /// which leaves SetIcon's image as it was.
    /// </summary>
    public IconInfo GetIconInfo(IdIcon id) =>
        IconInfo.FirstOrDefault(info => info.IdIcon == id) ?? throw new KeyNotFoundException($"There is no icon for {id}.");
}

/// <summary>The emotion above a guest's head.</summary>
public sealed class EmojiIcon : Component
{
    public required IconCache IconCache { get; init; }

    public required Image SpIcon { get; init; }

    public void SetIcon(IdIcon id) => SpIcon.Sprite = IconCache.GetIconInfo(id).Icon;
}
