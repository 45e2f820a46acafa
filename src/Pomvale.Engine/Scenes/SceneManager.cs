namespace Pomvale.Engine.Scenes;

/// <summary>Holds the one open scene and the objects that outlive it, and runs their components' hooks.</summary>
public sealed class SceneManager
{
    private readonly Application app;
    private readonly Queue<Component> arriving = new();
    private readonly HookList[] hooks;

    internal SceneManager(Application app)
    {
        this.app = app;
        hooks = [.. Enum.GetValues<Hook>().Select(hook => new HookList(hook, app.Log))];
        Persistent = Empty("Persistent");
        Active = Empty("Empty");
    }

    /// <summary>Never unloaded.</summary>
    public Scene Persistent { get; }

    public Scene Active { get; private set; }

    /// <summary>A scene has replaced the open one, and its nodes have had their create and enable hooks.</summary>
    public GameEvent<Scene> Loaded => field ??= new();

    /// <summary>Every node, switched on or not.</summary>
    public IEnumerable<Node> Nodes => Persistent.Root.SelfAndDescendants().Concat(Active.Root.SelfAndDescendants());

    private IEnumerable<Node> ActiveNodes => Persistent.Root.ActiveTree().Concat(Active.Root.ActiveTree());

    /// <summary>Replaces the open scene at once.</summary>
    public Scene Load(string address) => Activate(Build(address));

    /// <summary>Replaces the open scene over the next frames, so that a loading screen is drawn in between.</summary>
    public SceneLoad LoadAsync(string address)
    {
        var load = new SceneLoad();
        app.Run(async () =>
        {
            try
            {
                load.Progress = 0.1f;
                await Wait.NextFrame;
                var scene = Build(address);
                load.Progress = 0.7f;
                await Wait.NextFrame;
                load.Scene = Activate(scene);
                load.Progress = 1;
            }
            catch (Exception error)
            {
                load.Error = error;
                throw;
            }
        });
        return load;
    }

    public void Unload(Scene scene)
    {
        if (scene != Active) return;
        scene.Root.Destroy();
        Active = Empty("Empty");
    }

    /// <summary>Lets a node and its tree survive scene loads.</summary>
    public void Keep(Node node) => node.SetParent(Persistent.Root);

    /// <summary>The first active node of this name.</summary>
    public Node? Find(string name) => ActiveNodes.FirstOrDefault(node => node.Name == name);

    public Node? FindWithTag(string tag) => ActiveNodes.FirstOrDefault(node => node.Tag == tag);

    /// <summary>The first such component on an active node.</summary>
    public T? Find<T>() where T : class =>
        Persistent.Root.First<T>(activeOnly: true) ?? Active.Root.First<T>(activeOnly: true);

    public IEnumerable<T> FindAll<T>() where T : class => Persistent.Root.GetAllActive<T>().Concat(Active.Root.GetAllActive<T>());

    internal void Enlist(Component component) => arriving.Enqueue(component);

    internal void Delist(Component component)
    {
        foreach (var list in hooks) list.Remove(component);
    }

    internal void RunStart()
    {
        while (arriving.TryDequeue(out var component))
        {
            if (component.IsActiveAndEnabled) component.StartOnce();
            if (!component.IsActiveAndEnabled) continue;
            foreach (var list in hooks) list.Add(component);
        }
    }

    internal void Run(Hook hook)
    {
        RunStart();
        hooks[(int)hook].Run();
    }

    internal void Broadcast(Action<Component> call)
    {
        foreach (var component in FindAll<Component>().ToList())
        {
            if (component.IsActiveAndEnabled) app.Log.Guard(() => call(component));
        }
    }

    private Scene Empty(string name)
    {
        var scene = new Scene(app, name);
        scene.Root.BecomeRootOf(scene);
        return scene;
    }

    private Scene Build(string address)
    {
        var scene = new Scene(app, address);
        app.Assets.Load<SceneTemplate>(address)(scene.Root);
        return scene;
    }

    private Scene Activate(Scene scene)
    {
        Active.Root.Destroy();
        Active = scene;
        scene.Root.BecomeRootOf(scene);
        Loaded.Raise(scene);
        return scene;
    }
}
