namespace Pomvale.Engine.Scenes;

/// <summary>Fills the root of a scene that is being loaded. No hook runs until it returns.</summary>
public delegate void SceneTemplate(Node root);

/// <summary>A loaded tree of nodes. Work started on a scene ends when it is unloaded.</summary>
public sealed class Scene(Application app, string address) : RoutineOwner
{
    public override Application App => app;

    public string Address => address;

    public Node Root { get; } = new(address);

    public bool IsLoaded => !Root.IsDestroyed;

    private protected override bool IsGone => !IsLoaded;
}

/// <summary>A scene on its way in. It is done also when it failed; the failure is logged.</summary>
public sealed class SceneLoad
{
    /// <summary>From 0 to 1.</summary>
    public float Progress { get; internal set; }

    public Scene? Scene { get; internal set; }

    public Exception? Error { get; internal set; }

    public bool IsDone => Scene is not null || Error is not null;
}
