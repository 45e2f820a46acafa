/*
 * Keeps the ids of the learned dishes and the plates that carry them round. Start and the unlock
 * event both feed UpdateFood, which filters the ids and launches InitDishes on the first one it
 * accepts. InitDishes sends the plates off one after another, and SendRound keeps each moving by
 * calling itself when a lap ends. Food is taken through DishesFood at any point of the lap, and a
 * plate emptied on the way stays empty until it starts its next one.
 */
using Pomvale.Game.Economy.Foods;

namespace Pomvale.Game.Agents.Buffet;

/// <summary>The ring of plates. It starts once a buffet dish is learned, and refills a plate after each lap.</summary>
public sealed class BuffetFoodLogic : Component
{
    /// <summary>Seconds before the first plate.</summary>
    private const float StartDelay = 1.5f;

    private readonly List<int> idFoodSpawn = [];

    public required BuffetTableValueConfig BuffetTableValueConfig { get; init; }

    /// <summary>The points of the lap, in order.</summary>
    public required IReadOnlyList<Node> PosPath { get; init; }

    public required Node PosRoot { get; init; }

    public required Template BuffetDishesFoodPrefabs { get; init; }

    public required FoodPrefabSystemData FoodPrefabSystemData { get; init; }

    public required FoodLevelSystemData FoodLevelSystemData { get; init; }

    public required FoodAreaInfo FoodAreaData { get; init; }

    public required GameEvent<int> OnFoodUnlockSuccess { get; init; }

    public List<BuffetDishesFood> DishesFood { get; } = [];

    public bool InitComplete { get; private set; }

    /// <summary>The id of one of the learned buffet dishes.</summary>
    public int GetFoodRandom() => Random.Pick(idFoodSpawn);

    protected override void OnEnable() => Listen(OnFoodUnlockSuccess, UpdateFood);

    protected override void Start()
    {
        foreach (var id in FoodAreaData.FoodList.Select(food => food.Id).Where(FoodLevelSystemData.IsFoodUnlocked))
        {
            UpdateFood(id);
        }
    }

    private void UpdateFood(int idFood)
    {
        // An id can arrive both from Start and from the event; a second entry would double its
        // chance in GetFoodRandom.
        if (idFoodSpawn.Contains(idFood) || !FoodAreaData.IsContainsFood(idFood)) return;

        idFoodSpawn.Add(idFood);
        if (InitComplete) return;

        // Set before the delay and not after it, so that a dish learned meanwhile joins the list
        // without starting a second ring. Readers may therefore see true while DishesFood is still
        // empty.
        InitComplete = true;
        Run(InitDishes);
    }

    private async Task InitDishes()
    {
        var config = BuffetTableValueConfig;
        await Wait.Seconds(StartDelay);
        var lap = new Route([.. PosPath.Select(point => point.Position)], smooth: true, closed: true);
        for (var i = 0; i < config.NumDishes; i++)
        {
            var dish = App.Pool.Spawn<BuffetDishesFood>(BuffetDishesFoodPrefabs, PosRoot.Position, parent: Node);
            // With 3 models, plates 0 to 4 get models 0, 1, 2, 0, 1.
            dish.RandomSkin(config.MeshDishes[i % config.MeshDishes.Count]);
            DishesFood.Add(dish);
            SendRound(dish, lap);
            // Spaces the plates evenly over the lap: 20 seconds and 10 plates would give a gap of
            // 2 seconds.
            await Wait.Seconds(config.TimeDishesMove / config.NumDishes);
        }
    }

    private void SendRound(BuffetDishesFood dish, Route lap)
    {
        UpdateFoodOnDishes(dish);
        Tween.Follow(dish.Node, lap, BuffetTableValueConfig.TimeDishesMove).Eased(Ease.Linear)
            .OnComplete(() => SendRound(dish, lap));
    }

    private void UpdateFoodOnDishes(BuffetDishesFood dish)
    {
        // A plate that still holds food keeps it, and one whose dish has no prefab goes round
        // empty and draws again next lap.
        if (dish.IsEmpty && FoodPrefabSystemData.GetFoodPrefab(GetFoodRandom()) is { } food) dish.SpawnFood(food);
    }
}
