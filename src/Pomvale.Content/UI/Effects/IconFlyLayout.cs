/*
 * Builds the hidden container for one icon that flies to the map, and the logic that listens to
 * the `FlyIcon` event.
 */
using Pomvale.Content.UI.Kit;
using Pomvale.Engine.UI;
using Pomvale.Game.UI.Effects;

namespace Pomvale.Content.UI.Effects;

/// <summary>The icon that pops up before a turning sunburst and leaves a sparkle on its way to the map.</summary>
public static class IconFlyLayout
{
    public static void Build(RectNode canvas, GameAssets assets)
    {
        var node = canvas.AddRect("IconFly");
        var container = node.AddRect("Container").Hidden();
        var rays = container.AddIcon("rays", 760, "Rays");
        rays.Color = Color.Hex(0xFFE9A0);

        // The rays sit beside `Motion`, not inside it, so moving `Motion` carries the icon and
        // sparkle away and leaves the rays behind.
        var motion = container.AddRect("Motion");
        motion.AddIcon("sparkle", 110, "Sparkle").Color = Color.Hex(0xFFE27A);
        // The rays fade in and out over one play: at t = 0.5 they are fully opaque and turned by
        // -30 degrees.
        node.Add(new ObjectMotionLogic
        {
            ObjectMotionDataEvent = assets.Effects.FlyIcon,
            Container = container,
            ObjectMotion = motion,
            IconImage = motion.AddIcon(null, 320),
            FeedbackPlayer = node.Add(new TweenPlayer
            {
                Duration = 1.2f,
                Ease = Ease.Linear,
                Apply = t => (rays.RectNode.Angle, rays.Alpha) = (-60 * t, MathF.Sin(t * MathF.PI)),
            }),
        });
    }
}
