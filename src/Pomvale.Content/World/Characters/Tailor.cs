using Pomvale.Engine.Models;

namespace Pomvale.Content.World.Characters;

/// <summary>Makes the rigged model of a look. This file has the body and its limbs; the others dress it.</summary>
/// <param name="isCaster">For a model that only casts the shadow: without what lies flat on the surface.</param>
internal sealed partial class Tailor(Look look, double detail, bool isCaster = false)
{
    /// <summary>People are many and always on the move, so they get fewer sides than furniture of their size.</summary>
    private const double Thrift = 0.84;

    private static readonly Color Ink = Color.Hex(0x35231F);
    private static readonly Color Gold = Color.Hex(0xFFC93C);
    private static readonly Color Linen = Palette.Cream;

    private readonly ModelBuilder m = new(detail * Thrift) { HasDecals = !isCaster };
    private readonly Figure figure = new(look);
    private readonly Color accent = look.Accent;

    private readonly Color skin = Color.Hex(look.Skin switch
    {
        Skin.Pale => 0xF9D6BFu,
        Skin.Tan => 0xE5AC7F,
        Skin.Olive => 0xD9A36F,
        Skin.Brown => 0xB97D52,
        Skin.Deep => 0x935E3E,
        _ => 0xF4C39F,
    });

    private bool WearsSkirt => look.Bottom is Bottom.Skirt or Bottom.Gown or Bottom.Tutu;

    public Model Make() => m
        .Bone(Bones.Head, _ => m.Group(_ => Head(), figure.HeadCenter, scale: figure.HeadSize))
        .Bone(Bones.Body, _ => OnTorso(Clothes))
        .Bone(Bones.Skirt, _ => OnTorso(Skirts))
        .Bone(Bones.Held, _ => m.Group(_ => Props.Build(m, look.Held, accent), figure.Hand))
        .Group(_ => Pair(Bones.LeftArm, Bones.RightArm, Arm).Pair(Bones.LeftLeg, Bones.RightLeg, Leg))
        .Build(figure.Rig);

    private int Steps(int usual) => Math.Max(Math.Min(usual, 3), (int)Math.Round(usual * detail));

    private Tailor Pair(int left, int right, Action rightSide)
    {
        m.Bone(right, _ => rightSide()).Bone(left, _ => m.Group(_ => rightSide(), scale: (-1, 1, 1)));
        return this;
    }

    private void OnTorso(Action parts) => m.Group(_ => parts(), (0, figure.Waist, 0), scale: figure.Torso);

    private void Head()
    {
        m.Sphere(1, skin, sides: Steps(13));
        Face();
        Whiskers();
        Spectacles();
        Hairdo();
        // Hats sit well back, or their brims would hide the face from a camera that looks down.
        m.Group(_ => Headwear(), turn: (-17, 0, 0));
    }

    private void Arm()
    {
        var (r, length) = (figure.Limb, figure.Shoulder.Y - figure.Hand.Y);
        var sleeve = look.Top is Top.Vest ? Linen : look.TopColor;
        var isShort = look.Top is Top.Shirt or Top.Dungarees or Top.Sash;
        var cuff = length * (isShort ? 0.55 : 0.14);

        m.Lathe([(0, cuff), (r * 1.12, cuff), (r * 1.12, length - 0.05), (r * 0.7, length + r * 0.7), (0, length + r)], sleeve,
            figure.Hand)
            .If(isShort, _ => m.Lathe([(r * 0.8, 0), (r * 0.85, cuff)], skin, figure.Hand))
            .Sphere(r * 1.15, look.Gloves ?? skin, figure.Hand);
    }

    private void Leg()
    {
        var (r, length, foot) = (figure.Limb * 1.25, figure.Hip.Y, figure.Hip with { Y = 0 });
        var hem = WearsSkirt ? length : look.Bottom == Bottom.Shorts ? length * 0.58 : 0.25;

        m.If(!WearsSkirt, _ => m.Lathe([(r, hem), (r * 1.15, length), (0, length + r)], look.BottomColor, foot))
            .If(hem > 0.25, _ => m.Lathe([(r * 0.7, 0.2), (r * 0.8, hem)], skin, foot))
            .If(look.Bottom == Bottom.Boots, _ => m
                .Lathe([(r * 1.1, 0.1), (r * 1.3, length * 0.56), (0, length * 0.56)], look.ShoeColor, foot))
            .Dome((r * 1.18, 0.46, r * 1.75), look.ShoeColor, foot + new Vector3(0, 0, 0.14f));
    }
}
