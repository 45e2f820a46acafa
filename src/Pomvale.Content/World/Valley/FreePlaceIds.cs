namespace Pomvale.Content.World.Valley;

/// <summary>The ids of the floor plan's free places. A member of staff rests at the place that has their own id.</summary>
public static class FreePlaceIds
{
    public const int Waiter = 1;
    public const int Cleaner = 2;
    public const int MoneyCollector = 3;
    public const int KitchenCleaner = 4;
    public const int Caller = 5;
    public const int Guard = 6;
    public const int TipMaker = 7;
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
