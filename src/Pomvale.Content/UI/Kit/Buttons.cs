using Pomvale.Engine.UI;
using Pomvale.Game.Core.Language;
using Pomvale.Game.Progression.Tutorials;
using Pomvale.Game.UI.Widgets;
using Pomvale.Game.UI.Windows;

namespace Pomvale.Content.UI.Kit;

/// <summary>Buttons. Each gives way under the finger, clicks, and turns grey while it is not interactable.</summary>
public static class Buttons
{
    extension(RectNode parent)
    {
        /// <summary>A button with a localised caption. In a row, make it flexible to share the width.</summary>
        public Button AddButton(string name, string term, Tone tone, string? icon = null, float height = Theme.ButtonHeight)
        {
            var (button, face) = Slab(parent, name, tone, icon, height);
            face.AddText("Caption", term, tone.Lettering(height * 0.35f)).Fitted(Axes.Horizontal);
            return button;
        }

        /// <summary>A currency's icon beside an amount that code writes to the button's <c>Amount</c>.</summary>
        public Button AddPriceButton(string name, string? icon = "coin", Tone? tone = null, float height = Theme.ButtonHeight)
        {
            tone ??= Tone.Amber;
            var (button, face) = Slab(parent, name, tone, icon, height);
            face.AddLabel("Amount", tone.Lettering(height * 0.37f) with { Wraps = false }).Fitted();
            return button;
        }

        /// <summary>A round button with one of the white glyphs, such as "close", "back", "plus" or "info".</summary>
        public Button AddRoundButton(string name, string glyph, Tone tone, float size = 104)
        {
            var lip = size / 11;
            var style = tone.Button with { Radius = BoxStyle.Round, Lip = lip };
            var node = parent.AddBox(name, style).Sized(size, size + lip);
            node.AddIcon(glyph, size * 0.5f, "Shadow").At(Anchor.Centre, y: lip / 2 - size / 28).Color = tone.Edge;
            node.AddIcon(glyph, size * 0.5f).At(Anchor.Centre, y: lip / 2);
            return node.Tappable();
        }

        /// <summary>A button that floats over the world: an icon on a plate, with its caption on a tag below.</summary>
        public Button AddMainButton(string name, string term, string icon, float size = Theme.MainButtonSize)
        {
            var plate = parent.AddMainPlate(name, icon, size);
            plate.AddTag().AddText("Caption", term, Theme.TagText).Fitted();
            return plate.Tappable(greysOut: false);
        }

        /// <summary>A main button's face.</summary>
        public RectNode AddMainPlate(string name, string icon, float size = Theme.MainButtonSize)
        {
            var plate = parent.AddBox(name, Theme.Plate with { Radius = size * 0.32f }).Sized(size);
            plate.AddIcon(icon, size * 0.7f).At(Anchor.Centre, y: size * 0.08f);
            return plate;
        }

        /// <summary>A dark pill across the parent's lower edge, which grows with the fitted text that is put in it.</summary>
        public RectNode AddTag(float height = 40) => parent.AddBox("Tag", Theme.Tag)
            .At(Anchor.Bottom, y: -height / 2).Sized(height).Fitted(Axes.Horizontal).Row(padding: Edges.Of(height * 0.3f, 0));

        /// <summary>A button of the main screen's dock, which is its plate.</summary>
        public Button AddDockButton(string name, string term, string icon)
        {
            var node = parent.AddRect(name).Sized(160, 164);
            node.AddIcon(icon, 116).At(Anchor.Top, y: -4);
            node.AddText("Caption", term, Theme.Number with { Size = 29 }).DockBottom(42, new(-4, 0, -4, 0));
            return node.Tappable(pressedScale: 0.88f, greysOut: false);
        }

        /// <summary>An on/off switch. It starts on.</summary>
        public ButtonSwap AddSwitch(string name)
        {
            var node = parent.AddRect(name).Sized(168, 88);
            var (on, off) = (Side("On", Tone.Leaf, Anchor.Right, "check"), Side("Off", Tone.Stone, Anchor.Left, "close"));
            return node.Add(new ButtonSwap { ButtonOn = on, ButtonOff = off.Hidden() });

            Button Side(string side, Tone tone, Vector2 end, string glyph)
            {
                var track = node.AddBox(side, new(tone.Face, BoxStyle.Round) { Border = 5, BorderColor = tone.Edge }).Fill();
                var knob = track.AddBox("Knob", new(Color.White, BoxStyle.Round)).At(end, x: 12 - 24 * end.X).Sized(64);
                knob.AddIcon(glyph, 34).Color = tone.Face;
                return track.Tappable(pressedScale: 0.96f);
            }
        }

        /// <summary>Makes any node, such as a card, a button.</summary>
        public Button Tappable(float pressedScale = 0.93f, bool greysOut = true)
        {
            if (parent.Get<Graphic>() is { } graphic) graphic.BlocksTaps = true;
            else parent.Add(new Box { Style = new(Color.Clear) });

            var button = parent.Add(new Button { GreysOut = greysOut });
            parent.Add(new ButtonClickEffect { PlaySound = Basics.Assets.Sound.Play, ScaleAmount = pressedScale });
            return button;
        }
    }

