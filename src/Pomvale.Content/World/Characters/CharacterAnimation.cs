using Pomvale.Engine.Animation;
using Pomvale.Game.World.Actors;

namespace Pomvale.Content.World.Characters;

/// <summary>The state machines of people: which clip the parameters that their animators set stand for.</summary>
public static class CharacterAnimation
{
    /// <summary>Seconds between two blinks.</summary>
    private const float BlinkEvery = 3.7f;

    /// <summary>Serves guests, staff, cooks and visitors alike.</summary>
    public static AnimatorController Everyone { get; } = WorkingAs(Clips.Work);

    /// <summary>For the mascot, who dances whenever it is not told to stand idle.</summary>
    public static AnimatorController Dancer { get; } = new(new(Clips.Dance), new("Idle", Clips.Greet) { When = Flag("Idle") })
    {
        Overlay = Liven,
    };

    /// <summary>The clips that are made for <see cref="WorkingAs"/>.</summary>
    public static IReadOnlyList<AnimationClip> Trades => [Clips.Work, Clips.Sweep, Clips.TakeOrder, Clips.Call];

    /// <summary>The clips of the services, by "ServiceID".</summary>
    private static AnimationClip[] Services =>
        [Clips.Browse, Clips.Rub, Clips.Sniff, Clips.Cheer, Clips.Dance, Clips.Talk, Clips.IdleSit];

    /// <summary>The usual machine with a trade's own clip for "Work". Where several flags are set, the earlier wins.</summary>
    public static AnimatorController WorkingAs(AnimationClip work) => new(
        new("Idle", Clips.Idle, Clips.Hum) { Variant = "IdleRandom" },
        new(Clips.MoveEscape) { When = Flag("Escape") },
        new(Clips.MoveAttack) { When = Flag("MoveAttack") },
        new(Clips.Attack) { When = Flag("Attack") },
        new(Clips.Clicked) { When = Flag("Click") },
        new(Clips.AngryMove) { When = Flag("AngryMove") },
        new("Angry", Clips.Angry, Clips.Sulk)
        {
            When = Flag("Angry"),
            Variant = "AngryRandom",
            Behaviour = new CustomStateMachineAnimator("AngryRandom", MaxThresholdValue: 2),
        },
        new("UseService", Services) { When = InState(ActorAnimStateID.IdUseService), Variant = "ServiceID" },
        new("StandEat", Clips.StandDrink, Clips.StandEat)
        {
            When = Both(Flag("Eat"), InState(ActorAnimStateID.IdUseBuffet)),
            Variant = "EatType",
        },
        new("Eat", Clips.Drink, Clips.Eat) { When = Flag("Eat"), Variant = "EatType" },
        new(Clips.Order) { When = Flag("Order") },
        new(Clips.IdleSit) { When = Flag("IdleSit"), Fade = 0.25f },
        new(Clips.Cashier) { When = Flag("Cashier") },
        new("Work", work) { When = Flag("Work") },
        new(Clips.Dance) { When = Flag("Dance") },
        new(Clips.MoveClick) { When = InState(ActorAnimStateID.IdClick) },
        new(Clips.Carry) { When = Both(Flag("Move"), IsCarrying()) },
        new(Clips.Move) { When = Flag("Move") },
        new(Clips.Hold) { When = IsCarrying() },
        new(Clips.StartCook) { Trigger = "Start Cook", Next = Clips.Cook.Name },
        new(Clips.Cook),
        new(Clips.EndCook) { Trigger = "End Cook" },
        new(Clips.Greet),
        new(Clips.Talk),
        new(Clips.Cheer))
    {
        Overlay = Liven,
    };

    private static Func<Animator, bool> Flag(string name)
    {
        var key = Animator.Key(name);
        return animator => animator.GetBool(key);
    }

    private static Func<Animator, bool> InState(int id)
    {
        var key = Animator.Key("StateID");
        return animator => animator.GetInteger(key) == id;
    }

    /// <summary>Guests say so with their state id, the cooks' helpers with any "State" but 0.</summary>
    private static Func<Animator, bool> IsCarrying()
    {
        var (guest, helper) = (InState(ActorAnimStateID.IdStackAnim), Flag("State"));
        return animator => guest(animator) || helper(animator);
    }

    private static Func<Animator, bool> Both(Func<Animator, bool> first, Func<Animator, bool> second) =>
        animator => first(animator) && second(animator);

    /// <summary>Blinks, and lifts the face toward a camera that looks down on it.</summary>
    private static void Liven(Pose pose, float seconds)
    {
        pose[Bones.Eyes].Scale.Y *= Motion.Keys(BlinkEvery - seconds % BlinkEvery, (0, 1), (0.08, 0.1), (0.16, 1));
        pose[Bones.Head].Turn.X -= 8;
    }
}
