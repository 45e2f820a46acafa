using Pomvale.Engine.Models;
using Pomvale.Game.Economy.Foods;

namespace Pomvale.Game.Agents.Buffet;

/// <summary>One plate on the buffet's belt.</summary>
public sealed class BuffetDishesFood : Component
{
    private FoodBase? food;

    public required Node PosFood { get; init; }

    public required ModelRenderer MeshDishes { get; init; }

    public bool IsEmpty => food is null;

    public void RandomSkin(Model mesh) => MeshDishes.Model = mesh;

    public void SpawnFood(Template template) =>
        food = App.Pool.Spawn<FoodBase>(template, PosFood.Position, PosFood.Rotation, PosFood);

    /// <summary>The food stays where it is, for the caller to take.</summary>
    public FoodBase? RemoveFood()
    {
        (var taken, food) = (food, null);
        return taken;
    }
}
