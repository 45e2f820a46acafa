/*
 * Poses a person's rig as a function of t, which runs from 0 to 1 over a clip's length. Each clip
 * chains gestures from Acting on the pose it is given, and CharacterAnimation chooses which clip
 * plays. Gestures mostly assign bone values instead of adding to them, so where two calls touch
 * the same bone the later one wins: Stride comes first, and the arms that differ follow it. Whole
 * wave counts and keys that end where they began, or a full turn on, let the looping clips repeat
 * without a jump.
 */
using Pomvale.Engine.Animation;
using static Pomvale.Content.World.Characters.Acting;
using static Pomvale.Engine.Animation.Motion;

namespace Pomvale.Content.World.Characters;

/// <summary>Everything that a person can be seen doing.</summary>
public static class Clips
{
    // Standing about.
    public static AnimationClip Idle { get; } = new("Idle", 5.6f, (p, t) => p
        .Body(sway: 1.5f * Wave(t), stretch: 0.018f * Wave(t, 3)).Arms(3 * Wave(t, 3), 25 + 2 * Wave(t, 3))
        .Head(turn: Keys(t, (0.3, 0), (0.38, 22), (0.52, 22), (0.62, -18), (0.76, -18), (0.84, 0)), tilt: 3 * Wave(t)));

    public static AnimationClip Hum { get; } = new("Hum", 2.4f, (p, t) => p
        .Body(sway: 5 * Wave(t, 2)).Arms(-28, 20).Head(-3, tilt: 8 * Wave(t, 2, 0.1f)).Lift(0.08f * Hop(t, 4)).Mouth(0.9f, 0.5f));

    public static AnimationClip Greet { get; } = new("Greet", 1.1f, (p, t) => p
        .Body(sway: 5 * Wave(t, late: 0.75f)).Arms(25, 52 + 14 * Wave(t, 2)).Head(tilt: -8 * Wave(t, late: 0.75f))
        .Lift(0.14f * Hop(t, 2)).Mouth(1.3f, 1.15f));

    public static AnimationClip Talk { get; } = new("Talk", 2, (p, t) => p
        .Body(twist: 6 * Wave(t)).Arm(Right, 15).Arm(Left, 62 + 14 * Wave(t, 2), 35).Head(4 * Wave(t, 3), tilt: 5 * Wave(t))
        .Mouth(0.5f + 0.9f * Hop(t, 9), 0.9f));

    public static AnimationClip Cheer { get; } = new("Cheer", 0.55f, (p, t) => p
        .Lift(0.9f * Hop(t)).Body(-4, stretch: 0.14f * (Hop(t) - 0.5f)).Arms(20, 85 + 45 * Hop(t)).Legs(0, 0, 16 * Hop(t))
        .Head(-6).Mouth(1.6f, 1.2f).Beaming(0.8f));

    /// <summary>
    /// The spin fills the last quarter, from 0 to 360 degrees, which looks the same as 0 when the
    /// loop restarts. Clamping the wave and its negative at 0 kicks one leg while the other rests,
    /// and two hops go to each sway.
    /// </summary>
    public static AnimationClip Dance { get; } = new("Dance", 3.2f, (p, t) => p
        .Lift(0.35f * Hop(t, 8), Keys(t, (0.75, 0), (1, 360)), 7 * Wave(t, 4))
        .Body(sway: 8 * Wave(t, 4), stretch: 0.05f * Wave(t, 8))
        .Arm(Left, 20, 85 - 45 * Wave(t, 4)).Arm(Right, 20, 85 + 45 * Wave(t, 4))
        .Legs(28 * Math.Max(0, Wave(t, 4)), 28 * Math.Max(0, -Wave(t, 4)), 7).Head(tilt: -10 * Wave(t, 4)).Mouth(1.5f, 1.2f)
        .Beaming(0.5f));

    // Getting about.
    public static AnimationClip Move { get; } = new("Move", 0.62f, (p, t) => p.Stride(t));

    public static AnimationClip Hold { get; } = new("Hold", 2, (p, t) => p.Body(-2, stretch: 0.015f * Wave(t)).Head().Carrying());

    public static AnimationClip Carry { get; } = new("Carry", 0.56f, (p, t) => p.Stride(t, 30, 0.1f, -2).Carrying());

