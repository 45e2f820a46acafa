using Pomvale.Engine.UI;

namespace Pomvale.Game.UI.Widgets;

/// <summary>
/// Hides its node while a window darkens the screen: for a button that stays in reach over everything else, even over a
/// conversation, but must not lie over a window.
/// </summary>
public sealed class HiddenUnderWindows : Element
{
    protected override void Update()
    {
        var isHidden = App.UI.IsDimmed;
        (RectNode.Alpha, RectNode.IgnoresTaps) = (isHidden ? 0 : 1, isHidden);
    }
}
