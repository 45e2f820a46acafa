namespace Pomvale.Game.Progression.Rewards;

/// <summary>How many there are of one item.</summary>
public class DataInstance
{
    [Saved("id")]
    public int Id { get; set; }

    [Saved("count")]
    public int Count { get; set; }
}
