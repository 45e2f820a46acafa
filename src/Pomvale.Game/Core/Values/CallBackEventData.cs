namespace Pomvale.Game.Core.Values;

/// <summary>Hands a callback to a listener, who keeps it until the awaited moment comes.</summary>
public sealed record CallBackEventData(Action? CallBack)
{
    public int EmptyValue { get; init; }
}

public sealed class CallBackGameEvent : GameEvent<CallBackEventData>;
