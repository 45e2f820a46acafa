namespace Pomvale.Game.Economy.Foods;

/// <summary>Looks up something that there is one of for each dish, and logs the ids that are double or missing.</summary>
internal sealed class FoodIndex<T> where T : class
{
    private readonly Dictionary<int, T> byId = [];

    public FoodIndex(IEnumerable<T> entries, Func<T, int> idOf)
    {
        foreach (var entry in entries)
        {
            if (!byId.TryAdd(idOf(entry), entry)) Application.Current.Log.Error($"Food {idOf(entry)} is duplicated");
        }
    }

    public static T? NotFound(int foodId)
    {
        Application.Current.Log.Error($"Food {foodId} is not found");
        return null;
    }

    public bool Contains(int foodId) => byId.ContainsKey(foodId);

    public T? Find(int foodId) => byId.GetValueOrDefault(foodId) ?? NotFound(foodId);
}