    public static AnimationClip AngryMove { get; } = new("AngryMove", 0.5f, (p, t) => p
        .Stride(t, 44, 0.28f, 14).Arms(-22 + 8 * Wave(t, 2), 34).Frowning());

    public static AnimationClip MoveClick { get; } = new("MoveClick", 0.62f, (p, t) => p
        .Stride(t, 32, 0.4f, -3).Arms(20, 70 + 30 * Wave(t, 2)).Mouth(1.5f, 1.2f).Beaming(0.6f));

    public static AnimationClip MoveEscape { get; } = new("MoveEscape", 0.34f, (p, t) => p
        .Stride(t, 58, 0.4f, -8).Arm(Left, 25, 122 + 16 * Wave(t)).Arm(Right, 25, 122 - 16 * Wave(t)).Mouth(1.8f)
        .Frowning(-0.8f));

    /// <summary>
    /// Only the right arm is replaced, so the left keeps its swing from Stride.
    /// </summary>
    public static AnimationClip MoveAttack { get; } = new("MoveAttack", 0.4f, (p, t) => p
        .Stride(t, 54, 0.32f, 17).Arm(Right, 125 + 12 * Wave(t), 40, tip: -30).Frowning());

    // At the table.
    public static AnimationClip IdleSit { get; } = new("IdleSit", 4.8f, (p, t) => p
        .Body(2, stretch: 0.015f * Wave(t, 3)).Seated(12 * Wave(t, 4)).Arms(66, 10, 12)
        .Head(turn: Keys(t, (0.2, 0), (0.3, -24), (0.45, -24), (0.58, 20), (0.72, 20), (0.82, 0)), tilt: 4 * Wave(t, 2)));

    public static AnimationClip Order { get; } = new("Order", 3, (p, t) => p
        .Body(3).Seated(6 * Wave(t, 2)).Arms(80, 8, 10).Head(12, 13 * Wave(t, 2), 5 * Wave(t)).Mouth(0.7f, 0.6f));

    public static AnimationClip Eat { get; } = new("Eat", 1.5f, (p, t) => Bite(p, t)
        .Seated(14 * Wave(t, 2)).Arm(Left, 76 + 6 * Wave(t, 3), 14, 10, tip: 20));

    public static AnimationClip Drink { get; } = new("Drink", 2.4f, (p, t) => Sip(p, t).Seated(9 * Wave(t, 2))
        .Arm(Left, 66, 10, 12));

    /// <summary>
    /// Carrying has to come first: Bite then takes over the right arm, while the left stays under
    /// the plate and the held prop stays hidden.
    /// </summary>
    public static AnimationClip StandEat { get; } = new("StandEat", 1.5f, (p, t) => Bite(p.Carrying(), t));

    public static AnimationClip StandDrink { get; } = new("StandDrink", 2.4f, (p, t) =>
    {
        // Here the drink is on the buffet hand, which has to come up with the arms.
        var raised = Keys(t, (0.1, 0), (0.3, 1), (0.65, 1), (0.85, 0));
        // Replaces the right arm that Sip has just set, so both hands lift together, from 78 to
        // 106 degrees forward. The keys of raised match those in Sip, which keeps the arms in time
        // with the head and mouth; change them together.
        Sip(p, t).Arms(78 + 28 * raised, 6, 8 + 14 * raised).EmptyHanded();
        p[Bones.BuffetHand].Offset = new(0, 0.5f * raised, 0.1f * raised);
        p[Bones.BuffetHand].Turn.X = -35 * raised;
    });

    // Tempers.
    public static AnimationClip Angry { get; } = new("Angry", 0.7f, (p, t) => p
        .Lift(0.22f * Hop(t, 2), rock: 4 * Wave(t)).Legs(34 * Math.Max(0, Wave(t)), 34 * Math.Max(0, -Wave(t)), 5).Body(9)
        .Arms(-12, 42 + 12 * Wave(t, 2)).Head(0, 14 * Wave(t, 2)).Mouth(1.3f).Frowning());

    public static AnimationClip Sulk { get; } = new("Sulk", 1.8f, (p, t) => p
        .Body(-4, -10).Arm(Left, 66, 6, 50).Arm(Right, 78, 6, 50).Legs(0, 8 + 12 * Hop(t, 5)).Head(-6, -22 + 4 * Wave(t))
        .Mouth(0.6f).Frowning().EmptyHanded());

