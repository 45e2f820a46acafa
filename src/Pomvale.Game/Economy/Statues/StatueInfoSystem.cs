namespace Pomvale.Game.Economy.Statues;

/// <summary>The ids of the rarity groups.</summary>
public static class StatueRarity
{
    public const int Common = 1;
    public const int Rare = 2;
    public const int Epic = 3;
    public const int Legendary = 4;
}

/// <summary>The statues of one <see cref="StatueRarity"/>, in display order.</summary>
/// <param name="Name">A term.</param>
public sealed record StatueRarityGroupInfo(int Id, string Name, IReadOnlyList<StatueInfo> StatueInfos);

/// <summary>The catalogue of statues.</summary>
public sealed class StatueInfoSystem : DataAsset
{
    /// <summary>In display order.</summary>
    public List<StatueRarityGroupInfo> StatueRarityGroup { get; } = [];

    public IEnumerable<StatueInfo> Statues => StatueRarityGroup.SelectMany(group => group.StatueInfos);

    private Dictionary<int, StatueInfo> DictStatueInfo =>
        field ??= Statues.DistinctBy(statue => statue.Id).ToDictionary(statue => statue.Id);

    public StatueInfo? GetStatueInfo(int id) => DictStatueInfo.GetValueOrDefault(id);

    /// <summary>0 for a statue that no group lists.</summary>
    public int GetStatueGroupID(int idStatue) =>
        StatueRarityGroup.Find(group => group.StatueInfos.Any(statue => statue.Id == idStatue))?.Id ?? 0;

    /// <summary>Applies the abilities of all that the player owns; once for each map.</summary>
    public void ReadData(StatueDataSystem statueDataSystem)
    {
        foreach (var statue in Statues) statue.ApplyAbilityData(statueDataSystem.GetStatueLevel(statue.Id));
    }
}
