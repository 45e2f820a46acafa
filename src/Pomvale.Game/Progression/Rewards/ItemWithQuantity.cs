using Pomvale.Game.Core.Items;

namespace Pomvale.Game.Progression.Rewards;

/// <summary>The kinds of reward. The numbers are stored in design tables.</summary>
public enum ItemType { Money = 0, Like = 1, Flower = 2, Statue = 3, Water = 4, FlowerSeed = 5, Gem = 6, Dishes = 7 }

/// <summary>One reward as a designer sets it up. Whoever pays it chooses between the fixed and a random amount.</summary>
public sealed class ItemWithQuantity : DataAsset
{
    private float? raisedMulti;

    public BaseItem? Item { get; init; }

    public ItemType ItemType { get; init; }

    public bool IsRandom { get; init; }

    public float Quantity { get; init; }

    public float MinQuantity { get; init; }

    public float MaxQuantity { get; init; }

    /// <summary>The step of a random amount. A draw raises it to the smallest step that it allows, and it stays there.</summary>
    public float Multi { get => raisedMulti ?? field; init; }

    public bool RandomConfig { get; init; }

    /// <summary>The pool that a random statue is drawn from.</summary>
    public RandomRewardConfig? RandomRewardConfig { get; init; }

    public int GetRandomIntValue() => (int)Draw(smallestStep: 1);

    public float GetRandomFloatValue() => Draw(smallestStep: 0.001f);

    public ItemWithQuantity GetRandomStatue() => RandomRewardConfig!.GenerateRandomItems(1)[0].ItemWithQuantity;

    protected override void OnReload() => raisedMulti = null;

    private float Draw(float smallestStep)
    {
        raisedMulti = MathF.Max(Multi, smallestStep);
        var steps = (int)MathF.Floor((MaxQuantity - MinQuantity) / Multi);
        return MathF.Min(MinQuantity + Multi * App.Random.Range(0, steps + 1), MaxQuantity);
    }
}
