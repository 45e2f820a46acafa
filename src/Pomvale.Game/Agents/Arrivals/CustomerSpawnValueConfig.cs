namespace Pomvale.Game.Agents.Arrivals;

/// <summary>How many groups may queue, seen and unseen.</summary>
public sealed class CustomerSpawnValueConfig : DataAsset
{
    /// <summary>The cap on groups that have been called but have no room in the queue yet.</summary>
    public int MaxCustomerWaiting { get; set; }

    public int MaxCustomerVisualInLine { get; set; }

    public int CurCustomerWaiting { get; set; }

    protected override void OnReload() => CurCustomerWaiting = 0;
}
