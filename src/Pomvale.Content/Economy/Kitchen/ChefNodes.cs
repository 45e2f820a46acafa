/*
 * Sets a step, a chef and, if asked, a pan in place as children of a stove node. AddStirring and
 * AddTossing both go through AddFigure and differ in the cooking clip and in the components they
 * put on the chef's node. Cooking builds the animation states they share: idle, start, cook and
 * end, moved on by the triggers "Start Cook" and "End Cook". Step, Pan and both controllers are
 * static and shared by the chefs.
 */
using Pomvale.Content.Economy.Facilities.Models;
using Pomvale.Content.Economy.Foods.Models;
using Pomvale.Content.World.Characters;
using Pomvale.Engine.Animation;
using Pomvale.Engine.Models;
using Pomvale.Game.Economy.Kitchen;

namespace Pomvale.Content.Economy.Kitchen;

/// <summary>Puts a chef before a stove: on a step, to reach the hob, and at a slant, so as not to hide it.</summary>
internal static class ChefNodes
{
    /// <summary>
    /// Also where the chef's feet go: the tread hangs down from this height and the legs fill the
    /// 0.55 beneath it.
    /// </summary>
    private const float StepHeight = 0.8f;
    /// <summary>
    /// Turns both the step, and with it the chef, and the pan, so that the grip keeps pointing at
    /// the chef.
    /// </summary>
    private const float Heading = 132;

    /// <summary>From the grip of the pan to its middle.</summary>
    private const float PanReach = 1.5f;

    /// <summary>Degrees by which a chef with nothing to cook turns toward the dining room.</summary>
    private const float TurnToRoom = -70;

    private static readonly Vector3 Place = new(-1.4f, 0, 3.2f);

    private static readonly Model Step = new ModelBuilder()
        .Cylinder(1.15, 0.25, Pantry.Wood, (0, StepHeight - 0.25, 0), bevel: 0.08)
        .Ring(3, 0.75, leg => leg.Cylinder(0.2, StepHeight - 0.25, Palette.Brown))
        .Build();

    private static readonly Model Pan = new ModelBuilder()
        .Rod((0, 0, -0.25), (0, 0.05, 0.7), 0.12, Pantry.Meat)
        .Group(
            pan => pan.Lathe([(0, 0), (0.8, 0), (1, 0.38), (0.88, 0.38), (0.78, 0.14), (0, 0.14)], Pantry.Iron)
                .Dome((0.58, 0.12, 0.54), Pantry.China, (0, 0.14, 0)).Dome(0.24, Pantry.Cheddar, (0.06, 0.22, 0)),
            (0, -0.25, PanReach))
        .Build();

    /// <summary>
    /// Must stay above Stirring: static fields are set in the order they are written, and Cooking
    /// reads the clip's name.
    /// </summary>
    private static readonly AnimationClip Stir = new("Cook", 0.9f, (pose, t) => pose
        .Body(7, 6 * Motion.Wave(t)).Head(6, tilt: 5 * Motion.Wave(t)).Beaming(0.5f).Arm(Acting.Left, 20, 42)
        .Arm(Acting.Right, 122 + 8 * Motion.Wave(t, 1, 0.25f), 10, 10 * Motion.Wave(t), tip: 68));

    private static readonly AnimatorController Stirring = Cooking(Stir);
    private static readonly AnimatorController Tossing = Cooking(Clips.Cook);

    /// <summary>
    /// Swaps whatever the look holds for a ladle; the look passed in is left unchanged.
    /// </summary>
    public static Chef AddStirring(Node stove, Look look)
    {
        var figure = AddFigure(stove, look with { Held = Prop.Ladle }, Stirring);
        return figure.Node.Add(new Chef { ChefAnimator = figure });
    }

    /// <summary>
    /// Keeps the look's own prop. When the start clip ends, the callback is told, and the right
    /// hand's socket becomes the parent for the item taken.
    /// </summary>
    public static ChefTakeItem AddTossing(Node stove, Look look)
    {
        var figure = AddFigure(stove, look, Tossing);
        var callback = figure.Node.Add(new ChefAnimCallback());
        figure.ClipEnded += clip =>
        {
            if (clip == Clips.StartCook) callback.EndStartCooking();
        };
        return figure.Node.Add(new ChefTakeItem
        {
            ChefAnimator = figure,
            ChefAnimCallback = callback,
            TakenItemNewParent = figure.Socket(Bones.RightHand),
        });
    }

    /// <summary>On the hob, with its grip toward the chef's hand.</summary>
    public static Node AddPan(Node stove) =>
        stove.AddModel("Pan", Pan, StoveModel.Hob + Vector3.Transform(new(0, 0.25f, -PanReach), Turn.Yaw(Heading)), Heading);

    /// <summary>
    /// The chef is a child of the step, so it inherits the place and heading and needs only the
    /// height.
    /// </summary>
    private static Animator AddFigure(Node stove, Look look, AnimatorController controller) =>
        stove.AddModel("Step", Step, Place, Heading).AddChild("Chef", new(0, StepHeight, 0)).AddPerson(look, controller);

    /// <summary>
    /// The start state names the cook clip as its successor, and the copy made by "with" keeps that
    /// name, so the link holds although Write is replaced.
    /// </summary>
    private static AnimatorController Cooking(AnimationClip cook) => new(
        new(Clips.Idle with { Write = FaceTheRoom }) { Fade = 0.4f },
        new(Clips.StartCook) { Trigger = "Start Cook", Next = cook.Name, Fade = 0.3f },
        new(cook with { Write = (pose, progress) => ShowTheFace(cook, pose, progress) }),
        new(Clips.EndCook) { Trigger = "End Cook" })
    {
        Overlay = CharacterAnimation.Everyone.Overlay,
    };

    /// <summary>A chef who looked into the pot would be all hat from above.</summary>
    private static void ShowTheFace(AnimationClip cook, Pose pose, float progress)
    {
        // Calls the clip as passed in, not the copy that wraps this method, which would call
        // itself without end. The turn comes second because it is added to what the clip wrote.
        cook.Write(pose, progress);
        pose[Bones.Head].Turn += new Vector3(-16, -42, 0);
    }

    /// <summary>
    /// Turns the root, and so the whole body, while ShowTheFace turns only the head and leaves the
    /// hands at the pan.
    /// </summary>
    private static void FaceTheRoom(Pose pose, float progress)
    {
        Clips.Idle.Write(pose, progress);
        pose[Bones.Root].Turn.Y += TurnToRoom;
    }
}
