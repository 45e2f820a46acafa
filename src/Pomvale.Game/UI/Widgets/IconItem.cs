using Pomvale.Engine.UI;

namespace Pomvale.Game.UI.Widgets;

/// <summary>An item's icon, which may be made of several images and is grey while the item is locked.</summary>
public sealed class IconItem : Element
{
    public required IReadOnlyList<Image> IconImages { get; init; }

    public void Init(Sprite? icon, bool isUnlock)
    {
        foreach (var image in IconImages) image.Sprite = icon;
        SetUnlock(isUnlock);
    }

    public void SetUnlock(bool isUnlock) => RectNode.Greyed = !isUnlock;

    public void SetOffset(Vector3 offset)
    {
        foreach (var image in IconImages) image.Node.LocalPosition = offset;
    }
}
