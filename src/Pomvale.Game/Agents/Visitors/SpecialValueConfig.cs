namespace Pomvale.Game.Agents.Visitors;

/// <summary>The tuning that every special visitor has.</summary>
public class SpecialValueConfig : DataAsset
{
    /// <summary>World units a second.</summary>
    public float Speed { get; init; }

    /// <summary>Real seconds before the first visit, and between two visits.</summary>
    public float TimeShowAgain { get; set; }

    /// <summary>As the map starts, and whenever a purchase may have changed the tuning.</summary>
    public virtual void Init() { }
}
