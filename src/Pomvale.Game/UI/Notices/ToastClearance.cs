using Pomvale.Engine.UI;

namespace Pomvale.Game.UI.Notices;

/// <summary>
/// Marks what a toast must leave to be read while it shows, such as a speaker's face and words or a window's title: a
/// toast that would begin over it begins above it instead.
/// </summary>
public sealed class ToastClearance : Element
{
    /// <summary>Whether it is on the screen now: switched on, and not faded out with its window.</summary>
    public bool IsShown
    {
        get
        {
            if (!IsActiveAndEnabled) return false;
            for (Node? node = Node; node is not null; node = node.Parent)
            {
                if (node is RectNode { Alpha: <= 0 }) return false;
            }

            return true;
        }
    }
}
