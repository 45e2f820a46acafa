using Pomvale.Game.Agents.Buffet;
using Pomvale.Game.World.Groups;

namespace Pomvale.Game.World.Places;

/// <summary>The registry of the buffet.</summary>
public sealed class SOBuffetMapObject : DataAsset
{
    public BuffetTable? BuffetTable { get; set; }

    /// <summary>The groups that are using it.</summary>
    public List<GroupActor> GroupActors { get; } = [];

    protected override void OnReload()
    {
        BuffetTable = null;
        GroupActors.Clear();
    }
}
