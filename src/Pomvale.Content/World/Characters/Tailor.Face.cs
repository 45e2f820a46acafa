/*
 * Draws the face from flat decals and small solids on a ball of radius 1. OnFace moves and turns
 * the builder to a spot on the ball, so a part is laid out flat about its own centre with z as its
 * height above the skin. Face makes the features that everyone has, while Whiskers and Spectacles
 * add only what the look names. Eyes, brows and mouth are made under bones, so they can move apart
 * from the head. Where decals overlap, a larger z decides which one is seen.
 */
using Pomvale.Engine.Models;

namespace Pomvale.Content.World.Characters;

// The face, on a ball of radius 1 about the origin.
internal sealed partial class Tailor
{
    /// <summary>
    /// Runs along the upper edge from left to right and back along the lower one. The order
    /// matters, as swapped points would make the outline cross itself.
    /// </summary>
    private static readonly (double, double)[] Smile =
        [(-0.19, 0.07), (0, 0.045), (0.19, 0.07), (0.165, -0.03), (0.09, -0.105), (0, -0.13), (-0.09, -0.105), (-0.165, -0.03)];

    private static readonly (double, double)[] ClosedEye =
        [(-0.16, -0.05), (-0.09, 0.08), (0, 0.115), (0.09, 0.08), (0.16, -0.05), (0.11, -0.07), (0.055, 0.02), (-0.055, 0.02),
            (-0.11, -0.07)];

    private (double, double)[] Oval(double width, double height, int points = 8) => Outline.Ellipse(width, height, Steps(points));

    /// <summary>Builds parts that lie on the face, with +Z pointing out of it.</summary>
    private void OnFace(Vector2 spot, Action<ModelBuilder> parts) => m.Group(
        parts, Figure.OnBall(spot), (-float.RadiansToDegrees(MathF.Asin(spot.Y)), Turn.YawOf(Figure.OnBall(spot)), 0));

    private void Face()
    {
        var blush = Color.Lerp(skin, Color.Hex(0xFF5F6D), 0.42f);
        m.Mirror(_ =>
        {
            OnFace(new(0.6f, -0.24f), _ => m.Decal(Oval(0.16, 0.105), blush));
            // The row's offsets are 0, -0.06 and 0, so the middle freckle sits lower than its
            // neighbours.
            if (look.Freckles) OnFace(new(0.5f, -0.2f), _ => m.Row(3, (0.1, 0, 0), (_, i) => Freckle(i % 2 * -0.06)));
            // Ears are left out under hair that hangs over them.
            if (look.Hair is not (Hair.Bob or Hair.Long)) m.Sphere((0.13, 0.19, 0.13), skin, (0.99, -0.12, 0.02));
        });

        // For a wink this side is closed, while the other gets Wink itself, which Eye draws as a
        // plain open eye.
        m.Bone(Bones.Eyes, _ => Eye(look.Eyes == Eyes.Wink ? Eyes.Happy : look.Eyes));
        // The other eye is the same drawing flipped in x. The flip would also move the glint, so
        // its side is reversed first: -0.035 becomes 0.035 again, and both eyes seem lit from one
        // direction.
        m.Bone(Bones.Eyes, _ => m.Group(_ => Eye(look.Eyes, glintSide: -1), scale: (-1, 1, 1)));
        // Each look also gets a closed pair on a bone of its own, scaled by Figure.Sunken,
        // whatever eyes it has chosen.
        m.Bone(Bones.HappyEyes, _ => m.Group(_ => m.Mirror(_ => Eye(Eyes.Happy)), scale: Figure.Sunken));
        Pair(Bones.LeftBrow, Bones.RightBrow, Brow);

        var nose = look.Nose switch
        {
            Nose.Button => (0.095, 0.075, 0.09),
            Nose.Long => (0.1, 0.1, 0.3),
            _ => (0.17, 0.145, 0.17),
        };
        // The blush is itself 42% of the way from skin to pink, so 55% of that tints the nose by
        // about 23%.
        m.Sphere(nose, look.Nose == Nose.Red ? Color.Hex(0xE8503F) : Color.Lerp(skin, blush, 0.55f), (0, -0.15, 1));

        m.Bone(Bones.Mouth, _ => OnFace(Figure.MouthSpot, _ => m
            .Decal(Smile, 0x7A2B2B, (0, 0, 0.012))
            .Decal(Oval(0.09, 0.045, 6), 0xF58A8A, (0, -0.07, 0.022))));
    }

