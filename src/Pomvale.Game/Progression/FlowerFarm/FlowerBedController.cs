using Pomvale.Game.Core.Values;

namespace Pomvale.Game.Progression.FlowerFarm;

/// <summary>One flower bed: it keeps its record in step with the device's clock.</summary>
public sealed class FlowerBedController : Component
{
    private const float SecondLook = 0.5f;

    /// <summary>The most seconds between two looks at the clock, which goes on while the computer sleeps.</summary>
    private const float LongestWait = 60;

    private Routine? countdown;

    public required FlowerStatusVisual FlowerStatusVisual { get; init; }

    public required FarmSlotDataVariable FarmSlotDataVariable { get; init; }

    public required FlowerSeedData FlowerSeedData { get; init; }

    public required FlowerStorageSaveData FlowerStorageSaveData { get; init; }

    public required WaterBottle WaterBottle { get; init; }

    /// <summary>The flowers of one harvest.</summary>
    public required IntegerSO FlowerValue { get; init; }

    public required FlowerStatusGameEvent FlowerStatusGameEvent { get; init; }

    public required GameEvent EvUpdateSlot { get; init; }

    /// <summary>Only the tutorial's bed has it.</summary>
    public GameEvent? RipeImmediatelyGameEvent { get; init; }

    public GameEvent? EvHarvestFlower { get; init; }

    public FlowerState State => FarmSlotDataVariable.Value.CurrentFlowerState;

    private long PlantTime => FarmSlotDataVariable.Value.LastTimePlanted;

    private float SecondsLeft => FlowerSeedData.SecondsLeft(PlantTime, Time.LocalNow);

    /// <summary>Looks at the clock again, and tells the bed's state.</summary>
    public void SetData()
    {
        // A clock that was put back must not make the wait longer than a whole growth.
        if (PlantTime > Time.LocalNow.Ticks) Record(State, Time.LocalNow.Ticks);

        if (State == FlowerState.Growing && SecondsLeft > 0) OnGrowing();
        else if (State != FlowerState.Empty) OnRipe();
        Announce();
    }

    public void PlantFlower(Action<bool>? callback = null)
    {
        var isAccepted = State == FlowerState.Empty;
        if (isAccepted)
        {
            Record(FlowerState.Growing, Time.LocalNow.Ticks);
            SetData();
        }

        callback?.Invoke(isAccepted);
    }

    public void WaterFlower(Action<bool>? callback = null)
    {
        var isAccepted = State == FlowerState.Growing;
        if (isAccepted)
        {
            Record(FlowerState.Growing, PlantTime - (long)WaterBottle.WateringTimeReduction * TimeSpan.TicksPerSecond);
            SetData();
        }

        callback?.Invoke(isAccepted);
    }

    public void HarvestFlower()
    {
        if (State == FlowerState.Ripe)
        {
            Record(FlowerState.Empty);
            FlowerStorageSaveData.AddFlower(FlowerSeedData.Id, FlowerValue.Value);
        }

        Announce();
        EvHarvestFlower?.Raise();
    }

    public void RipeImmediately() => FlowerStatusVisual.TutorialFakeRipeUI(Ripen);

    protected override void OnEnable()
    {
        SetData();
        Listen(EvUpdateSlot, SetData);
        Listen(FlowerSeedData.PercentReduceTime.Changed, _ => SetData());
        if (RipeImmediatelyGameEvent is not null) Listen(RipeImmediatelyGameEvent, RipeImmediately);
    }

    // Game time stands still while the map loads, and the clock does not.
    protected override void Start() => After(SecondLook, SetData);

    private void OnGrowing()
    {
        countdown?.Stop();
        countdown = After(MathF.Min(SecondsLeft, LongestWait), SetData);
    }

    private void OnRipe()
    {
        // Left running, it would ripen the bed again after an early harvest.
        countdown?.Stop();
        Record(FlowerState.Ripe);
    }

    private void Ripen()
    {
        OnRipe();
        Announce();
    }

    private void Record(FlowerState state, long plantTime = 0) =>
        FarmSlotDataVariable.Value = FarmSlotDataVariable.Value with { CurrentFlowerState = state, LastTimePlanted = plantTime };

    private void Announce() => FlowerStatusGameEvent.Raise(new(FlowerSeedData.Id, State, PlantTime));
}
