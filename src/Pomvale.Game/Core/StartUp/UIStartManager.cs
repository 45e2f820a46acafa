namespace Pomvale.Game.Core.StartUp;

/// <summary>A popup that wants to greet the player when the map opens.</summary>
public abstract class UIShowStart
{
    /// <summary>The popup calls this when it is closed; until then, the next one waits.</summary>
    public Action? OnComplete { get; set; }

    public abstract void Show();
}

public sealed class UIShowStartGameEvent : GameEvent<UIShowStart>;

/// <summary>Queues the start-up popups and shows them one after another.</summary>
public sealed class UIStartManager : Component
{
    private readonly Queue<UIShowStart> queue = [];

    public required UIShowStartGameEvent RegisterUi { get; init; }

    public void RegisterUI(UIShowStart request)
    {
        if (queue.Contains(request)) return;
        queue.Enqueue(request);
        request.OnComplete += NextUI;
    }

    public void StartShow()
    {
        Log.Info($"Start Show {queue.Count}");
        ShowHead();
    }

    public void NextUI()
    {
        queue.TryDequeue(out _);
        ShowHead();
    }

    protected override void OnCreate() => Listen(RegisterUi, RegisterUI);

    private void ShowHead()
    {
        if (queue.TryPeek(out var head)) head.Show();
    }
}