    private void Freckle(double y) => m.Decal(Oval(0.024, 0.024, 4), skin.Darker(0.35f), (0, y, 0.025));

    /// <summary>
    /// Layers rise from the white at 0.004 through the iris at 0.012 and the glint at 0.022 to the
    /// sleepy lid at 0.026 and its edge at 0.032. A sleepy eye has its glint lowered to -0.03,
    /// since the lid would cover it at the usual 0.065.
    /// </summary>
    private void Eye(Eyes eyes, int glintSide = 1) => OnFace(Figure.EyeSpot, _ =>
    {
        if (eyes == Eyes.Happy)
        {
            m.Decal(ClosedEye, Ink, (0, 0, 0.012));
            // Leaves only this callback; a closed eye has no iris or glint.
            return;
        }

        m.If(eyes == Eyes.Wide, _ => m.Decal(Oval(0.19, 0.22, 10), Paint.Glow(Color.White, 0.6f), (0.015, 0.01, 0.004)))
            .Decal(Oval(0.125, 0.17, 10), Paint.Gradient(0x5C3A2C, Ink.Darker(0.3f)), (0, 0, 0.012))
            .Decal(Oval(0.048, 0.052, 6), Paint.Glow(Color.White),
                (0.035 * glintSide, eyes == Eyes.Sleepy ? -0.03 : 0.065, 0.022))
            .If(eyes == Eyes.Lashes, _ => m.Decal([(0.02, 0.16), (0.11, 0.03), (0.24, 0.17), (0.11, 0.135)], Ink, (0, 0, 0.012)))
            .If(eyes == Eyes.Sleepy, _ => m
                .Decal([(-0.15, 0.11), (0.15, 0.04), (0.1, 0.18), (-0.1, 0.18)], skin.Darker(0.07f), (0, 0, 0.026))
                .Decal(Outline.Rectangle(0.32, 0.04), Ink, (0, 0.075, 0.032), (0, 0, -13)));
    });

    private void Brow() => OnFace(Figure.BrowSpot, _ =>
    {
        var color = look.HairColor.Darker(0.18f);
        // Bushy brows are solid and keep the hair's own colour; the flat ones are darker.
        if (look.Brows == Brows.Bushy) m.Sphere((0.2, 0.085, 0.09), look.HairColor, turn: (0, 0, -10));
        else if (look.Brows == Brows.Stern) m.Decal(Outline.Rectangle(0.36, 0.1), color, (0, -0.05, 0.03), (0, 0, 17));
        else m.Decal([(-0.12, -0.02), (0, 0), (0.13, -0.045), (0.11, 0.01), (0, 0.05), (-0.11, 0.03)], color, (0, 0, 0.02));
    });

    private void Whiskers()
    {
        var hair = look.HairColor;
        // Full and long beards include the moustache, so the switch below adds just their lower
        // part. A plain moustache has no case there and is complete after this.
        if (look.Beard is Beard.Moustache or Beard.Full or Beard.Long)
        {
            m.Mirror(_ => m.Sphere((0.23, 0.095, 0.11), hair, (0.19, -0.28, 0.97), (0, 14, -16)));
        }

        switch (look.Beard)
        {
            case Beard.Handlebar:
                m.Mirror(_ => m
                    .Tube([(0.02, -0.24, 1), (0.26, -0.3, 0.98), (0.48, -0.24, 0.94), (0.53, -0.08, 0.93)], 0.1, hair, 0.025));
                break;
            case Beard.Goatee:
                m.Sphere((0.24, 0.24, 0.16), hair, (0, -0.8, 0.66), (20, 0, 0));
                break;
            case Beard.Full or Beard.Long:
                // The tube follows the jaw from ear to ear. The ball then fills the chin, and for
                // a long beard it hangs lower, to about -1.7 instead of -1.1.
                m.Tube([(-0.92, -0.1, 0.2), (-0.72, -0.5, 0.42), (0, -0.76, 0.66), (0.72, -0.5, 0.42), (0.92, -0.1, 0.2)], 0.19,
                    hair, smooth: Steps(1))
                    .Sphere(look.Beard == Beard.Long ? (0.52, 0.62, 0.34) : (0.6, 0.34, 0.4), hair,
                        (0, look.Beard == Beard.Long ? -1.1 : -0.8, 0.66), (-14, 0, 0));
                break;
        }
    }