    extension(Button button)
    {
        public LocalizeCustomization Caption => button.Part<LocalizeCustomization>("Caption");

        public Label Amount => button.Part<Label>("Amount");

        public Image Icon => button.Part<Image>("Icon");

        /// <summary>Opens a window when clicked, which ends a spotlight on it.</summary>
        public Button Opens(string uiKey, string canvasKey)
        {
            button.Node.Add(new ButtonShowUI { UiKey = uiKey, CanvasKey = canvasKey, OnShowUi = Basics.Assets.Windows.Show });
            button.Node.Add(new IrisShotButtonChecker
            {
                OnIrisShotClicked = Basics.Assets.Tutorials.IrisShotClicked,
                OnIrisShotComplete = Basics.Assets.Tutorials.IrisShotComplete,
            });
            return button;
        }

        /// <summary>Sounds like a claim or an upgrade instead of a click.</summary>
        public Button Sounding(SFXButtonType type)
        {
            button.Node.Add(new ButtonClickConfig { SfxButtonType = type });
            return button;
        }

        /// <summary>
        /// Lets code show a captioned or price button as locked, with a lock and what it still needs, or as short of
        /// money, with a tag on its <paramref name="tagEdge"/> (the top or the bottom) that says how much is missing,
        /// through <see cref="ButtonLock"/>; a button that could be bought but cannot yet should never look ready.
        /// </summary>
        public Button Lockable(float tagEdge = 1)
        {
            var slab = button.Node.Get<Box>()!;
            var height = button.RectNode.SizeDelta.Y is > 0 and var set ? set : Theme.ButtonHeight;
            var face = button.Node.Children.First(child => child.Name == "Face");
            var locked = button.RectNode.AddRect("Locked").Fill(new(height * 0.2f, 2, height * 0.2f, slab.Style.Lip + 2))
                .Row(height / 10).Hidden();
            locked.AddIcon("lock", height * 0.46f, "Lock");
            var needs = locked.AddText("Needs", "", Tone.Stone.Lettering(height * 0.3f) with { Wraps = false }).Fitted();

            // Half over the button's edge, so that it reads as the button's own and leaves its price in sight.
            var size = MathF.Max(TextStyle.SmallestLegible + 2, height * 0.3f);
            var tag = button.RectNode.AddBox("Missing", Tone.Rose.Button with { Radius = size * 0.5f, Lip = 3 })
                .At(new(0.5f, tagEdge), pivot: Anchor.Centre).Sized(0, size * 1.55f).Fitted(Axes.Horizontal).Floating()
                .Row(padding: Edges.Of(size * 0.6f, 0)).Hidden();
            tag.IgnoresTaps = true;
            var missing = tag.AddText("Text", "", Tone.Rose.Lettering(size) with { Wraps = false }).Fitted();
            button.Node.Add(new ButtonLock
            {
                Button = button,
                Slab = slab,
                LockedStyle = Tone.Stone.Button with { Radius = slab.Style.Radius, Lip = slab.Style.Lip },
                Face = face,
                LockedFace = locked,
                Needs = needs,
                Missing = missing,
            });
            return button;
        }

        public ButtonLock Lock => button.Node.Get<ButtonLock>()
            ?? throw new InvalidOperationException($"The button '{button.Node}' cannot be locked.");

        /// <summary>Its caption asks for a sponsor break, and says what the button does while the ads are removed.</summary>
        public Button WithSponsorCaption(string breakTerm, string noBreakTerm)
        {
            button.Node.Add(Basics.SponsorCaption(button.Caption, breakTerm, noBreakTerm));
            return button;
        }

        public Button Silent()
        {
            button.Node.Add(new ButtonClickConfig { IsOnSFX = false });
            return button;
        }

        private T Part<T>(string name) where T : Component =>
            button.Node.GetAllInChildren<T>().FirstOrDefault(part => part.Node.Name == name)
            ?? throw new InvalidOperationException($"The button '{button.Node}' has no {name}.");
    }

    private static (Button Button, RectNode Face) Slab(RectNode parent, string name, Tone tone, string? icon, float height)
    {
        var style = tone.Button with { Radius = height * 0.3f, Lip = height / 10 };
        var node = parent.AddBox(name, style).Sized(height * 3.2f, height);
        node.AddBox("Gloss", new(Color.White with { A = 0.35f }, BoxStyle.Round))
            .At(Anchor.TopLeft, height * 0.18f, -height * 0.08f).Sized(height * 0.36f, height * 0.08f);

        var face = node.AddRect("Face").Fill(new(height * 0.2f, 2, height * 0.2f, style.Lip + 2)).Row(height / 8);
        if (icon is not null) face.AddIcon(icon, height * 0.52f);
        return (node.Tappable(), face);
    }
}
