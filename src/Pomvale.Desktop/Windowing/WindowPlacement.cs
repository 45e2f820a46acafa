using System.Drawing;

namespace Pomvale.Desktop.Windowing;

/// <summary>
/// Where the window stood and how large it was when it was neither maximised nor minimised, in the desktop's units, and
/// whether it was maximised. The player's own arrangement of this computer's screens, so it lives in the preferences.
/// </summary>
public sealed record WindowPlacement
{
    [Saved("x")]
    public int X { get; init; }

    [Saved("y")]
    public int Y { get; init; }

    [Saved("width")]
    public int Width { get; init; }

    [Saved("height")]
    public int Height { get; init; }

    [Saved("maximised")]
    public bool IsMaximised { get; init; }

    public Rectangle Bounds => new(X, Y, Width, Height);

    /// <summary>
    /// This placement on the screens that are there now, each given by the part that the system leaves to windows, the
    /// main one first. The window keeps to the screen that holds most of it, and as much of its size as that screen
    /// has room for; one that lies on no screen any more goes to the middle of the main one.
    /// </summary>
    public WindowPlacement FitTo(IReadOnlyList<Rectangle> screens, Size least)
    {
        if (screens.Count == 0) return this;

        var wanted = new Rectangle(X, Y, Math.Max(Width, least.Width), Math.Max(Height, least.Height));
        var home = screens.MaxBy(screen => Overlap(screen, wanted))!;
        var isLost = Overlap(home, wanted) == 0;
        if (isLost) home = screens[0];

        var width = Math.Min(wanted.Width, Math.Max(home.Width, least.Width));
        var height = Math.Min(wanted.Height, Math.Max(home.Height, least.Height));
        var (x, y) = isLost
            ? (home.X + (home.Width - width) / 2, home.Y + (home.Height - height) / 2)
            : (Within(X, home.X, home.Right - width), Within(Y, home.Y, home.Bottom - height));
        return this with { X = x, Y = y, Width = width, Height = height };
    }

    private static long Overlap(Rectangle screen, Rectangle window)
    {
        var shared = Rectangle.Intersect(screen, window);
        return (long)shared.Width * shared.Height;
    }

    // A window larger than its screen begins at the screen's corner.
    private static int Within(int value, int low, int high) => Math.Max(Math.Min(value, high), low);
}