    private void Spectacles()
    {
        // The 0.07 outward clears the layers of the eye, which end at 0.032.
        void Lens(Action<ModelBuilder> parts) => OnFace(Figure.EyeSpot, _ => m.Group(parts, (0.02, 0, 0.07), (0, -8, 0)));

        // With 0 sides the rim is round. Four sides give a diamond, which a roll of 45 degrees
        // sets square, and the scale of 1.15 makes up for flat edges lying closer in than a
        // circle.
        void Rim(Paint paint, int sides = 0, double roll = 0) => Lens(_ => m.Group(
            _ => m
                .Lathe([(0.31, -0.03), (0.3, 0.02), (0.24, 0.02)], paint, turn: (90, 0, 0), sides: sides > 0 ? sides : Steps(10)),
            turn: (0, 0, roll), scale: sides > 0 ? 1.15 : 1));

        // Hides the torso's Strap within this method. This one circles the head just outside its
        // radius of 1.
        void Strap(Paint paint, double width, double roll = 0) =>
            m.Lathe([(1.015, -width), (1.035, 0), (1.015, width)], paint, (0, 0.02, 0), (0, 0, roll));

        switch (look.Glasses)
        {
            case Glasses.Round:
                m.Mirror(_ => Rim(0x9A5B2E));
                break;
            case Glasses.Square:
                m.Mirror(_ => Rim(Ink, sides: 4, roll: 45));
                break;
            case Glasses.Shades:
                m.Mirror(_ => Lens(_ => m
                    .Extrude(Outline.RoundedRectangle(0.6, 0.42, 0.16, 2), 0.04, Paint.Gradient(0x4A4660, 0x1F1D2B))
                    .Decal(Outline.Rectangle(0.06, 0.24), Paint.Glow(0x9FB4D6), (0.1, 0.02, 0.03), (0, 0, 25))));
                break;
            case Glasses.Stars:
                m.Mirror(_ => Lens(_ => m.Decal(Outline.Star(0.45, waist: 0.6), Gold)
                    .Decal(Outline.Star(0.33, waist: 0.6), 0x5B2E6B, (0, 0, 0.015))));
                break;
            case Glasses.Monocle:
                // Without Mirror the rim goes on one eye only, as does the patch below.
                Rim(Gold);
                m.Tube([(0.66, -0.08, 0.88), (0.78, -0.55, 0.6), (0.5, -0.95, 0.45)], 0.02, Gold, sides: 3);
                break;
            case Glasses.EyePatch:
                Lens(_ => m.Decal(Oval(0.25, 0.24), Ink));
                m.Lathe([(1.02, -0.035), (1.02, 0.035)], Ink, (0, 0.16, 0), (0, 0, -18));
                break;
            case Glasses.Mask:
                m.Mirror(_ => Lens(_ => m.Decal(Oval(0.36, 0.27), Ink, (0, 0, -0.02))
                    .Decal(Oval(0.17, 0.14), Paint.Glow(Color.White, 0.6f)).Decal(Oval(0.08, 0.1), Ink, (-0.03, 0, 0.012))));
                Strap(Ink, 0.12);
                break;
        }

        // The bridge and the side pieces are shared by the three that rest on nose and ears. Each
        // side piece runs from the lens at x 0.68 back to the ear at 1.02.
        if (look.Glasses is Glasses.Round or Glasses.Square or Glasses.Shades)
        {
            m.Box((0.2, 0.05, 0.04), Ink, (0, 0.04, 1.04))
                .Mirror(_ => m.Rod((0.68, 0.06, 0.87), (1.02, 0.06, 0.1), 0.03, Ink, sides: 3));
        }
    }
}
