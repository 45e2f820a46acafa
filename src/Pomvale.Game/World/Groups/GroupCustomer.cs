using Pomvale.Game.Agents.Customers;
using Pomvale.Game.World.Places;
using Pomvale.Game.World.Tasks;

namespace Pomvale.Game.World.Groups;

/// <summary>A group of one kind of guest, which tells when it comes and goes.</summary>
public class GroupCustomerBase : GroupActor
{
    /// <summary>Set by the spawner.</summary>
    public CustomerGroupInfo CustomerGroupInfo { get; set; } = null!;

    public Action? ActionActive { get; set; }

    public Action? ActionDisative { get; set; }

    protected override void OnEnable()
    {
        base.OnEnable();
        ActionActive?.Invoke();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        ActionDisative?.Invoke();
    }
}

/// <summary>The restaurant's guests: listed in the registry while they are on the map, and tuned anew for each visit.</summary>
public class GroupCustomer : GroupCustomerBase
{
    public required SOMapObject SoMapObject { get; init; }

    public required CustomerValueConfig CustomerValueConfig { get; init; }

    public required GroupUsingService GroupUsingService { get; init; }

    public string IdThrownGarbage { get; init; } = TaskId.ThrownGarbage;

    public override void Init()
    {
        base.Init();
        ReadDataConfig();
    }

    protected virtual void ReadDataConfig()
    {
        if (Actor.TaskManager.RequireTask<BehaviourTask>(IdThrownGarbage) is GroupThrownGarbage litter)
        {
            litter.PercentRun = CustomerValueConfig.PercentThrownGarbage;
            litter.PercentMoneyValue = CustomerValueConfig.PercentMoneyGarbage;
        }

        GroupUsingService.PercentRunTask = CustomerValueConfig.PercentUseService;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        SoMapObject.GroupCustomer.Add(this);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        SoMapObject.GroupCustomer.Remove(this);
        SoMapObject.TryRemoveCustomerBuffet(this);
    }
}
