using Pomvale.Engine.UI;

namespace Pomvale.Content.UI.Kit;

/// <summary>The colour of a button, ribbon, bar or badge, with the deeper shade of its edge and its lettering.</summary>
public sealed record Tone(Color Face, Color Edge)
{
    /// <summary>The ordinary action.</summary>
    public static readonly Tone Teal = new(Color.Hex(0x55B5A9), Color.Hex(0x2F7A74));

    /// <summary>Rewards, and what is chosen.</summary>
    public static readonly Tone Amber = new(Color.Hex(0xF7A93B), Color.Hex(0xB3641A));

    /// <summary>Closing, declining and red dots.</summary>
    public static readonly Tone Rose = new(Palette.Rose, Color.Hex(0xAE3A52));

    /// <summary>Buying, claiming and progress.</summary>
    public static readonly Tone Leaf = new(Color.Hex(0x77C45C), Color.Hex(0x42833A));

    /// <summary>Gems and sponsor breaks.</summary>
    public static readonly Tone Sky = new(Color.Hex(0x57BBEA), Color.Hex(0x2A78A8));

    public static readonly Tone Brick = new(Color.Hex(0xD8714F), Color.Hex(0x92432C));

    /// <summary>A quiet action, or one that cannot be taken yet.</summary>
    public static readonly Tone Stone = new(Color.Hex(0xC2B09B), Color.Hex(0x85705B));

    public BoxStyle Button => new(Face.Lighter(0.18f), 34) { Gradient = Face, Lip = 12, LipColor = Edge };

    public BoxStyle Pill => new(Face.Lighter(0.2f), BoxStyle.Round) { Gradient = Face };

    public TextStyle Lettering(float size) => Theme.Outlined(size) with { OutlineColor = Edge };
}

/// <summary>Every colour, box and text style of the interface. Lengths are units of the reference canvas.</summary>
public static class Theme
{
    public const float Gap = 24;
    public const float ButtonHeight = 124;
    public const float MainButtonSize = 124;

    public static readonly Color Ink = Palette.Brown;
    public static readonly Color SoftInk = Color.Hex(0x8C6C52);
    public static readonly Color Good = Color.Hex(0x3F8A3A);
    public static readonly Color Bad = Color.Hex(0xD0445C);
    public static readonly Color Sand = Color.Hex(0xF3E3C8);
    public static readonly Color Line = Color.Hex(0xE3CBA5);
    public static readonly Color Wood = Color.Hex(0xDDA566);
    public static readonly Color DarkWood = Color.Hex(0xA56C3C);

    public static readonly TextStyle Display = Outlined(84);
    public static readonly TextStyle Heading = new(48, Ink, FontWeight.ExtraBold);
    public static readonly TextStyle Body = new(38, Ink, FontWeight.SemiBold);
    public static readonly TextStyle Strong = new(36, Ink, FontWeight.ExtraBold);
    public static readonly TextStyle Small = new(30, SoftInk);
    public static readonly TextStyle Number = new(40, Ink, FontWeight.ExtraBold) { Wraps = false };

    /// <summary>For texts over the world, a backdrop or a bar.</summary>
    public static readonly TextStyle Overlay = Outlined(34);

    public static readonly TextStyle TagText = new(26, Palette.Cream, FontWeight.ExtraBold) { Wraps = false };

    public static readonly BoxStyle Backdrop = new(Color.Hex(0x2A1626) with { A = 0.66f });

    /// <summary>Darker, for what is shown with no panel of its own.</summary>
    public static readonly BoxStyle StageBackdrop = new(Backdrop.Fill with { A = 0.88f });

    public static readonly BoxStyle Panel = new(Palette.Cream, 64)
    {
        Border = 14,
        BorderColor = Wood,
        Lip = 16,
        LipColor = DarkWood,
        ShadowDrop = 16,
    };

    /// <summary>A sunken area that lists and pictures lie in.</summary>
    public static readonly BoxStyle Well = new(Sand, 40);

    public static readonly BoxStyle Card = new(Color.White, 32) { Border = 4, BorderColor = Line, Lip = 8, LipColor = Line };

    public static readonly BoxStyle SelectedCard =
        Card with { Fill = Color.Hex(0xFFF3CF), Border = 7, BorderColor = Tone.Amber.Face, LipColor = Color.Hex(0xD5862A) };

    public static readonly BoxStyle LockedCard = Card with { Fill = Color.Hex(0xEBDCC4) };

    /// <summary>A card that floats over the world: a main button, a counter, a bubble.</summary>
    public static readonly BoxStyle Plate = new(Palette.Cream, 40)
    {
        Border = 6,
        BorderColor = Wood,
        Lip = 10,
        LipColor = DarkWood,
        ShadowDrop = 6,
        ShadowColor = Color.Black with { A = 0.16f },
    };

    public static readonly BoxStyle Track = new(Color.Hex(0x7A5840), BoxStyle.Round);

    /// <summary>What a caption over the world is written on.</summary>
    public static readonly BoxStyle Tag = new(Ink, BoxStyle.Round);

    public static readonly BoxStyle Toast =
        new(Color.Hex(0x4A2F21) with { A = 0.94f }, 48) { Border = 5, BorderColor = Palette.Cream };

    /// <summary>White letters with a thick edge.</summary>
    public static TextStyle Outlined(float size) => new(size, Color.White, FontWeight.ExtraBold)
    {
        Outline = MathF.Max(size / 11, 4),
        OutlineColor = Ink,
        OutlineDrop = size / 16,
        LineHeight = 1.15f,
    };

    public static TextStyle Left(this TextStyle style) => style with { Align = Anchor.Left };

    public static TextStyle Right(this TextStyle style) => style with { Align = Anchor.Right };
}
