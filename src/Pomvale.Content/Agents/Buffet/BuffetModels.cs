/*
 * Makes the models of the buffet's plates and gates and the animation that swings the gates. Gate
 * builds a skeleton whose bone numbers the clips in Swinging rely on, so the two must change
 * together.
 */
using Pomvale.Content.World.Valley.Scenery;
using Pomvale.Engine.Animation;
using Pomvale.Engine.Models;
using Pomvale.Game.Agents.Buffet;

namespace Pomvale.Content.Agents.Buffet;

/// <summary>The buffet's plates and swinging gates.</summary>
internal static class BuffetModels
{
    /// <summary>
    /// Also the height at which BuffetNodes sets the food, so that it rests on the plate's top.
    /// </summary>
    public const float PlateHeight = 0.2f;

    /// <summary>
    /// The leaves' places in the list of bones that Gate passes to Build: 0 is the root, 1 the left
    /// hinge, 2 the right.
    /// </summary>
    private const int LeftLeaf = 1;
    private const int RightLeaf = 2;

    public static IReadOnlyList<Model> Plates { get; } = [Plate(Palette.Rose), Plate(Palette.Amber), Plate(Palette.Teal)];

    /// <summary>
    /// Each clip holds one still pose, so the swing comes from the fade between them, which is
    /// quicker for opening than for shutting.
    /// </summary>
    public static AnimatorController Swinging { get; } = new(
        new(Leaves("Shut", degrees: 0)) { Fade = 0.5f },
        new(Leaves("Open", degrees: 95)) { When = animator => animator.GetBool(DoorAnimator.OpenKey), Fade = 0.25f });

    /// <summary>Two leaves across a doorway, each on a bone at its hinge.</summary>
    public static Model Gate(float width) => new ModelBuilder()
        .Bone(LeftLeaf, m => m.Group(m => Leaf(m, width / 2 - 0.3f), (-width / 4, 0, 0)))
        .Bone(RightLeaf, m => m.Group(m => Leaf(m, width / 2 - 0.3f), (width / 4, 0, 0)))
        .Build(new(new(-1, (0, 0, 0)), new(0, (-width / 2, 0, 0)), new(0, (width / 2, 0, 0))));

    /// <summary>
    /// For a doorway 8 wide, Gate asks for leaves of 3.7 centred at -2 and 2, which leaves a slit
    /// of 0.3 between them.
    /// </summary>
    private static void Leaf(ModelBuilder leaf, float width) => leaf
        .RoundedBox((width, 2.4, 0.3), Materials.BarnRed, (0, 0.5, 0))
        .Row(2, (0, 2.3, 0), m => m.RoundedBox((width, 0.4, 0.5), Palette.Cream), (0, 1.5, 0))
        .Mirror(m => m.Rod((-width / 2 + 0.2, 0.7, 0), (width / 2 - 0.2, 2.7, 0), 0.24, Palette.Cream));

    private static Model Plate(Color color) => new ModelBuilder().Cylinder(1.05, PlateHeight, color, top: 1.3, sides: 16).Build();

    /// <summary>
    /// The hinges lie at opposite edges, so opposite angles turn both leaves to the same side.
    /// </summary>
    private static AnimationClip Leaves(string name, float degrees) =>
        new(name, 1, (pose, _) => (pose[LeftLeaf].Turn.Y, pose[RightLeaf].Turn.Y) = (degrees, -degrees));
}
