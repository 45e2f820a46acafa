using Pomvale.Game.Core.Language;
using Pomvale.Game.Core.Values;
using Pomvale.Game.UI.Information;

namespace Pomvale.Game.Progression.FlowerFarm;

/// <summary>One kind of flower.</summary>
/// <param name="Name">Its term, without the prefix.</param>
public sealed record FlowerData(int Id, string Name, SpriteSO Sprite)
{
    public string Term => "Garden/" + Name;

    public string NameText => TermKey.GetContentWithKey(Term);
}

/// <summary>One kind of seed. It has the id of the flower that it grows.</summary>
/// <param name="growthTime">Seconds from planting to ripe, before any statue helps.</param>
public sealed class FlowerSeedData(float growthTime) : DataAsset
{
    public required int Id { get; init; }

    /// <summary>A term.</summary>
    public required string Name { get; init; }

    /// <summary>In money.</summary>
    public required float Price { get; init; }

    public required SpriteSO OriginalSprite { get; init; }

    /// <summary>The fraction that statues take off the growth time.</summary>
    public Variable<float> PercentReduceTime { get; } = new(0);

    /// <summary>In seconds.</summary>
    public float GrowthTime => growthTime - PercentReduceTime.Value * growthTime;

    public long GrowthTimeStick => (long)(GrowthTime * TimeSpan.TicksPerSecond);

    /// <summary>Until a bed that was planted at these ticks is ripe; not above 0 once it is.</summary>
    public float SecondsLeft(long plantTime, DateTime now) =>
        (plantTime + GrowthTimeStick - now.Ticks) / (float)TimeSpan.TicksPerSecond;

    public InformationTextData GetInformation() =>
        new() { Icon = OriginalSprite.Sprite, Text = "Garden/Seed", Parameters = [new("SEED_VALUE", Name)] };

    public void AddPercentReduceTimeModify(float modify) => PercentReduceTime.Value += modify;
}
