using Pomvale.Engine.Navigation;

namespace Pomvale.Game.World.Walking;

/// <summary>Loads the map's ground and makes its path finder.</summary>
public sealed class MovementSystem : Component
{
    public required NavGrid GraphData { get; init; }

    public FindPathSystem FindPathSystem { get; } = new();

    public void Init()
    {
        FindPathSystem.Init();
        Navigator.Active.Load(GraphData);
    }
}