    public static AnimationClip Attack { get; } = new("Attack", 0.6f, (p, t) =>
    {
        // Winds back from 0.3 to 0, strikes to 1 between 0.4 and 0.55 of the clip, holds, and
        // returns to 0.3 for the next loop. The right arm thus comes down from 150 degrees to 55.
        var swing = Keys(t, (0, 0.3), (0.4, 0), (0.55, 1), (0.75, 1), (1, 0.3));
        p.Body(-10 + 30 * swing, 20 - 40 * swing).Arm(Right, 150 - 95 * swing, 35, tip: -50 + 110 * swing)
            .Arm(Left, 30 - 50 * swing, 40)
            .Legs(18, -14, 6).Lift(0.3f * Hop(t)).Head(-8 * swing).Mouth(0.8f + 0.7f * swing).Frowning();
    });

    /// <summary>
    /// Crouches until 0.1, then leaves the ground and lands at 0.6, just as the full turn is done.
    /// The squash at 0.62 follows the landing.
    /// </summary>
    public static AnimationClip Clicked { get; } = new("Clicked", 0.9f, (p, t) => p
        .Lift(Keys(t, (0.1, 0), (0.35, 1.2), (0.6, 0)), Keys(t, (0.1, 0), (0.6, 360)))
        .Body(sway: 8, stretch: Keys(t, (0, 0), (0.1, -0.14), (0.3, 0.1), (0.62, -0.1), (0.8, 0)))
        .Arms(20, 122).Head(-4, tilt: -10).Mouth(1.6f, 1.2f).Beaming(0.7f));

    // At a service.
    public static AnimationClip Browse { get; } = new("Browse", 3, (p, t) => p
        .Body(10, 12 * Wave(t)).Arm(Right, -20).Arm(Left, 108, 6, 38).Head(3, 14 * Wave(t), 9 * Wave(t)).Mouth(0.9f, 0.55f));

    public static AnimationClip Rub { get; } = new("Rub", 1.2f, (p, t) => p
        .Body(12, 3 * Wave(t, 3)).Arm(Left, 72 + 9 * Wave(t, 3), 4, 26).Arm(Right, 72 - 9 * Wave(t, 3), 4, 26).Head(8)
        .EmptyHanded());

    public static AnimationClip Sniff { get; } = new("Sniff", 2.6f, (p, t) =>
    {
        // Dips below 0 to lean back a little after the sniff: at -0.3 the lean is about -5
        // degrees. Beaming takes the absolute value, since its amount may not be negative.
        var bent = Keys(t, (0, 0), (0.2, 1), (0.5, 1), (0.7, -0.3), (1, 0));
        p.Body(17 * bent, stretch: 0.02f * Wave(t, 6)).Arms(-30 * bent, 32).Head(-12 * bent).Beaming(Math.Abs(bent));
    });

    // At work.
    public static AnimationClip Work { get; } = new("Work", 0.9f, (p, t) => p
        .Body(10, 8 * Wave(t)).Arm(Left, 62 + 18 * Wave(t), 12, 14).Arm(Right, 62 - 18 * Wave(t), 12, 14).Head(6)
        .Lift(0.06f * Hop(t, 2)));

    public static AnimationClip Sweep { get; } = new("Sweep", 0.9f, (p, t) =>
    {
        p.Body(10, 20 * Wave(t)).Arm(Right, 56, 26, 8, tip: -34).Arm(Left, 74, 8, 36).Head(6, -10 * Wave(t)).Legs(8, -8, 5);
        // Must follow Arm, which sets the whole turn of the hand and leaves its Z at 0.
        p[Bones.RightHand].Turn.Z = 8 + 20 * Wave(t, late: 0.08f);
    });

    public static AnimationClip TakeOrder { get; } = new("TakeOrder", 1.6f, (p, t) => p
        .Body(7).Arm(Right, 74, 8, 14).Arm(Left, 80 + 5 * Wave(t, 6), 4, 30 + 6 * Wave(t, 4)).Head(6 + 7 * Wave(t, 2), tilt: 6));

    public static AnimationClip Call { get; } = new("Call", 1.4f, (p, t) => p
        .Body(-3, 16 * Wave(t)).Arm(Right, 108 + 8 * Wave(t, 4), 22, tip: 14 * Wave(t, 4)).Arm(Left, 30, 95 + 25 * Wave(t, 2))
        .Head(-5).Lift(0.14f * Hop(t, 2)).Mouth(1 + 0.8f * Hop(t, 4), 0.9f));

