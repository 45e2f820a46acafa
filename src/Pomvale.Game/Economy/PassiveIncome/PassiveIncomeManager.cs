/*
 * Gathers the facilities that announce themselves through OnPassiveIncomeFacilitySpawn and passes
 * each update's elapsed time on to their countdowns.
 */
namespace Pomvale.Game.Economy.PassiveIncome;

/// <summary>Ticks the facilities that earn by themselves, for as long as they exist.</summary>
public sealed class PassiveIncomeManager : Component
{
    private readonly List<PassiveIncomeFacilityBase> passiveIncomeFacilities = [];

    public required GameEvent<Node> OnPassiveIncomeFacilitySpawn { get; init; }

    public void AddPassiveIncomeFacility(Node node)
    {
        if (node.Get<PassiveIncomeFacilityBase>() is { } facility) passiveIncomeFacilities.Add(facility);
        else Log.Error($"'{node}' is not a passive-income facility");
    }

    protected override void OnCreate() => Listen(OnPassiveIncomeFacilitySpawn, AddPassiveIncomeFacility);

    protected override void Update()
    {
        // Destroyed facilities leave the list before the loop, so no countdown runs on one that is
        // gone, and the list is not changed while it is being walked.
        passiveIncomeFacilities.RemoveAll(static facility => facility.IsDestroyed);
        foreach (var facility in passiveIncomeFacilities) facility.DoIncomeCountdown(Time.Delta);
    }
}
