using Pomvale.Engine.Rendering;
using Pomvale.Game.Economy.Currencies;
using Pomvale.Game.Economy.Piles;

namespace Pomvale.Playtest.Driver;

// What lies on the floor.
public sealed partial class Player
{
    /// <summary>Every object of every pile.</summary>
    public IReadOnlyList<CurrencyCollectableObject> Piles =>
        [.. Assets.Piles.OnMap.MoneyCollectableDict.Values.SelectMany(pile => pile)];

    /// <summary>Lays an amount on the ground, so many world units from the point in the middle of the screen.</summary>
    public CurrencyCollectableObject DropPile(
        CurrencyType currency, float amount, Vector3 offset = default, string id = "Dropped")
    {
        const string source = CurrencyChangeInfo.UnknownSource;
        Assets.Piles.Spawn.Raise(new(id, source, source, currency, amount, GroundInView + offset, maxVisualMoney: 0));
        return Assets.Piles.OnMap.MoneyCollectableDict[id][^1];
    }

    /// <summary>The point of the ground in the middle of the screen.</summary>
    public Vector3 GroundInView => Camera.Main!.ScreenToGround(App.Input.ScreenSize / 2);
}
