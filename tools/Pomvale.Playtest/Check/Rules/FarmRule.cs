using Pomvale.Game.Progression.FlowerFarm;

namespace Pomvale.Playtest.Check.Rules;

/// <summary>The flowers are the ones that the store counts, and a bed's countdown, which shows no days, can tell their time.</summary>
public sealed class FarmRule : IContentRule
{
    private const string File = "farm.yaml";

    public void Check(Inspection content)
    {
        var flowers = content.Assets.Farm.Tuning.Flowers;
        content.Require(
            flowers.Select(flower => flower.Id).SequenceEqual(Enumerable.Range(1, FlowerStorageSaveData.FlowerKinds)),
            new(File),
            $"the flowers' ids must count from 1 to {FlowerStorageSaveData.FlowerKinds}");

        foreach (var flower in flowers)
        {
            content.Require(
                flower.GrowthSeconds is > 0 and < TimeSpan.SecondsPerDay,
                new(File),
                $"the {flower.Name} must take some time to grow, and less than a day");
        }
    }
}
