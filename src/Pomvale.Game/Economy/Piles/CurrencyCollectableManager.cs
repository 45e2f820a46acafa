/*
 * Turns spawn requests into pooled objects on the map, and taps into additions to the balance. The
 * state lies in SORuntimeMoneyInGame under the pile's id: the objects shown in one dictionary, the
 * amount owed in another. Spawn adds to both, while CashIn empties the list and removes the
 * amount. Both then raise OnPileChanged, on which CurrencyCollectSaveInfo can save the piles it
 * keeps.
 */
using Pomvale.Game.Core.Formatting;
using Pomvale.Game.Economy.Currencies;
using Pomvale.Game.World.Positions;

namespace Pomvale.Game.Economy.Piles;

/// <summary>Puts piles on the map, keeps their totals, spins them and cashes them in.</summary>
public sealed class CurrencyCollectableManager : Component
{
    /// <summary>
    /// Compared with a squared distance, so it stands for 0.00001 units; an object whose target is
    /// nearer than that is not thrown.
    /// </summary>
    private const float LeastThrowSquared = 1e-10f;

    private int index;

    public required MoneyCollectableConfig MoneyCollectableConfig { get; init; }

    public required MoneyCollectableClickedGameEvent OnMoneyCollectableClicked { get; init; }

    public required MoneyCollectableSpawnGameEvent OnMoneyCollectableSpawn { get; init; }

    public required CurrencyDataSystem CurrencyDataSystem { get; init; }

    /// <summary>Builds the number that rises from a pile.</summary>
    public required Template MoneyEffect { get; init; }

    public required SORuntimeMoneyInGame SoRuntimeMoney { get; init; }

    protected override void OnCreate()
    {
        SoRuntimeMoney.Clear();
        Listen(OnMoneyCollectableClicked, CashIn);
        Listen(OnMoneyCollectableSpawn, Spawn);
    }

    protected override void FixedUpdate()
    {
        var degrees = MoneyCollectableConfig.RotatingSpeed * Time.Delta;
        foreach (var objects in SoRuntimeMoney.MoneyCollectableDict.Values)
        {
            foreach (var shown in objects) shown.Node.Yaw += degrees;
        }
    }

    private void Spawn(CurrencyCollectableSpawnEventData request)
    {
        if (MoneyCollectableConfig.GetCurrencyPrefabsObject(request.CurrencyType) is not { } template)
        {
            Log.Error($"There is no pile of the currency {request.CurrencyType}.");
            return;
        }

        var (from, to) = (request.OriginalPosition, request.TargetPosition);
        var added = App.Pool.Spawn<CurrencyCollectableObject>(template, from);
        added.Init(request.Id, request.Money, request.Source, request.IdSource);
        if (Vector3.DistanceSquared(from, to) >= LeastThrowSquared) added.ThrowToPosition(to);
        added.PosInfo = new MapSlotInfo(id: 0, to with { Y = 0 }, Quaternion.Identity, curCapacity: 0, index++);

        var piles = SoRuntimeMoney.MoneyCollectableDict;
        if (!piles.TryGetValue(request.Id, out var objects)) piles[request.Id] = objects = [];
        // Trimming takes away objects only: the total below goes on counting what the removed ones
        // had added.
        if (request.MaxVisualMoney > 0) Trim(objects, request.MaxVisualMoney);
        objects.Add(added);
        SoRuntimeMoney.CurrencyValue[request.Id] = SoRuntimeMoney.CurrencyValue.GetValueOrDefault(request.Id) + request.Money;
        SoRuntimeMoney.OnPileChanged.Raise(request.Id);
    }

    private void CashIn(CurrencyCollectableClickedEventData tap)
    {
        if (!SoRuntimeMoney.MoneyCollectableDict.TryGetValue(tap.Id, out var objects)) return;
        // Remove tests for the total and takes it in one step. The emptied list stays in the other
        // dictionary, so a second tap on the same pile gets as far as this line and pays nothing.
        if (!SoRuntimeMoney.CurrencyValue.Remove(tap.Id, out var total)) return;

        Trim(objects, keep: 0);
        SoRuntimeMoney.OnPileChanged.Raise(tap.Id);
        // Only the displayed number is rounded, to one decimal: a total of 12.34 is rounded to
        // 12.3 here, while the balance below is given 12.34.
        App.Pool.Spawn<MoneyEffect>(MoneyEffect, tap.MainObjectPosition)
            .ShowEffect(MathF.Round(total, 1).Grouped(), tap.CurrencyType);
        CurrencyDataSystem.CurrencyChangedImmediately(
            new(tap.CurrencyType, total, tap.Source, tap.SourceID, TypeTrackingCurrency.ByRule));
    }

    /// <summary>
    /// Spawn appends, so the front of the list holds the oldest objects and they go first; a keep
    /// of 0 clears the pile.
    /// </summary>
    private void Trim(List<CurrencyCollectableObject> objects, int keep)
    {
        while (objects.Count > keep)
        {
            App.Pool.Despawn(objects[0].Node);
            objects.RemoveAt(0);
        }
    }
}
