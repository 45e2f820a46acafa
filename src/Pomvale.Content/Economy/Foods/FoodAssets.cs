using Pomvale.Game.Core.Values;
using Pomvale.Game.Economy.Foods;

namespace Pomvale.Content.Economy.Foods;

/// <summary>The dishes and what the player has learned of them.</summary>
public sealed class FoodAssets
{
    /// <summary>Asks for the dish with this id to be learned, or raised by a level. The asker has paid.</summary>
    public GameEvent<int> Upgrade { get; } = new();

    /// <summary>The dish with this id has been learned.</summary>
    public GameEvent<int> Learned { get; } = new();

    public FoodSystemData Catalogue => field ??= new();

    public FoodAreaData Menus => field ??= new(Catalogue.FoodAreaInfos);

    public FoodLevelSystemData Levels => field ??= new();

    public FoodPrefabSystemData Templates => field ??= new();

    public IntegerSO LearnedCount => field ??= new();
}
