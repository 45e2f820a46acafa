namespace Pomvale.Game.World.Actors;

/// <summary>What a character has to pay.</summary>
public interface IBill
{
    int Price { get; set; }
}

public sealed class Bill : IBill
{
    public int Price { get; set; }
}
