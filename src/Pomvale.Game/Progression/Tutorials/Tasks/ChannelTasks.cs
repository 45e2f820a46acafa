namespace Pomvale.Game.Progression.Tutorials.Tasks;

/// <summary>Runs whatever the script hands it.</summary>
public sealed class TutorialCallAction : InstantTutorialTask
{
    public required Action CallBack { get; init; }

    protected override void Play() => CallBack();
}

/// <summary>Raises a plain channel.</summary>
public sealed class TutorialInvokeEvent : InstantTutorialTask
{
    public required GameEvent EvGameEventTutorial { get; init; }

    protected override void Play() => EvGameEventTutorial.Raise();
}

/// <summary>Raises a channel of any kind with an empty payload.</summary>
public sealed class TutorialInvokeBaseEvent<T> : InstantTutorialTask
{
    public required GameEvent<T?> EvGameEventTutorial { get; init; }

    protected override void Play() => EvGameEventTutorial.Raise(default);
}

/// <summary>Raises a channel with a value.</summary>
public class TutorialInvokeValueEvent<T> : InstantTutorialTask
{
    public required GameEvent<T> EvGameEventTutorial { get; init; }

    public required T Value { get; init; }

    protected override void Play() => EvGameEventTutorial.Raise(Value);
}

public sealed class TutorialIntEvent : TutorialInvokeValueEvent<int>;

public sealed class TutorialInvokeBoolEvent : TutorialInvokeValueEvent<bool>;

public sealed class TutorialInvokeStringEvent : TutorialInvokeValueEvent<string>;

/// <summary>Sets a shared number.</summary>
public sealed class TutorialInvokeIntVariable : InstantTutorialTask
{
    public required Variable<int> EvIntVariable { get; init; }

    public required int Value { get; init; }

    protected override void Play() => EvIntVariable.Value = Value;
}

/// <summary>Asks for the quests to begin.</summary>
public sealed class TutorialTaskStartQuest : InstantTutorialTask
{
    public required GameEvent OnStartQuest { get; init; }

    protected override void Play() => OnStartQuest.Raise();
}
