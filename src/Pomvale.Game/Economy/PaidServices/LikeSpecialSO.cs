using Pomvale.Game.World.Tasks;

namespace Pomvale.Game.Economy.PaidServices;

/// <summary>A band of the percent scale, from <see cref="StartPercent"/> to <paramref name="Percent"/>, and its likes.</summary>
public readonly record struct LikeSpecial(float Percent, float Value)
{
    public float StartPercent { get; init; }
}

/// <summary>The likes that a sold flower brings: a base value, or by chance one of those that abilities have added.</summary>
public sealed class LikeSpecialSO(float valueBase) : DataAsset
{
    private readonly List<LikeSpecial> valueRuntime = [];

    public IReadOnlyList<LikeSpecial> ValueRuntime => valueRuntime;

    /// <summary>The entry's percent is the width of its band, which begins where the last one ends.</summary>
    public void AddLikeSpecial(LikeSpecial entry) => valueRuntime.Add(valueRuntime is [.., var last]
        ? entry with { StartPercent = last.Percent, Percent = last.Percent + entry.Percent }
        : entry);

    public float GetLikeSpecialValue() => ValueAt(App.Random.Range(0f, RandomFunction.MaxPercent));

    public float ValueAt(float draw)
    {
        foreach (var band in valueRuntime)
        {
            if (band.StartPercent <= draw && draw <= band.Percent) return band.Value;
        }

        return valueBase;
    }

    protected override void OnReload() => valueRuntime.Clear();
}
