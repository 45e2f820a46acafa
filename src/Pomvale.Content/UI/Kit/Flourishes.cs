using Pomvale.Engine.UI;
using Pomvale.Game.UI.Effects;

namespace Pomvale.Content.UI.Kit;

/// <summary>Small motions that draw the eye.</summary>
public static class Flourishes
{
    /// <summary>Pulses twice every few seconds.</summary>
    public static T Pulsing<T>(this T element) where T : Element
    {
        element.Node.Add(new VFXScale { ObjScale = element.Node, VtScale = new(1.07f) });
        return element;
    }

    /// <summary>A shine crosses it every few seconds.</summary>
    public static Button Shining(this Button button)
    {
        var pane = button.RectNode.AddRect("Shine").Fill(new(14, 4, 14, 14)).Floating();
        var strip = pane.AddBox("Strip", new(Color.White with { A = 0.35f })).Sized(44, 320);
        (pane.Clips, pane.IgnoresTaps, strip.Angle) = (true, true, -22);
        pane.Add(new VFXMoveInButton { ImgParent = pane, ObjMove = strip, Speed = 0.003f });
        return button;
    }

    /// <summary>A text that springs up from the parent's top edge and fades, each time that it is played.</summary>
    public static TextVFX AddTextBurst(this RectNode parent, string name = "Burst")
    {
        var node = parent.AddRect(name).At(Anchor.Top).Floating();
        var label = node.AddLabel("Text", Tone.Leaf.Lettering(56) with { Wraps = false }).Fitted();
        return node.Add(new TextVFX { TweenPlayer = node.Add(FloatAway(label.RectNode, 0.9f, rise: 130)), ContentText = label });
    }

    /// <summary>An animation in which a node pops in, rises and fades out. At both ends it is unseen.</summary>
    public static TweenPlayer FloatAway(RectNode node, float seconds, float rise) => new()
    {
        Duration = seconds,
        Ease = Ease.Linear,
        Apply = t =>
        {
            node.AnchoredPosition = new(0, rise * Ease.OutQuad.Apply(t));
            node.LocalScale = new(float.Lerp(0.7f, 1, Ease.OutBack.Apply(MathF.Min(t * 10, 1))));
            node.Alpha = MathF.Min(MathF.Min(t * 20, (1 - t) * 6), 1);
        },
    };
}
