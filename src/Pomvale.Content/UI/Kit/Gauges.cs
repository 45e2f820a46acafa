using Pomvale.Engine.UI;
using Pomvale.Game.UI.Notices;
using Pomvale.Game.UI.Widgets;

namespace Pomvale.Content.UI.Kit;

/// <summary>An icon on a plate with a number. Its node is the plate.</summary>
public sealed record Counter(RectNode Node, Image Icon, Label Amount);

/// <summary>Bars, rings, counters and badges.</summary>
public static class Gauges
{
    extension(RectNode parent)
    {
        /// <summary>An empty bar, as wide as its column.</summary>
        public ProgressBar AddBar(string name, Tone? tone = null, float height = 44)
        {
            var track = parent.AddBox(name, Theme.Track).Sized(0, height);
            var fill = track.AddRect("Fill").Fill(height / 8).Add(new Box { Style = (tone ?? Tone.Leaf).Pill, FillAmount = 0 });
            return track.Add(new ProgressBar { ImgProgress = fill });
        }

        /// <summary>A bar with a text on it, such as "3/10".</summary>
        public UIProgressImage AddLabelledBar(string name, Tone? tone = null, float height = 48)
        {
            var bar = parent.AddBar(name, tone, height);
            var style = Theme.Outlined(MathF.Max(height * 0.6f, TextStyle.SmallestLegible)) with { Wraps = false };
            return bar.Node.Add(new UIProgressImage
            {
                Container = bar.Node,
                ProgressImage = bar.ImgProgress,
                ProgressText = bar.RectNode.AddLabel("Progress", style).Fill(),
            });
        }

        /// <summary>An empty ring that fills clockwise. An icon added to its node sits in the middle.</summary>
        public ProgressBar AddRing(string name, float size, Tone? tone = null)
        {
            var rim = new BoxStyle(Palette.Cream, BoxStyle.Round) { Border = size * 0.15f, BorderColor = Theme.Track.Fill };
            var arc = rim with { Fill = Color.Clear, Border = rim.Border * 0.64f, BorderColor = (tone ?? Tone.Leaf).Face };
            var track = parent.AddBox(name, rim).Sized(size);
            var fill = new Box { Style = arc, FillMode = FillMode.Radial, FillAmount = 0 };
            return track.Add(new ProgressBar { ImgProgress = track.AddRect("Fill").Fill(rim.Border * 0.18f).Add(fill) });
        }

        public Counter AddCounter(string name, string icon, float width = 240)
        {
            var plate = parent.AddBox(name, Theme.Plate with { Border = 5, Lip = 7 }).Sized(width, 80);
            var amount = plate.AddLabel("Amount", Theme.Number with { Size = 36 }).Fill(new(74, 4, 18, 11));
            return new(plate, plate.AddIcon(icon, 90).At(Anchor.Left, -14, 4), amount);
        }

        /// <summary>
        /// A pill on the parent's top right corner that grows with its text. Switch its node's parent to hide it.
        /// </summary>
        public Label AddBadge(string name, Tone? tone = null)
        {
            tone ??= Tone.Rose;
            var pill = parent.AddBox(name, tone.Pill with { Border = 4, BorderColor = Color.White });
            pill.At(Anchor.TopRight, 12, 14).Sized(56).Fitted(Axes.Horizontal).Floating().Row(padding: Edges.Of(16, 0));
            return pill.AddLabel("Text", tone.Lettering(28) with { Wraps = false, Outline = 3, OutlineDrop = 0 }).Fitted();
        }

        /// <summary>A red dot on the parent's top right corner, switched off.</summary>
        public RectNode AddRedDot()
        {
            var dot = parent.AddBox("RedDot", Tone.Rose.Pill with { Border = 5, BorderColor = Color.White });
            dot.At(Anchor.TopRight, -14, -12, Anchor.Centre).Sized(52).Floating().Hidden().AddIcon("alert", 28);
            return dot;
        }

        /// <summary>A red dot that is on while any of <paramref name="children"/> is.</summary>
        public void AddRedDot(IDNotification key, params IDNotification[] children) => parent.Add(new ShowNotificationLogic
        {
            NotificationObject = parent.AddRedDot(),
            NotificationGeneralLogic = new()
            {
                KeyNotification = key,
                IdNotificationUpdate = children,
                EvRegisterNotification = Basics.Assets.Notices.RedDotChanged,
            },
        });
    }
}
