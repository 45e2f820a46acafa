/*
 * Makes the visitor tappable while he waits, by collider and by floating button. Nothing here
 * completes the task; the visitor's own End does that through CompleteTask, and End below then
 * takes both away.
 */
using Pomvale.Engine.Picking;
using Pomvale.Game.UI.Windows;
using Pomvale.Game.World.Actors;
using Pomvale.Game.World.Tasks;

namespace Pomvale.Game.Agents.Visitors.AdOffer;

/// <summary>Stands ready for a tap, with the floating button on show, until the visitor ends the wait.</summary>
public sealed class TaskCustomerSpecialWaiting_HumanAds : BehaviourTask
{
    private IGameUI? btnShow;

    public required SpecialCustomer SpecialCustomer { get; init; }

    public required Collider Collider { get; init; }

    public required UiLoaderGameEvent OnShowUiEvent { get; init; }

    public override bool CheckConditionRun() => IsRunnable = true;

    public override void Begin()
    {
        base.Begin();
        Collider.Enabled = true;
        OnShowUiEvent.Raise(new(UIKey.UIHumanAdsButtonShow, CanvasKey.Ads, button => btnShow = button));
    }

    public override void End()
    {
        SpecialCustomer.End();
        Collider.Enabled = false;
        // Null if the loader has not handed the button over.
        btnShow?.Hide();
        // Ending Idle is also what makes HumanAdsAnimator hide the sign.
        OwnActor.Animation(AnimatorRunnableID.Idle).End();
    }
}
