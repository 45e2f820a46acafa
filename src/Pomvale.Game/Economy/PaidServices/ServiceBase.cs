namespace Pomvale.Game.Economy.PaidServices;

/// <summary>What a service place sells.</summary>
public abstract class ServiceBase : Component
{
    public required int IdService { get; init; }

    /// <summary>A guest who has had enough of one service is done with all of its group.</summary>
    public required int IdGroupService { get; init; }

    public abstract float GetPrice();

    /// <summary>How often one group uses it in a visit.</summary>
    public abstract int UseTimes();
}
