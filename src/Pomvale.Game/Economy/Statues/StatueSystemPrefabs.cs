namespace Pomvale.Game.Economy.Statues;

public readonly record struct StatuePrefabsInfo(int Id, string AssetAddress);

/// <summary>The templates of the statues, and how one is put on the map.</summary>
public sealed class StatueSystemPrefabs : DataAsset
{
    public List<StatuePrefabsInfo> StatuePrefabsInfos { get; } = [];

    /// <summary>
    /// Throws a copy from one point to another. It is made within the call, so a restored statue is never missing from
    /// the saved list for a frame.
    /// </summary>
    /// <returns>The copy, or none when the statue has no template.</returns>
    public StatueObject? InstanceStatue(int id, Vector3 start, Vector3 target, string source)
    {
        var address = StatuePrefabsInfos.Find(entry => entry.Id == id).AssetAddress;
        if (string.IsNullOrEmpty(address))
        {
            App.Log.Error($"Statue {id} has no template");
            return null;
        }

        if (App.Assets.Instantiate(address).Get<StatueObject>() is not { } statue) return null;

        statue.Node.Position = start;
        statue.Init(target, source);
        return statue;
    }
}
