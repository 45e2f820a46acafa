using Pomvale.Engine.Animation;

namespace Pomvale.Game.Economy.Kitchen;

/// <summary>Whoever is seen to cook at a stove.</summary>
public abstract class ChefBase : Component
{
    public abstract void StartCookAnim();

    public abstract void EndCookAnim();
}

/// <summary>A chef who leaves the pot where it stands.</summary>
public class Chef : ChefBase
{
    private static readonly int StartCookHash = Animator.Key("Start Cook");
    private static readonly int EndCookHash = Animator.Key("End Cook");

    public required Animator ChefAnimator { get; init; }

    public override void StartCookAnim() => ChefAnimator.SetTrigger(StartCookHash);

    public override void EndCookAnim() => ChefAnimator.SetTrigger(EndCookHash);
}

/// <summary>A chef who holds the stove's pan while cooking, and then puts it back.</summary>
public sealed class ChefTakeItem : Chef
{
    private Node? takenItem;
    private (Node? Parent, Vector3 Position, Quaternion Rotation) home;
    private bool isCooking;

    /// <summary>The hand.</summary>
    public required Node TakenItemNewParent { get; init; }

    public required ChefAnimCallback ChefAnimCallback { get; init; }

    /// <summary>The item's origin is its grip. Its home is kept in local terms, since a new stove may yet be moved.</summary>
    public void InjectCookItem(Node? cookItem)
    {
        if (cookItem is null) Log.Error("Injected item is null");
        else (takenItem, home) = (cookItem, (cookItem.Parent, cookItem.LocalPosition, cookItem.LocalRotation));
    }

    public override void StartCookAnim()
    {
        isCooking = true;
        base.StartCookAnim();
    }

    public override void EndCookAnim()
    {
        isCooking = false;
        base.EndCookAnim();
        ReturnCookItem();
    }

    protected override void OnCreate() => ChefAnimCallback.SubscribeOnStartCookingEnd(TakeCookItem);

    private void TakeCookItem()
    {
        // The reach for the pan may end in the very step in which the dish is finished or cancelled.
        if (isCooking) Put(TakenItemNewParent, Vector3.Zero, Quaternion.Identity);
    }

    private void ReturnCookItem() => Put(home.Parent, home.Position, home.Rotation);

    private void Put(Node? parent, Vector3 position, Quaternion rotation)
    {
        if (takenItem is null) return;

        takenItem.SetParent(parent, keepWorldPlacement: false);
        (takenItem.LocalPosition, takenItem.LocalRotation) = (position, rotation);
    }
}

/// <summary>Passes on the event at the end of a chef's start-cooking animation.</summary>
public sealed class ChefAnimCallback : Component
{
    private Action? onStartCookingEnd;

    public void SubscribeOnStartCookingEnd(Action action) => onStartCookingEnd += action;

    public void EndStartCooking() => onStartCookingEnd?.Invoke();
}
