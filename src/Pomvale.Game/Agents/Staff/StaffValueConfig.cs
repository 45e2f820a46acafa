namespace Pomvale.Game.Agents.Staff;

/// <summary>The tuning that every member of staff has.</summary>
public class StaffValueConfig : DataAsset
{
    /// <summary>World units a second.</summary>
    public float Speed { get; set; }
}
