namespace Pomvale.Content.Agents.Staff;

/// <summary>The rows of the staff table. A member's spot in the floor plan is the free place with the same id.</summary>
public static class StaffIds
{
    public const int Waiter = 1;
    public const int Cleaner = 2;
    public const int MoneyCollector = 3;
    public const int KitchenCleaner = 4;
    public const int Caller = 5;
    public const int Guard = 6;
    public const int TipMaker = 7;
    public const int Marketer = 8;
}
