namespace Pomvale.Engine.Scenes;

/// <summary>A named place in a scene's tree that carries components. A tree in no scene is inert: no hook runs.</summary>
public partial class Node(string name = "")
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];
    private Scene? rootOf;

    public string Name { get; set; } = name;

    public string Tag { get; set; } = "";

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Component> Components => components;

    public Scene? Scene => rootOf ?? Parent?.Scene;

    /// <summary>This node's own switch.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            Parent?.OnChildrenChanged();
            RefreshActive();
        }
    } = true;

    /// <summary>True when the node is in a scene and it and all its ancestors are switched on.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The place among its siblings; a value beyond either end moves it to that end.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null) return;
            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            Parent.OnChildrenChanged();
        }
    }

    public T Add<T>(T component) where T : Component
    {
        if (component.Node is not null) throw new InvalidOperationException($"This {typeof(T).Name} already has a node.");

        component.Node = this;
        components.Add(component);
        component.Create();
        component.Refresh();
        return component;
    }

    /// <summary>Adopts a node, which keeps its local placement.</summary>
    public T AddChild<T>(T child) where T : Node
    {
        child.SetParent(this, keepWorldPlacement: false);
        return child;
    }

    /// <summary>Builds a template under this node, and hands back the component on its root.</summary>
    public T AddChild<T>(Template template) where T : Component =>
        AddChild(template()).Get<T>() ?? throw new InvalidOperationException($"The template has no {typeof(T).Name}.");

    public Node AddChild(string name, Vector3 at = default, float yaw = 0) =>
        AddChild(new Node(name) { LocalPosition = at, LocalRotation = Turn.Yaw(yaw) });

    /// <summary>Moves this node under another; with none, to the top of its scene.</summary>
    public void SetParent(Node? parent, bool keepWorldPlacement = true)
    {
        parent ??= Scene?.Root;
        if (parent == Parent) return;
        if (parent?.IsWithin(this) == true) throw new InvalidOperationException($"'{this}' cannot be put inside itself.");

        var (position, rotation, scale) = (Position, Rotation, Scale);
        Detach();
        Parent = parent;
        parent?.children.Add(this);
        parent?.OnChildrenChanged();
        MarkMoved();
        if (keepWorldPlacement) (Position, Rotation, Scale) = (position, rotation, scale);

        if (parent?.IsDestroyed == true) Destroy();
        else RefreshActive();
    }

    /// <summary>Disables and destroys this tree at once.</summary>
    public void Destroy()
    {
        if (IsDestroyed) return;

        var tree = SelfAndDescendants().ToList();
        tree.ForEach(node => node.IsDestroyed = true);
        RefreshActive();
        foreach (var component in tree.SelectMany(node => node.components).ToList()) component.Destroy();
        Detach();
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match) return match;
        }

        return null;
    }

    public T? GetInParent<T>() where T : class => Get<T>() ?? Parent?.GetInParent<T>();

    /// <summary>The first on this node or below it, switched on or not.</summary>
    public T? GetInChildren<T>() where T : class => First<T>(activeOnly: false);

    public IEnumerable<T> GetAllInChildren<T>() where T : class
    {
        List<T> found = [];
        Collect(found);
        return found;
    }

    /// <summary>The node at a path of child names, such as "Body/Head".</summary>
    public Node? Find(string path) =>
        path.Split('/').Aggregate((Node?)this, (node, step) => node?.children.Find(child => child.Name == step));

    /// <summary>In tree order: each node before its children.</summary>
    public IEnumerable<Node> SelfAndDescendants()
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (var i = node.children.Count - 1; i >= 0; i--) pending.Push(node.children[i]);
        }
    }

    /// <summary>The active nodes of this tree, in tree order. It does not look into what is switched off.</summary>
    public IEnumerable<Node> ActiveTree()
    {
        if (!IsActive) yield break;

        var pending = new Stack<Node>(64);
        pending.Push(this);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (var i = node.children.Count - 1; i >= 0; i--)
            {
                if (node.children[i].IsActive) pending.Push(node.children[i]);
            }
        }
    }

    /// <summary>Such components on the active nodes of this tree, in tree order.</summary>
    public IEnumerable<T> GetAllActive<T>() where T : class
    {
        foreach (var node in ActiveTree())
        {
            for (var i = 0; i < node.components.Count; i++)
            {
                if (node.components[i] is T match) yield return match;
            }
        }
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    /// <summary>A child came, went, moved among its siblings or was switched on or off.</summary>
    protected virtual void OnChildrenChanged()
    {
    }

    internal T? First<T>(bool activeOnly) where T : class
    {
        if (activeOnly && !IsActive) return null;

        var found = Get<T>();
        for (var i = 0; found is null && i < children.Count; i++) found = children[i].First<T>(activeOnly);
        return found;
    }

    internal void BecomeRootOf(Scene scene)
    {
        rootOf = scene;
        RefreshActive();
    }

    private bool ShouldBeActive => Active && !IsDestroyed && (Parent?.IsActive ?? rootOf is not null);

    private void Detach()
    {
        Parent?.children.Remove(this);
        Parent?.OnChildrenChanged();
        Parent = null;
    }

    private void Collect<T>(List<T> found) where T : class
    {
        foreach (var component in components)
        {
            if (component is T match) found.Add(match);
        }

        foreach (var child in children) child.Collect(found);
    }

    private void RefreshActive()
    {
        if (IsActive == ShouldBeActive) return;

        // The whole tree changes state before any hook runs, and each component checks again when its turn comes,
        // because a hook may switch nodes on and off.
        var affected = new List<Component>();
        Propagate(affected);
        foreach (var component in affected) component.Create();
        foreach (var component in affected) component.Refresh();
    }

    private void Propagate(List<Component> affected)
    {
        if (IsActive == ShouldBeActive) return;

        IsActive = !IsActive;
        foreach (var component in components)
        {
            if (!IsActive) component.StopRoutines();
            affected.Add(component);
        }

        foreach (var child in children) child.Propagate(affected);
    }
}
