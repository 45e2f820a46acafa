using Pomvale.Game.Economy.Currencies;
using Pomvale.Game.World.Places;

namespace Pomvale.Game.Economy.Piles;

/// <summary>A piece of litter, which turns into a little money when it is cleaned up.</summary>
public sealed class GarbageObject : ObjectClickable
{
    private const string Source = "Trash";
    private const float Scatter = 0.5f;

    public required SOMapObject SoMapObject { get; init; }

    public required MoneyCollectableSpawnGameEvent EvMoneySpawn { get; init; }

    public override float Price { get; set; }

    public override void OnClick()
    {
        // A cleaner may arrive at litter that the player has just tapped away.
        if (!IsActiveAndEnabled) return;

        var pileId = ++App.Shared<PileIds>().IndexId;
        var target = Node.Position + new Vector3(Random.Range(0, Scatter), 0, Random.Range(0, Scatter));
        EvMoneySpawn.Raise(new($"{pileId}", Source, Source, CurrencyType.Money, Price, Node.Position, target, MaxVisualMoney: 0));
        App.Pool.Despawn(Node);
    }

    protected override void OnEnable() => SoMapObject.GarbageInMap.Add(this);

    protected override void OnDisable() => SoMapObject.GarbageInMap.Remove(this);

    private sealed class PileIds
    {
        public int IndexId { get; set; }
    }
}
