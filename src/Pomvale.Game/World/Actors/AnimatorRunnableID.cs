namespace Pomvale.Game.World.Actors;

/// <summary>The animation actions that a character may have.</summary>
public enum AnimatorRunnableID
{
    Idle, Move, Eat, IdleSit, Order, Angry, AngryMove, UseService, MoveClick, Clicked,
    Dance, Skill_Thug, MoveEscape, Cashier, Drink, Work, StandEat, StandDrink, Attack, MoveAttack,
}

/// <summary>The values of an animator's state parameter.</summary>
public static class ActorAnimStateID
{
    public const int IdDefault = 0;
    public const int IdEat = 1;
    public const int IdStackAnim = 2;
    public const int IdUseService = 3;
    public const int IdClick = 4;
    public const int IdUseBuffet = 5;
}

/// <summary>How a dish is consumed, as the eating animations are told.</summary>
public static class TypeEatCustomer
{
    public const int Drink = 0;
    public const int Eat = 1;
}
