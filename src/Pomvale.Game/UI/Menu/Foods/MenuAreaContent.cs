namespace Pomvale.Game.UI.Menu.Foods;

/// <summary>What a <see cref="MenuByArea"/> shows for one area.</summary>
public class MenuAreaContent : Component
{
    public virtual void OnInit(int areaId)
    {
    }

    public void Show() => Node.Active = true;

    public void Hide() => Node.Active = false;
}

/// <summary>The dishes of one fixed area, whichever area it is shown for.</summary>
public sealed class MenuFoodArea : MenuAreaContent
{
    public required int IdArea { get; init; }

    public required Template FoodListTemplate { get; init; }

    public override void OnInit(int areaId) => Node.AddChild<MenuFoodList>(FoodListTemplate).OnInit(IdArea);
}
