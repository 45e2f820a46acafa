using Pomvale.Engine.UI;
using Pomvale.Game.UI.Effects;
using Pomvale.Game.UI.Widgets;

namespace Pomvale.Content.UI.Kit;

/// <summary>A speech bubble in the world. Switch its node; make its body <c>Tappable</c> if it answers taps.</summary>
public sealed record Bubble(RectNode Node, RectNode Body, Image Icon);

/// <summary>What floats over people and things. Places are world units in the parent; a size of 150 is half a person.</summary>
public static class WorldWidgets
{
    extension(Node parent)
    {
        /// <summary>
        /// Its tail points at <paramref name="at"/>. It is a mark of its parent, which a tap on it reaches, until its body
        /// is made tappable.
        /// </summary>
        public Bubble AddBubble(string name, Vector3 at, string? picture = null, float size = 220)
        {
            var canvas = parent.AddChild(WorldCanvas.Create(name, at, isMark: true));
            var body = canvas.AddRect("Body").At(Anchor.Bottom).Sized(size, size * 1.16f);
            body.Add(new Image { Sprite = Basics.Picture("bubble") });
            return new(canvas, body, body.AddIcon(picture, size * 0.7f).At(Anchor.Centre, y: size * 0.1f));
        }

        /// <summary>A guest's emotion, switched off.</summary>
        public EmojiIcon AddEmoji(Vector3 at)
        {
            var canvas = parent.AddChild(WorldCanvas.Create("Emoji", at)).Hidden();
            var face = canvas.AddIcon(null, 160).At(Anchor.Bottom);
            return canvas.Add(new EmojiIcon { IconCache = Basics.Assets.Effects.Emotes, SpIcon = face });
        }

        /// <summary>The number that rises, beside an icon, when the object is collected.</summary>
        public ObjectEffect AddFloatingNumber(Vector3 at, string picture)
        {
            var node = parent.AddChild("FloatingNumber", at);
            var visual = node.AddChild(WorldCanvas.Create("Visual", Vector3.Zero)).Hidden();
            var row = visual.AddRect("Row").Fitted().Row(8);
            row.AddIcon(picture, 100);
            var value = row.AddLabel("Value", Theme.Display with { Wraps = false }).Fitted();
            return node.Add(new ObjectEffect { TimeDuration = 0.9f, Visual = visual, TxtValue = value });
        }
    }
}
