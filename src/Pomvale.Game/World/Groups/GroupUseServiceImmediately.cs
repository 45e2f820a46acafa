using Pomvale.Game.Economy.PaidServices;
using Pomvale.Game.World.Tasks;

namespace Pomvale.Game.World.Groups;

/// <summary>
/// By chance, the whole group uses one service place that has room for all. It registers with none, so its registry must
/// hold no place that counts a stock.
/// </summary>
public sealed class GroupUseServiceImmediately : GroupTogetherTask
{
    public required SOCustomerService SoCustomerService { get; init; }

    public required float PercentRunTask { get; init; }

    public string IdTaskUseService { get; init; } = TaskId.ActorUseServiceImmediately;

    /// <summary>Draws once: a group that does not want to, or finds no place, skips the step.</summary>
    public override bool CheckConditionRun()
    {
        if (IsComplete) return false;
        if (IsRunnable) return true;

        IsRunnable = RandomFunction.RandomPercent() <= PercentRunTask && FindServiceForActor();
        IsComplete = !IsRunnable;
        return IsRunnable;
    }

    public override void Begin()
    {
        IsComplete = GroupActor.Actors
            .Exists(member => member.TaskManager.GetTask(IdTaskUseService)?.CheckConditionRun() != true);
        if (!IsComplete) BeginTogether(IdTaskUseService);
    }

    private bool FindServiceForActor()
    {
        var members = GroupActor.Actors;
        var places = SoCustomerService.ServiceForCustomer
            .FindAll(place => place.IsReady() && place.ListSlot.CountEmptySlot() >= members.Count);
        if (places.Count == 0) return false;

        var chosen = Random.Pick(places);
        foreach (var member in members) member.ActorServicePlace = chosen;
        return true;
    }
}
