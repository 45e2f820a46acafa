namespace Pomvale.Content.World.Valley;

/// <summary>The ids of the floor plan's free places. Below 8, each is where the member of staff with that id rests.</summary>
public static class FreePlaceIds
{
    public const int AdVisitor = 8;
    public const int Star = 9;
    public const int Thug = 10;
    public const int DiningRoom = 11;
    public const int Street = 12;
    public const int Buffet = 13;
    public const int Garden = 14;
    public const int MarketerRoad = 15;
    public const int PostCardBoard = 18;
}
