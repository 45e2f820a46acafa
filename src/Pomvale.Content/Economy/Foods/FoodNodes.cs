/*
 * Connects dishes to the scene. AddToMap hangs the FoodManager under the map's root and gives it
 * the shared data and events from the assets. Serving returns a recipe that builds a new node with
 * model, movement and Food each time it is called.
 */
using Pomvale.Content.Economy.Foods.Models;
using Pomvale.Engine.Models;
using Pomvale.Game.Economy.Foods;
using Pomvale.Game.World.ObjectMoving;

namespace Pomvale.Content.Economy.Foods;

/// <summary>The dishes' share of the map: their manager and their servings.</summary>
public static class FoodNodes
{
    private static readonly ObjectJumpingConfig Hop = new(JumpPower: 1.6f, JumpTime: 0.35f);
    /// <summary>
    /// Takes its time from Hop, so a serving finishes turning as it lands. It must stay below Hop,
    /// because static fields are set from top to bottom.
    /// </summary>
    private static readonly ObjectRotatingConfig Turning = new(Hop.JumpTime);

    public static void AddToMap(Node root, GameAssets assets) => root.AddChild(nameof(FoodManager)).Add(new FoodManager
    {
        FoodSystemData = assets.Foods.Catalogue,
        FoodLevelSystemData = assets.Foods.Levels,
        FoodUnlockedNumber = assets.Foods.LearnedCount,
        OnFoodUpgrade = assets.Foods.Upgrade,
        OnFoodUnlockSuccess = assets.Foods.Learned,
        OnRegisterUnlockNotification = assets.Unlocks.Announce,
    });

    /// <param name="key">The name of the dish's row, and of its model.</param>
    public static Template Serving(string key, FoodData food, FoodLevelData level) => () =>
    {
        // Runs on every call, so each serving has its own node, while food and level are the ones
        // captured when the template was made.
        var node = new Node(key);
        node.AddModel("Model", DishModels.Of(key));
        // The initialiser runs first, so both movers are on the node before Food is added, and
        // Food holds the same instances.
        node.Add(new Food
        {
            FoodData = food,
            FoodUnlockData = level,
            ObjectMoving = node.Add(new ObjectMovingParabol { ObjectMovingConfig = Hop }),
            ObjectRotating = node.Add(new ObjectRotatingStraight { ObjectRotatingConfig = Turning }),
        });
        return node;
    };
}
