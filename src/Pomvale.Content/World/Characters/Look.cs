/*
 * Holds a person's appearance as one value that the modelling code reads part by part. A record
 * compares by its contents, so two looks with the same choices are equal and share one entry where
 * a look is the key of a cache. The properties can be set only while a look is created or copied
 * using "with", which keeps such a key stable. An enum property without an initializer takes the
 * member of value zero, so putting another member first would change everyone who leaves that
 * choice out.
 */
namespace Pomvale.Content.World.Characters;

/// <summary>What a person looks like. Everything has a default, so a look names only what sets it apart.</summary>
public sealed record Look
{
    public Age Age { get; init; }

    public Build Build { get; init; }

    public Stature Height { get; init; }

    public Skin Skin { get; init; }

    public Eyes Eyes { get; init; }

    public Brows Brows { get; init; }

    public Nose Nose { get; init; }

    public bool Freckles { get; init; }

    public Hair Hair { get; init; }

    /// <summary>Also that of the brows and the beard.</summary>
    public Color HairColor { get; init; } = Color.Hex(0x7A4B2E);

    public Beard Beard { get; init; }

    public Glasses Glasses { get; init; }

    public Hat Hat { get; init; }

    public Color HatColor { get; init; } = Palette.Cream;

    public Top Top { get; init; }

    public Color TopColor { get; init; } = Palette.Teal;

    public Bottom Bottom { get; init; }

    /// <summary>
    /// Also colours the torso up to the belt and the bib of dungarees, so these match the trousers.
    /// </summary>
    public Color BottomColor { get; init; } = Color.Hex(0x51658F);

    public Color ShoeColor { get; init; } = Palette.Brown;

    /// <summary>Their colour; bare hands without one.</summary>
    public Color? Gloves { get; init; }

    public Apron Apron { get; init; }

    public Color ApronColor { get; init; } = Palette.Cream;

    public Neckwear Neck { get; init; }

    public Gear Gear { get; init; }

    /// <summary>Carried in the right hand, and put away for meals.</summary>
    public Prop Held { get; init; }

    /// <summary>The colour of the trimmings: hat band, bows, neckwear, gear and what is held.</summary>
    public Color Accent { get; init; } = Palette.Rose;
}

public enum Age { Adult, Child, Elder }

public enum Build { Average, Slim, Stout, Broad }

public enum Stature { Average, Short, Tall }

public enum Skin { Fair, Pale, Tan, Olive, Brown, Deep }

/// <summary>
/// Wink closes one eye only: the face draws one side as Happy and the other as a plain open eye.
/// </summary>
public enum Eyes { Round, Lashes, Happy, Sleepy, Wide, Wink }

public enum Brows { Soft, Bushy, Stern }

/// <summary>
/// Red has the size of Round and differs only in colour.
/// </summary>
public enum Nose { Button, Round, Long, Red }

/// <summary>
/// Short comes first, so a look that names no hair has some; Bald has to be chosen.
/// </summary>
public enum Hair
{
    Short, Bald, Horseshoe, Parted, Quiff, Spiky, Wild, Mohawk, Curly, Afro, Bob, Long, Ponytail, Pigtails, Braids, Bun, Buns,
    Beehive, Wig,
}

public enum Beard { None, Moustache, Handlebar, Goatee, Full, Long }

public enum Glasses { None, Round, Square, Shades, Stars, Monocle, EyePatch, Mask }

public enum Hat
{
    None, Cap, FlatCap, Beanie, Beret, Straw, Sun, Bowler, TopHat, Fedora, Cowboy, Chef, Paper, Sailor, Captain, HardHat,
    Explorer, Wizard, Pirate, Viking, Crown, Party, Graduate, Headscarf, Headband, Bow, Flowers, Headphones, Ears, Bunny, Apple,
    BackwardCap, Blossom, Bucket, Boater, Shako, Helmet, Aviator, Plumed, Veil, SpaceHelmet, Visor, Tricorn, Jester,
}

public enum Top { Shirt, Sweater, Stripes, Vest, Jacket, Coat, Dungarees, Uniform, Hoodie, Sash }

public enum Bottom { Trousers, Shorts, Boots, Skirt, Gown, Tutu }

public enum Apron { None, Waist, Bib }

public enum Neckwear { None, Scarf, Kerchief, BowTie, Tie, Pearls, Medal, Camera, Ruff, Shawl, Chain }

public enum Gear { None, Backpack, Satchel, Basket, Cape, Wings, Guitar, Tail, SwimRing, SandwichBoard }
