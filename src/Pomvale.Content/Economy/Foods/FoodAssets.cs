using Pomvale.Game.Economy.Foods;

namespace Pomvale.Content.Economy.Foods;

/// <summary>The dishes and what the player has learned of them.</summary>
public sealed class FoodAssets
{
    public FoodSystemData Catalogue => field ??= new();

    public FoodLevelSystemData Levels => field ??= new();
}