    public static AnimationClip Cashier { get; } = new("Cashier", 1.5f, (p, t) =>
    {
        // As the bow deepens, 1 - bow fades the arms' forward swing to 0, so the hands stop
        // working and hang while the body leans from 5 to 25 degrees.
        var bow = Keys(t, (0.55, 0), (0.72, 1), (0.82, 1), (1, 0));
        p.Body(5 + 20 * bow).Head(7).Beaming(bow).Mouth(1 + 0.4f * bow)
            .Arm(Left, (76 + 12 * Wave(t, 6)) * (1 - bow), 16, 10).Arm(Right, (76 - 12 * Wave(t, 6)) * (1 - bow), 16, 10);
    });

    /// <summary>
    /// Ends with the arms and head close to where Cook begins, the right arm at 80 degrees after
    /// overshooting to 88, so the change of clip hardly shows.
    /// </summary>
    public static AnimationClip StartCook { get; } = new("StartCook", 0.5f, (p, t) => p
        .Body(14 * Hop(t)).Arm(Right, Keys(t, (0, 0), (0.7, 88), (1, 80)), 14).Arm(Left, 50 * t, 30).Head(8 * t))
    { Loops = false };

    public static AnimationClip Cook { get; } = new("Cook", 1.6f, (p, t) =>
    {
        // The pan dips to -0.4 before it is flung up to 1. The lift uses only the positive part,
        // or the dip would push the feet into the ground.
        var toss = Keys(t, (0.6, 0), (0.68, -0.4), (0.78, 1), (0.95, 0));
        p.Body(5 - 7 * toss, 5 * Wave(t, 3)).Arm(Right, 80 + 24 * toss, 14, 8 * Wave(t, 3), tip: -24 * toss)
            .Arm(Left, 55 + 8 * Wave(t, 3), 30, 12 * Wave(t, 3, 0.25f)).Head(8 - 18 * toss).Lift(0.2f * Math.Max(toss, 0))
            .Mouth(1 + 0.5f * toss);
    });

    public static AnimationClip EndCook { get; } = new("EndCook", 0.7f, (p, t) => p
        .Arms(80 * (1 - t), 24 + 70 * Hop(t)).Head(-8 * Hop(t)).Lift(0.3f * Hop(t)).Beaming(Hop(t))
        .Mouth(1.4f))
    { Loops = false };

    /// <summary>The right hand goes from the plate to the mouth, which opens for it and then chews.</summary>
    private static Pose Bite(Pose pose, float t)
    {
        // The hand is at the mouth from 0.32 to 0.42, and chewing starts at 0.38, before it
        // leaves. The mouth blends between the two: open 1.8 at 0.38, then between 0.25 and 0.85
        // while chewing is 1.
        var raised = Keys(t, (0.1, 0), (0.32, 1), (0.42, 1), (0.62, 0));
        var chewing = Keys(t, (0.38, 0), (0.45, 1), (0.92, 1), (1, 0));
        return pose.Body(7 - 4 * raised).Arm(Right, 74 + 34 * raised, 12, 12 + 22 * raised, tip: 75 - 95 * raised)
            .Head(4 + 3 * chewing * Wave(t, 6), tilt: 5 * chewing * Wave(t, 2)).Beaming(chewing)
            .Mouth(float.Lerp(1 + 0.8f * raised, 0.55f + 0.3f * Wave(t, 6), chewing), 1 - 0.25f * chewing);
    }

    /// <summary>
    /// Leaves the left arm and the legs to the caller, so that it serves both the seated and the
    /// standing drink.
    /// </summary>
    private static Pose Sip(Pose pose, float t)
    {
        var raised = Keys(t, (0.1, 0), (0.3, 1), (0.65, 1), (0.85, 0));
        // Multiplying the whole nod by raised confines the seven small gulps to the time when the
        // drink is up; there the nod moves between -10 and -6.
        return pose.Body(2 - 7 * raised).Arm(Right, 80 + 24 * raised, 10, 10 + 22 * raised, tip: -32 * raised)
            .Head(raised * (2 * Wave(t, 7) - 8)).Beaming(raised).Mouth(1, 1 - 0.5f * raised);
    }
}
