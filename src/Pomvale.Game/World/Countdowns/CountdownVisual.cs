/*
 * Shows a countdown's progress by filling a ring as the remaining seconds fall. An init call
 * stores the total and switches the nodes on, each update derives the fill from that total, and
 * the node goes off at zero or on an explicit end.
 */
using Pomvale.Engine.UI;

namespace Pomvale.Game.World.Countdowns;

/// <summary>Shows a countdown.</summary>
public abstract class CountdownVisualBase : Component
{
    public abstract void InitCountdownVisual(float initialTime);

    public abstract void InitCountdownVisualWithImage(float initialTime, Sprite? image);

    public abstract void UpdateCountdownVisual(float currentTime);

    public abstract void EndCountdownVisual();
}

/// <summary>A ring that fills around an icon. Its node is switched on only while there is time left.</summary>
public sealed class CountdownVisual : CountdownVisualBase
{
    private float totalTime;

    /// <summary>Without it, every call is ignored.</summary>
    public required Graphic? Ring { get; init; }

    public required Image VisualIcon { get; init; }

    public override void InitCountdownVisual(float initialTime)
    {
        if (Ring is null) return;

        totalTime = initialTime;
        VisualIcon.Node.Active = Node.Active = true;
        Ring.FillAmount = 0;
    }

    public override void InitCountdownVisualWithImage(float initialTime, Sprite? image)
    {
        VisualIcon.Sprite = image;
        InitCountdownVisual(initialTime);
    }

    public override void UpdateCountdownVisual(float currentTime)
    {
        // With a total of 4 and 1 second left, the fill is 1 - 1/4 = 0.75. A total of zero gives a
        // full ring instead of a division by zero.
        Ring?.FillAmount = totalTime > 0 ? 1 - currentTime / totalTime : 1;
        if (currentTime <= 0) EndCountdownVisual();
    }

    public override void EndCountdownVisual()
    {
        if (Ring is not null) Node.Active = false;
    }
}
