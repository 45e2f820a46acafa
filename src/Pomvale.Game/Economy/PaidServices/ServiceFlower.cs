using Pomvale.Game.World.Tasks;

namespace Pomvale.Game.Economy.PaidServices;

/// <summary>Sells a flower for likes, and now and then a second one.</summary>
public sealed class ServiceFlower : ServiceBase
{
    public required LikeSpecialSO LikeSpecialSo { get; init; }

    /// <summary>The chance of the repeat use, in percent.</summary>
    public required Variable<float> PercentUseFlowerAgain { get; init; }

    /// <summary>The usual number of uses.</summary>
    public int PercentUseFlowerDefaut { get; init; } = 1;

    /// <summary>The number of uses with the repeat.</summary>
    public int PercentUseFlowerBonus { get; init; } = 2;

    public override float GetPrice() => LikeSpecialSo.GetLikeSpecialValue();

    public override int UseTimes() =>
        RandomFunction.ConvertToPercent(RandomFunction.RandomPercentFloat()) < PercentUseFlowerAgain.Value
            ? PercentUseFlowerBonus
            : PercentUseFlowerDefaut;
}
