using Pomvale.Game.Economy.Piles;

namespace Pomvale.Game.Progression.Rewards;

/// <summary>A priced garden object that has no tap action of its own.</summary>
public sealed class GardenManager : ObjectClickable
{
    public override float Price { get; set; }

    public override void OnClick() => Log.Error("GardenManager.OnClick is not implemented");
}
