/*
 * Runs the thug's visit from his arrival to his flight. When MoveToStore completes, he joins the
 * map's attack list and can be tapped. Taps and the guard's blows meet in BeAttacked, which uses
 * up hitToDie and fills the bar, and EndSession then drives him off. His bursts are spaced by
 * WaitingCoolDown, whose time changes after the first.
 */
using Pomvale.Engine.Particles;
using Pomvale.Game.Agents.Customers;
using Pomvale.Game.Core.Sound;
using Pomvale.Game.UI.Widgets;
using Pomvale.Game.World.Actors;
using Pomvale.Game.World.Combat;
using Pomvale.Game.World.Places;
using Pomvale.Game.World.Tasks;

namespace Pomvale.Game.Agents.Visitors.Thug;

/// <summary>The thug, who frightens guests away until taps or the guard drive him off.</summary>
public sealed class SpecialCustomer_Thug : SpecialCustomer
{
    private float hitToDie;
    private bool isComplete;

    public required SOMapObject SoMapObject { get; init; }

    public required ThugValueConfig ThugValueConfig { get; init; }

    public required ClickableObject ClickableObject { get; init; }

    public required ParticleEmitter ParHit { get; init; }

    /// <summary>Over his head until the first hit, when the bar takes its place.</summary>
    public required Node Icon { get; init; }

    public required ProgressBar ProgressBar { get; init; }

    public required MoveToStore MoveToStore { get; init; }

    public required WaitingCoolDown WaitingCoolDown { get; init; }

    public required PlaySkillTask PlaySkillTask { get; init; }

    public required GameEvent<int> EvShowCustomerNotify { get; init; }

    public GameEvent? EvThugCustomer { get; init; }

    public required GameEvent<Actor> EvThugStartInStore { get; init; }

    public required GameEvent<float> EvThugAttack { get; init; }

    public GameEvent<string>? OnPlaySound { get; init; }

    public string IdTaskRunSkill { get; init; } = TaskId.ThugAttackDuring;

    public override void Init()
    {
        InitActor(ThugValueConfig);
        (ClickableObject.TimeDelayClick, ClickableObject.Enabled) = (ThugValueConfig.TimeDelayClick, false);
        (hitToDie, isComplete) = (ThugValueConfig.TotalClickToDie, false);
        // PlaySkillTask's completion overwrites this with the delay for later bursts, so each Init
        // has to put the first delay back.
        WaitingCoolDown.TimeCoolDown = ThugValueConfig.TimeDelayStartAttack;
        ProgressBar.SetProgress(0);
        (Icon.Active, ProgressBar.Node.Active) = (true, false);
    }

    public override void OnUpdate() => Actor.TaskManager.OnUpdate();

    protected override void OnCreate()
    {
        ClickableObject.ActionClick += Click;
        MoveToStore.MoveCompleteAction += StartHit;
        MoveToStore.MoveCompleteAction += ShowNotify;
        PlaySkillTask.ActionComplete += SetTimeDelayConfig;
    }

    protected override void OnEnable() => Listen(EvThugAttack, BeAttacked);

    private void StartHit()
    {
        SoMapObject.SpecialCustomersAttack.Add(this);
        EvThugStartInStore.Raise(Actor);
        ClickableObject.Enabled = true;
    }

    private void ShowNotify() => EvShowCustomerNotify.Raise(CustomerGroupInfo.Id);

    private void SetTimeDelayConfig() => WaitingCoolDown.TimeCoolDown = ThugValueConfig.TimeDelayAttack;

    private void Click()
    {
        // BeAttacked has the same check, but this one also keeps the hit sound from playing once
        // he is beaten.
        if (isComplete) return;

        OnPlaySound?.Raise(AudioGroupConstrant.Hit);
        BeAttacked(1);
    }

    private void BeAttacked(float value)
    {
        // A blow that lands as he turns to run must not count him as driven off twice.
        if (isComplete) return;

        // Tested before the subtraction, so the hit that empties him does not drive him off. With
        // 3 points, three taps leave 2, 1 and 0 and fill the bar; the fourth ends the session. A
        // blow of 5 leaves -2 and still needs one more hit.
        if (hitToDie <= 0)
        {
            EndSession();
            return;
        }

        ParHit.Play();
        (Icon.Active, ProgressBar.Node.Active) = (false, true);
        hitToDie -= value;
        ProgressBar.SetProgress(1 - Math.Max(hitToDie, 0) / ThugValueConfig.TotalClickToDie);
    }

    private void EndSession()
    {
        // Set first, so that a hit set off by the calls below is ignored.
        isComplete = true;
        CompleteTask(IdTaskRunSkill);
        // Follows the completion of the skill task, because ThugAttackSkill.End puts the earlier
        // speed back and would undo this if it ran later.
        Actor.Movement.MovementInfo.Speed = ThugValueConfig.SpeedEnd;
        (Icon.Active, ProgressBar.Node.Active) = (false, false);
        EvThugCustomer?.Raise();
        SoMapObject.SpecialCustomersAttack.Remove(this);
    }
}
