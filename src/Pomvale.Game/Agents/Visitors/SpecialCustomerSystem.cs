namespace Pomvale.Game.Agents.Visitors;

/// <summary>Starts and ticks the managers of the special visitors.</summary>
public sealed class SpecialCustomerSystem : Component
{
    public required SpecialCustomerManager[] SpecialCustomerManagers { get; init; }

    public void Init()
    {
        foreach (var manager in SpecialCustomerManagers) manager.Init();
    }

    public void OnUpdate()
    {
        foreach (var manager in SpecialCustomerManagers) manager.OnUpdate();
    }
}
