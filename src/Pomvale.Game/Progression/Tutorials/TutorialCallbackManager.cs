/*
 * Holds a single callback and runs it once, when the chosen moment comes. Each wait event goes
 * through WaitFor, which finds the object that will announce the moment, hooks TriggerCallback to
 * it and remembers how to unhook. TriggerCallback, also reachable directly through its own event,
 * empties the slot by Take and then invokes what was in it.
 */
using Pomvale.Game.Core.Values;
using Pomvale.Game.World.Groups;
using Pomvale.Game.World.Places;
using Pomvale.Game.World.Tasks;

namespace Pomvale.Game.Progression.Tutorials;

/// <summary>Keeps one waiting task until the first group of guests reaches a moment of its visit.</summary>
public sealed class TutorialCallbackManager : Component
{
    /// <summary>
    /// Null when nothing waits; a trigger then does nothing.
    /// </summary>
    private Action? callback;

    /// <summary>Takes the trigger off whatever it was hooked to, even if another group is first by then.</summary>
    private Action? unhook;

    public required SOMapObject SoMapObject { get; init; }

    public required GameEvent OnTriggerTutorialCallback { get; init; }

    public required CallBackGameEvent OnAddWaitUntilStartOrderCallback { get; init; }

    public required CallBackGameEvent OnAddWaitUntilEndOrderCallback { get; init; }

    public required CallBackGameEvent OnAddWaitUntilCashierTableServiceCompleteCallback { get; init; }

    public required CallBackGameEvent OnAddWaitUntilViceCookEndOrderShipCallback { get; init; }

    protected override void OnCreate()
    {
        Listen(OnTriggerTutorialCallback, TriggerCallback);
        Listen(OnAddWaitUntilStartOrderCallback, wait => WaitFor(
            wait, GetGroupOrderTask(), task => task.BeginOrder += TriggerCallback, task => task.BeginOrder -= TriggerCallback));
        Listen(OnAddWaitUntilEndOrderCallback, wait => WaitFor(
            wait, GetGroupOrderTask(), task => task.EndOrder += TriggerCallback, task => task.EndOrder -= TriggerCallback));
        // Ends when the first group's eat task raises OnStartEat, not on an event of the cook.
        Listen(OnAddWaitUntilViceCookEndOrderShipCallback, wait => WaitFor(
            wait, GetGroupEatTask(), meal => meal.OnStartEat += TriggerCallback, meal => meal.OnStartEat -= TriggerCallback));
        Listen(OnAddWaitUntilCashierTableServiceCompleteCallback, wait => WaitFor(
            wait,
            SoMapObject.CashierTable,
            desk => desk.OnServiceComplete += TriggerCallback,
            desk => desk.OnServiceComplete -= TriggerCallback));
    }

    /// <summary>
    /// Unhooks from the task or table and drops the callback without running it.
    /// </summary>
    protected override void OnDestroy() => Take();

    private void WaitFor<T>(CallBackEventData wait, T? owner, Action<T> add, Action<T> remove) where T : class
    {
        // A request without a callback leaves the present wait untouched.
        if (wait.CallBack is null) return;
        // A new wait replaces the old one, whose callback is discarded uncalled and whose hook is
        // removed, so the old moment cannot fire the new callback.
        Take();
        callback = wait.CallBack;
        // With no group or task yet, the callback stays stored but hooked to nothing, so only
        // OnTriggerTutorialCallback can run it.
        if (owner is null) return;
        add(owner);
        unhook = () => remove(owner);
    }

    // Cleared before the call, because the next task may register its own wait from within it.
    private void TriggerCallback() => Take()?.Invoke();

    /// <summary>
    /// Empties the slot and returns what it held, so a second trigger finds null.
    /// </summary>
    private Action? Take()
    {
        var taken = callback;
        unhook?.Invoke();
        (callback, unhook) = (null, null);
        return taken;
    }

    private GroupOrder? GetGroupOrderTask() => GetTask(TaskId.GroupOrder) as GroupOrder;

    private GroupEatTask? GetGroupEatTask() => GetTask(TaskId.GroupEat) as GroupEatTask;

    /// <summary>
    /// Looks at the first group in the list at the moment of the request; null when there is none.
    /// </summary>
    private BehaviourTask? GetTask(string taskKey) =>
        SoMapObject.GroupCustomer.FirstOrDefault()?.Actor.TaskManager.GetTask(taskKey);
}
