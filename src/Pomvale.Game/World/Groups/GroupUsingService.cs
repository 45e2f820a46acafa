/*
 * Splits a group into members who use a paid service and members who stroll, and drives both until
 * nobody is left with a service. Begin collects the permitted places, draws for each member and
 * starts the tasks. Run ticks them, and sends a member whose service is over to another one or to
 * the strollers. A place is registered with as soon as it is chosen, so Cancel must withdraw
 * whoever is still in the service list.
 */
using Pomvale.Game.Agents.Customers;
using Pomvale.Game.Economy.PaidServices;
using Pomvale.Game.World.Actors;
using Pomvale.Game.World.Tasks;

namespace Pomvale.Game.World.Groups;

/// <summary>Some members use paid services while the others stroll. A guest who came alone may go on to further ones.</summary>
public sealed class GroupUsingService : GroupActorTask
{
    private readonly List<Actor> actorUseService = [];
    private readonly List<Actor> actorNotUseService = [];
    private readonly List<ServicePlace> serviceCanUse = [];
    /// <summary>
    /// Uses left by service id, shared by the places of that service and by the whole group.
    /// </summary>
    private readonly Dictionary<int, int> dictUseTimes = [];

    public required SOCustomerService SoCustomerService { get; init; }

    /// <summary>The ids of the services that this kind of group may use.</summary>
    public required IReadOnlyList<int> ServiceUse { get; init; }

    /// <summary>The free place where the others stroll.</summary>
    public required int IdPlaceWalkAround { get; init; }

    public string IdTaskUseService { get; init; } = TaskId.ActorUseService;

    public string IdTaskWalkAround { get; init; } = TaskId.ActorMoveFree;

    /// <summary>The chance that a member takes a service on offer.</summary>
    public int PercentRunTask { get; set; }

    public override void Init(Actor actor)
    {
        base.Init(actor);
        Forget();
    }

    public override bool CheckConditionRun() => IsRunnable = true;

    public override bool CheckConditionComplete() => IsComplete = actorUseService.Count == 0;

    public override void Begin()
    {
        Forget();
        foreach (var place in SoCustomerService.ServiceForCustomer.Where(place => ServiceUse.Contains(place.IdService)))
        {
            serviceCanUse.Add(place);
            // Several places can offer one service; the limit is read only for the first, so that
            // they share one count.
            if (!dictUseTimes.ContainsKey(place.IdService)) dictUseTimes[place.IdService] = place.Service.UseTimes();
        }

        IsComplete = serviceCanUse.Count == 0;
        if (IsComplete) return;

        foreach (var member in GroupActor.Actors)
        {
            // Set for those who take a service too, since they stroll once it is over.
            if (member.TaskManager.GetTask(IdTaskWalkAround) is MoveFreePosition stroll) stroll.IdFreePlace = IdPlaceWalkAround;
            (FindServiceForActor(member) ? actorUseService : actorNotUseService).Add(member);
        }

        // Emptied only after everyone has drawn. From here on FindServiceForActor fails, so in a
        // larger group nobody gets a second service.
        if (GroupActor.Actors.Count > 1) serviceCanUse.Clear();
        foreach (var member in actorUseService) Restart(member, IdTaskUseService);
        foreach (var member in actorNotUseService) Restart(member, IdTaskWalkAround);
    }

    public override void Run()
    {
        if (IsComplete) return;

        for (var i = 0; i < actorUseService.Count; i++)
        {
            if (RunService(actorUseService[i])) continue;

            actorNotUseService.Add(actorUseService[i]);
            // The next member slides into this index; without the step back it would miss a tick.
            actorUseService.RemoveAt(i--);
        }

        // Decided before the strollers are ticked, so they stop in the same tick as the last
        // service. A member who has just joined them still holds a completed service task, which
        // makes the loop start the stroll.
        CheckConditionComplete();
        foreach (var member in actorNotUseService)
        {
            var task = member.TaskManager.CurrentTask!;
            if (IsComplete) task.IsComplete = true;
            else if (task.IsComplete) Restart(member, IdTaskWalkAround);
            else task.Run();
        }
    }

    /// <summary>Those who are served, on their way or waiting give up their places, and pay nothing.</summary>
    public override void Cancel()
    {
        base.Cancel();
        foreach (var member in actorUseService)
        {
            member.TaskManager.CurrentTask?.Cancel();
            member.ActorServicePlace?.CancelUseService(member);
        }

        // Comes last, because the loop above needs the list.
        Forget();
    }

    private static void Restart(Actor member, string idTask)
    {
        member.TaskManager.RequireTask<BehaviourTask>(idTask).ResetTask();
        member.TaskManager.BeginTask(idTask);
    }

    /// <summary>False when the member is done with services.</summary>
    private bool RunService(Actor member)
    {
        var task = member.TaskManager.CurrentTask!;
        if (task.Id != IdTaskUseService || !task.IsComplete)
        {
            task.Run();
            return true;
        }

        task.End();
        if (!FindServiceForActor(member)) return false;

        Restart(member, IdTaskUseService);
        return true;
    }

    private bool FindServiceForActor(Actor member)
    {
        if (serviceCanUse.Count == 0 || RandomFunction.RandomPercent() > PercentRunTask) return false;

        var ready = serviceCanUse.FindAll(place => place.IsReady());
        if (ready.Count == 0) return false;

        var chosen = Random.Pick(ready);
        member.ActorServicePlace = chosen;
        chosen.RegisterService(member);
        // With a limit of 2, the first taking leaves 1 and changes nothing; the second leaves 0
        // and withdraws all places of that service group, including those of its other services.
        var isUsedUp = --dictUseTimes[chosen.IdService] <= 0;
        if (isUsedUp) serviceCanUse.RemoveAll(place => place.IdGroupService == chosen.IdGroupService);
        return true;
    }

    private void Forget()
    {
        actorUseService.Clear();
        actorNotUseService.Clear();
        serviceCanUse.Clear();
        dictUseTimes.Clear();
    }
}
