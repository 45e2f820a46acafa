/*
 * Turns moments of a component's life, and named events from the audio bus, into sound. Each hook
 * hands Trigger a test; Trigger gathers the actions of the controllers that pass, in list order,
 * and ExcuteActionAudio carries them out on this node.
 */
using static Pomvale.Game.Core.Sound.EventAudiBehaviorType;

namespace Pomvale.Game.Core.Sound;

public enum EventAudiBehaviorType { OnEnable, OnDisable, OnStart, OnAwake, OnCustomEvent, OnEnableFromSecond }

/// <summary>A trigger, and the actions that it runs in order.</summary>
public sealed record AudioController(EventAudiBehaviorType EventType, params IReadOnlyList<AudioAction> Action)
{
    /// <summary>Which <see cref="AudioEvent"/> a custom trigger waits for.</summary>
    public string EventId { get; init; } = "";
}

/// <summary>Runs sound actions at moments of its node's life, and on named events.</summary>
public sealed class AudioBehavior : Component
{
    /// <summary>
    /// Raised only after OnEnable has triggered: the first enable sees 0 and skips
    /// OnEnableFromSecond, the second sees 1 and runs it.
    /// </summary>
    private int countEnable;

    public required IReadOnlyList<AudioController> Controller { get; init; }

    private bool RegisterListenEvent => Controller.Any(controller => controller.EventType == OnCustomEvent);

    public void ExcuteActionAudio(IEnumerable<AudioAction>? actions)
    {
        foreach (var action in actions ?? [])
        {
            // Manager and condition state are looked up anew for each action, so one that is not
            // allowed is skipped without stopping the rest.
            if (QvSoundManager.Instance is { } manager && manager.Allows(action.ConditionState)) action.CarryOut(manager, Node);
        }
    }

    protected override void OnCreate() => Trigger(controller => controller.EventType == OnAwake);

    protected override void OnEnable()
    {
        if (RegisterListenEvent) Listen(AudioBus.Current.Custom, OnAudioEvent);
        // The enum is spelled out because a bare OnEnable would mean this method.
        Trigger(controller => controller.EventType == EventAudiBehaviorType.OnEnable
            || (controller.EventType == OnEnableFromSecond && countEnable > 0));
        countEnable++;
    }

    protected override void Start() => Trigger(controller => controller.EventType == OnStart);

    protected override void OnDisable() => Trigger(controller => controller.EventType == EventAudiBehaviorType.OnDisable);

    private void OnAudioEvent(AudioEvent happening)
    {
        if (happening.Target is not null && happening.Target != Node) return;
        Trigger(controller => controller.EventType == OnCustomEvent && controller.EventId == happening.EventId);
    }

    private void Trigger(Func<AudioController, bool> applies) =>
        ExcuteActionAudio(Controller.Where(applies).SelectMany(controller => controller.Action));
}
