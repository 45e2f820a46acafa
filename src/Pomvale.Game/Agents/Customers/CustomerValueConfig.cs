namespace Pomvale.Game.Agents.Customers;

/// <summary>The tuning of guests.</summary>
public sealed class CustomerValueConfig : DataAsset
{
    /// <summary>World units a second.</summary>
    public float Speed { get; set; }

    /// <summary>Seconds that a meal takes.</summary>
    public float TimeEat { get; set; }

    /// <summary>The chance that a group leaves litter.</summary>
    public int PercentThrownGarbage { get; set; }

    /// <summary>What litter is worth, as a share of the bill.</summary>
    public int PercentMoneyGarbage { get; set; }

    /// <summary>The chance that a guest takes a service on offer.</summary>
    public int PercentUseService { get; set; }
}
