using Pomvale.Engine.Picking;

namespace Pomvale.Game.World.Actors;

/// <summary>Answers presses on a character's collider, but not faster than its delay allows.</summary>
public sealed class ClickableObject : Component, IPointerHandler
{
    // Twelve steps must count as 0.2 seconds although neither is exact in binary.
    private const double Tolerance = 1e-4;

    private double timeClick;

    public Action? ActionClick { get; set; }

    /// <summary>The least seconds of game time between two accepted presses.</summary>
    public float TimeDelayClick { get; set; } = 0.2f;

    public void OnPointerDown(PointerEvent pointer) => Click();

    public void Click()
    {
        if (Time.Scaled + Tolerance < timeClick) return;

        timeClick = Time.Scaled + TimeDelayClick;
        ActionClick?.Invoke();
    }
}
