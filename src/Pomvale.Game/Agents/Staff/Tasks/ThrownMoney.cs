using Pomvale.Game.Economy.Currencies;
using Pomvale.Game.Economy.Piles;
using Pomvale.Game.World.Tasks;

namespace Pomvale.Game.Agents.Staff.Tasks;

/// <summary>Waits, and then throws money on the floor nearby.</summary>
public sealed class ThrownMoney : WaitingCoolDown
{
    /// <summary>The source of everything that staff throw, as analytics know it.</summary>
    public const string Source = "StaffSpawnCurrency";

    public const int MostObjectsShown = 10;

    public required MoneyCollectableSpawnGameEvent EvMoneySpawn { get; init; }

    /// <summary>The pile that it adds to.</summary>
    public required string IdMoney { get; init; }

    public string IdSourceMoney { get; init; } = "StaffAutoMoney";
    public CurrencyType TypeCurrencyThrown { get; init; } = CurrencyType.Money;
    public int MoneyValue { get; set; }

    protected override void CoolDownComplete()
    {
        var from = OwnActor.Node.Position;
        var to = from + new Vector3(0, 0.5f, Random.Range(-5, 5));
        EvMoneySpawn.Raise(new(IdMoney, Source, IdSourceMoney, TypeCurrencyThrown, MoneyValue, from, to, MostObjectsShown));
    }
}
