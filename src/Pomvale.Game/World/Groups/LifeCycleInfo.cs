namespace Pomvale.Game.World.Groups;

/// <summary>The areas that a group has used in this visit, in order; 0 is the dining room.</summary>
public sealed class LifeCycleInfo : Component
{
    private readonly List<int> areaUse = [];

    public IReadOnlyList<int> AreaUse => areaUse;

    public void AddAreaUse(int areaId) => areaUse.Add(areaId);

    protected override void OnDisable() => areaUse.Clear();
}
