namespace Pomvale.Playtest.Driver;

// Short cuts to a longer menu.
public sealed partial class Player
{
    public int DishLevel(int id) => Assets.Foods.Levels.GetFoodCurrentLevel(id);

    /// <summary>Learns these dishes for nothing, whatever their conditions, and without a popup.</summary>
    public Player Learn(params IEnumerable<int> dishes)
    {
        using var scope = App.Enter();
        foreach (var id in dishes.Where(id => DishLevel(id) == 0))
        {
            Assets.Foods.Levels.UpgradeFood(id);
            Assets.Foods.LearnedCount.Value++;
            Assets.Foods.Learned.Raise(id);
        }

        return this;
    }

    public Player LearnEveryDish() => Learn(Assets.Foods.Catalogue.FoodList.Select(food => food.Id));
}
