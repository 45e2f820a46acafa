using Pomvale.Game.Agents.Customers;
using Pomvale.Game.Core.Values;
using Pomvale.Game.World.Positions;

namespace Pomvale.Game.Agents.Visitors;

/// <summary>Brings one kind of special visitor once it is unlocked, and again a while after each visit.</summary>
public class SpecialCustomerManager : Component
{
    /// <summary>Seconds in which the visitor grows to full size, since a far view shows the end of the street.</summary>
    private const float TimeAppear = 0.35f;

    private ListSlot listSlotFree = null!;

    public required CustomerGroupInfo CustomerGroupInfo { get; init; }

    public required SpecialValueConfig ValueConfig { get; init; }

    public required Template PrefSpecialCustomer { get; init; }

    public required CustomerUnlockDataSystem CustomerUnlockData { get; init; }

    public required ListIntGameEvent OnUnlockCustomer { get; init; }

    public GameEvent<int>? OnUnlockQuest { get; init; }

    public required GameEvent OnUpdateSpecialCustomer { get; init; }

    public required IReadOnlyList<Node> PosSpawn { get; init; }

    /// <summary>The visitor who is on the map, or who was last.</summary>
    public SpecialCustomer? SpecialCustomer { get; private set; }

    public bool IsRunning { get; protected set; }

    public virtual void Init()
    {
        ValueConfig.Init();
        IsRunning = false;
        listSlotFree = new ListSlotFree(PosSpawn);

        if (!CustomerUnlockData.IsCustomerUnlock(CustomerGroupInfo.Id))
        {
            Listen(OnUnlockCustomer, CheckUnlockCustomer);
            return;
        }

        // Likes that were still owed can win him earlier in this start-up, when nobody listens for his quest yet.
        OnUnlockQuest?.Raise(CustomerGroupInfo.Id);
        SpawnAfter(ValueConfig.TimeShowAgain, "Time Show Delay");
    }

    public virtual void SpawnCustomerSpecial()
    {
        // Only one is ticked: a second would leave the first standing for ever.
        if (IsRunning && SpecialCustomer!.Node.IsActive) return;

        Log.Info($"Spawn {Node.Name}");
        var slot = listSlotFree.GetSlot()!;
        var visitor = SpecialCustomer = App.Pool.Spawn<SpecialCustomer>(PrefSpecialCustomer, slot.Position, slot.Quaternion);
        visitor.Actor.Position = slot;
        visitor.Init();
        visitor.Node.LocalScale = new(MoveToDestroyPoint.UnseenScale);
        visitor.Tween.Scale(visitor.Node, 1, TimeAppear).Eased(Ease.OutBack);
        IsRunning = true;
    }

    public void OnUpdate()
    {
        if (!IsRunning) return;

        if (SpecialCustomer!.Node.IsActive)
        {
            SpecialCustomer.OnUpdate();
            return;
        }

        IsRunning = false;
        CoolDownShowAgain();
    }

    protected override void OnEnable() => Listen(OnUpdateSpecialCustomer, UpdateData);

    private void CheckUnlockCustomer(List<int> ids)
    {
        if (!ids.Contains(CustomerGroupInfo.Id)) return;

        OnUnlockQuest?.Raise(CustomerGroupInfo.Id);
        SpawnCustomerSpecial();
    }

    private void CoolDownShowAgain() => SpawnAfter(SpecialCustomer!.TimeSpawnAgain, "Time Show Again");

    private void SpawnAfter(float seconds, string logLabel)
    {
        Log.Info($"{logLabel} {seconds}");
        AfterUnscaled(seconds, SpawnCustomerSpecial);
    }

    private void UpdateData() => ValueConfig.Init();
}
