/*
 * Ties the mascot to the boost's two events and defines what its two actions do. AdvertiseStaff
 * begins Idle in Start, begins Dance on EvWatchAdsBuffAdvertise and ends it on EvEndBuffAdvertise;
 * AdvertiseStaffAnimator registers the matching methods in Initialized. The Idle animation and
 * DanceObject are switched in opposite directions, so PlayDance and EndDance each have to change
 * both.
 */
using Pomvale.Engine.Animation;
using Pomvale.Game.UI.Windows;
using Pomvale.Game.World.Actors;

namespace Pomvale.Game.Agents.Advertising;

/// <summary>The mascot: it dances while a boost runs, and a tap on it opens the advertising menu.</summary>
public sealed class AdvertiseStaff : Component
{
    public required Actor Actor { get; init; }

    public required ClickableObject ClickableObject { get; init; }

    public required UiLoaderGameEvent OnShowUiEvent { get; init; }

    public required GameEvent EvWatchAdsBuffAdvertise { get; init; }

    public required GameEvent EvEndBuffAdvertise { get; init; }

    protected override void OnEnable()
    {
        ClickableObject.ActionClick = () => OnShowUiEvent.Raise(new(UIKey.UIAdvertiseUpgrade, CanvasKey.Advertise));
        Listen(EvWatchAdsBuffAdvertise, Dance);
        Listen(EvEndBuffAdvertise, EndDance);
    }

    protected override void Start()
    {
        Actor.Init();
        Actor.Animation(AnimatorRunnableID.Idle).Begin();
    }

    /// <summary>
    /// Takes back what OnEnable assigned, so a tap opens no menu while the mascot is disabled;
    /// enabling it assigns the action again.
    /// </summary>
    protected override void OnDisable() => ClickableObject.ActionClick = null;

    private void Dance()
    {
        Log.Info("dance");
        Actor.Animation(AnimatorRunnableID.Dance).Begin();
    }

    private void EndDance()
    {
        Log.Info("dance end");
        Actor.Animation(AnimatorRunnableID.Dance).End();
    }
}

/// <summary>The mascot's actions. Its animator dances whenever it is not told to stand idle.</summary>
public sealed class AdvertiseStaffAnimator : ActorAnimator
{
    private static readonly int Idle = Animator.Key("Idle");

    /// <summary>Shown during the dance.</summary>
    public required Node DanceObject { get; init; }

    public override void Initialized(Actor actor)
    {
        Actor = actor;
        AddAction(AnimatorRunnableID.Idle, () => PlayAnimationByKey(Idle));
        // Dance is registered with an end as well as a start, because ending it has to bring Idle
        // back.
        AddAction(AnimatorRunnableID.Dance, PlayDance, EndDance);
        Init();
    }

    /// <summary>
    /// Initialized calls this last, so the dance's node is hidden before the first boost.
    /// </summary>
    public override void Init() => DanceObject.Active = false;

    public override void ResetStateAnim()
    {
    }

    private void PlayDance()
    {
        DanceObject.Active = true;
        StopAnimationByKey(Idle);
    }

    private void EndDance()
    {
        DanceObject.Active = false;
        PlayAnimationByKey(Idle);
    }
}
