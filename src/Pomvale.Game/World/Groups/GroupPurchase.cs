using Pomvale.Game.Core.Formatting;
using Pomvale.Game.Core.Sound;
using Pomvale.Game.Economy.Currencies;
using Pomvale.Game.Economy.Piles;
using Pomvale.Game.Economy.Profits;
using Pomvale.Game.World.Places;
using Pomvale.Game.World.Tasks;

namespace Pomvale.Game.World.Groups;

/// <summary>A group with a bill goes to the cashier. It pays when the task is ended, so it belongs in a sequence.</summary>
public sealed class GroupPurchase : GroupActorTask
{
    /// <summary>World units above the first member's feet, where the amount begins to rise.</summary>
    private const float MoneyPurchasePosition = 1.5f;

    public required SOMapObject SoMapObject { get; init; }

    public required Template MoneyEffect { get; init; }

    public required CurrencyDataSystem CurrencyDataSystem { get; init; }

    public required CustomerProfitSystem ProfitSystem { get; init; }

    /// <summary>From 0 to 1.</summary>
    public required Variable<float> PercentPurchaseDouble { get; init; }

    public required GroupCustomerBase GroupCustomerBase { get; init; }

    public string IdTaskPurchase { get; init; } = TaskId.ActorPurchase;

    public override bool CheckConditionRun()
    {
        IsRunnable = OwnActor.Bill.Price > 0;
        IsComplete |= !IsRunnable;
        return IsRunnable;
    }

    public override void Begin()
    {
        base.Begin();
        BeginMembers(IdTaskPurchase);
    }

    public override void Run()
    {
        if (!IsRunnable || IsComplete) return;

        IsComplete = RunMembers();
        if (IsAnyMemberDone) SoMapObject.CashierTable?.OrderService(OwnActor);
    }

    public override void End()
    {
        EndMembers();
        Purchase();
    }

    /// <summary>The cashier would otherwise go on ringing up a group that has fled.</summary>
    public override void Cancel()
    {
        SoMapObject.CashierTable?.CancelUseService(OwnActor);
        base.Cancel();
    }

    private void Purchase()
    {
        var amount = PurchaseValue();
        App.Pool.Spawn<MoneyEffect>(MoneyEffect, GroupActor.Actors[0].Node.Position + Vector3.UnitY * MoneyPurchasePosition)
            .ShowEffect(MathF.Round(amount, 1).Grouped(), CurrencyType.Money);
        QvSoundManager.FastPlaySound(AudioGroupConstrant.Till);
        CurrencyDataSystem.CurrencyChangedImmediately(
            new(CurrencyType.Money, amount, "CustomerService", "ServiceFood", TypeTrackingCurrency.ByRule));
        SoMapObject.CashierTable?.ServiceComplete(OwnActor);
    }

    private float PurchaseValue()
    {
        var price = OwnActor.Bill.Price;
        var value = price + ProfitSystem.GetProfitCustomer(GroupCustomerBase.CustomerGroupInfo.CustomerTypeId) * price;
        return RandomFunction.RandomPercentFloat() < PercentPurchaseDouble.Value ? value * 2 : value;
    }
}
