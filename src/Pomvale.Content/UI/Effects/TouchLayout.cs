/*
 * Gives a canvas the effect that marks a touch. `Build` passes `Burst` as a factory, and each call
 * of it returns a new node with a growing ring and a few sparkles.
 */
using Pomvale.Content.UI.Kit;
using Pomvale.Engine.UI;
using Pomvale.Game.UI.Effects;

namespace Pomvale.Content.UI.Effects;

/// <summary>The ring and the sparkles under the finger.</summary>
public static class TouchLayout
{
    /// <summary>
    /// Shared by the ring and the sparkles, so that both last equally long.
    /// </summary>
    private const float Seconds = 0.4f;

    public static void Build(RectNode canvas)
    {
        // Without this the effect canvas could catch the taps meant for the screen beneath it.
        canvas.IgnoresTaps = true;
        canvas.Add(new TouchEffectUI { TouchEffect = Burst });
    }

    /// <summary>
    /// The ring grows as it fades: at t = 0.5 it is at 0.625 of its 130 units, about 81, and half
    /// transparent.
    /// </summary>
    private static Node Burst()
    {
        var node = new RectNode("Touch");
        var ring = node.AddBox("Ring", new(Color.Clear, BoxStyle.Round) { Border = 9, BorderColor = Color.White }).Sized(130);
        return node
            .With(new TweenPlayer
            {
                PlaysOnEnable = true,
                Duration = Seconds,
                Apply = t => (ring.LocalScale, ring.Alpha) = (new(0.25f + 0.75f * t), 1 - t),
            })
            .With(new CanvasParticles
            {
                PlaysOnEnable = false,
                Sprite = Basics.Picture("sparkle"),
                Colors = [Color.White, Color.Hex(0xFFE27A)],
                Count = 7,
                Life = Seconds,
                Size = 44,
                Speed = 520,
                Gravity = 0,
            });
    }
}
