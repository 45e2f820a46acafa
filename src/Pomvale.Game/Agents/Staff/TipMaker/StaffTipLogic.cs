/*
 * Checks the saved clock at intervals and turns whole elapsed periods into money. FixedUpdate
 * spaces out the checks, and ComputeTip multiplies the periods by the current rate, adds any tip
 * held in the save and raises two spawn events. Afterwards the clock is moved on, so that the same
 * time is not paid twice.
 */
using Pomvale.Game.Agents.Staff.Tasks;
using Pomvale.Game.Core.Clocks;
using Pomvale.Game.Economy.Piles;
using Pomvale.Game.Economy.Tips;

namespace Pomvale.Game.Agents.Staff.TipMaker;

/// <summary>Turns real time, also that between two sittings, into a tip, and throws it on the floor in two halves.</summary>
public sealed class StaffTipLogic : Component
{
    private const float Scatter = 3;

    private float timeCount;

    public required TipSaveData TipSaveData { get; init; }
    public required StaffTipSO StaffTipSo { get; init; }
    public required MoneyCollectableSpawnGameEvent EvMoneySpawn { get; init; }

    /// <summary>The pile that it adds to.</summary>
    public required string IdMoney { get; init; }

    public string IdSourceMoney { get; init; } = "Staff_7";

    private TimeAccumulationData Clock => TipSaveData.TimeAccumulationData;

    protected override void Start()
    {
        // A save without a timestamp starts counting now.
        if (Clock.LastSaveTimestamp <= 0) Clock.ResetTimestamp();
    }

    protected override void FixedUpdate()
    {
        if (timeCount >= StaffTipSo.TimeUpdate)
        {
            timeCount = 0;
            ComputeTip();
        }

        timeCount += Time.Delta;
    }

    private void ComputeTip()
    {
        var (seconds, period) = (Math.Min(StaffTipSo.TimeMax, Clock.GetAccumulationSeconds()), StaffTipSo.DelTimeToReward);
        if (seconds < 0) Log.Warning("Something went wrong with money tip data");
        // Guards the division below, and also turns away negative time.
        if (period <= 0 || seconds < period) return;

        // Whole periods only: 1,500 seconds with a period of 600 make 2, so a rate of 5 adds 10.
        var total = TipSaveData.CurrencyTip + StaffTipSo.CurrentAmountCurrency * (seconds / period);
        TipSaveData.CurrencyTip = 0;
        if (total <= 0)
        {
            // Nothing was earned, so only the unfinished period is kept: 300 of those 1,500
            // seconds.
            Clock.SetTimestampOffsetFromNow(seconds % period);
            return;
        }

        Throw(total / 2);
        Throw(total / 2);
        Clock.SetTimeNow();
        TipSaveData.SaveData();
    }

    private void Throw(float amount)
    {
        // Drawn on each call, so the two halves can land apart.
        var (from, aside) = (Node.Position, Random.Range(-Scatter, Scatter));
        var to = from + new Vector3(aside, 0, aside);
        EvMoneySpawn.Raise(
            new(IdMoney, ThrownMoney.Source, IdSourceMoney, StaffTipSo.TypeTip, amount, from, to, ThrownMoney.MostObjectsShown));
    }
}
