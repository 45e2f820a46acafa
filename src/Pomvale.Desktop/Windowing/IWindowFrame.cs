using System.Drawing;

namespace Pomvale.Desktop.Windowing;

/// <summary>The size and place of a window on the desktop, in the desktop's units.</summary>
internal interface IWindowFrame
{
    /// <summary>The part of each screen that the system leaves to windows, the main screen first.</summary>
    IReadOnlyList<Rectangle> Screens { get; }

    /// <summary>The least size that the player can make it.</summary>
    Size LeastSize { get; }

    /// <summary>Its place and size without the frame that the system draws around it.</summary>
    Rectangle Bounds { get; }

    bool IsMaximised { get; }

    /// <summary>Minimised or filling the screen, when its own size and place are not what it shows.</summary>
    bool IsSetAside { get; }

    /// <summary>A hidden window opens there, maximised if the placement says so.</summary>
    void Place(WindowPlacement placement);
}
