namespace Pomvale.Game.Economy.Piles;

/// <summary>The most objects that each kind of pile shows.</summary>
public static class MaxVisualValue
{
    public const int MoneyFacility = 3;
    public const int MoneyStaffThrownMoney = 10;
    public const int MoneyService = 4;
    public const int GarbageInMap = 10;
    public const int CurrencyCustomerBuffetThrown = 10;
    public const int LikeLakeThrown = 10;
}
