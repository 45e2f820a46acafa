namespace Pomvale.Engine.Scenes;

/// <summary>
/// Reuses node trees by switching them off and on, so their disable and enable hooks are where they clean up.
/// Resting nodes stay in the open scene and go with it.
/// </summary>
public sealed class NodePool(Application app)
{
    private readonly Dictionary<Template, Stack<Node>> resting = [];

    /// <summary>Spawns in the world, under <paramref name="parent"/> or else at the top of the open scene.</summary>
    public Node Spawn(Template template, Vector3 position, Quaternion? rotation = null, Node? parent = null)
    {
        var node = Take(template, parent);
        (node.Position, node.Rotation) = (position, rotation ?? Quaternion.Identity);
        node.Active = true;
        return node;
    }

    /// <summary>Spawns with the placement that the template gives, relative to <paramref name="parent"/>.</summary>
    public Node Spawn(Template template, Node? parent = null)
    {
        var node = Take(template, parent);
        node.Active = true;
        return node;
    }

    /// <summary>Spawns and hands back the tree's first <typeparamref name="T"/>.</summary>
    public T Spawn<T>(Template template, Vector3 position, Quaternion? rotation = null, Node? parent = null) where T : class =>
        Require<T>(Spawn(template, position, rotation, parent));

    public T Spawn<T>(Template template, Node? parent = null) where T : class => Require<T>(Spawn(template, parent));

    /// <summary>Takes a node back. Doing so twice is harmless; a node that the pool did not make is destroyed.</summary>
    public void Despawn(Node node)
    {
        if (node.IsDestroyed) return;
        if (node.Get<Membership>() is not { } membership)
        {
            node.Destroy();
            return;
        }

        if (membership.IsResting) return;
        membership.IsResting = true;
        membership.Timer?.Stop();
        node.Active = false;
        node.SetParent(app.Scenes.Active.Root, keepWorldPlacement: false);
        membership.Home.Push(node);
    }

    /// <summary>Takes a node back after scaled seconds, unless it has come back before then.</summary>
    public void Despawn(Node node, float seconds)
    {
        var timer = app.Scenes.Active.After(seconds, () => Despawn(node));
        if (node.Get<Membership>() is not { } membership) return;

        membership.Timer?.Stop();
        membership.Timer = timer;
    }

    private static T Require<T>(Node node) where T : class =>
        node.Get<T>() ?? node.GetInChildren<T>() ?? throw new InvalidOperationException($"'{node}' has no {typeof(T).Name}.");

    private Node Take(Template template, Node? parent)
    {
        if (!resting.TryGetValue(template, out var home)) resting[template] = home = new();
        while (home.TryPeek(out var top) && top.IsDestroyed) home.Pop();
        if (!home.TryPop(out var node))
        {
            node = template();
            node.Active = false;
            node.Add(new Membership(home, (node.LocalPosition, node.LocalRotation, node.LocalScale)));
        }

        var membership = node.Get<Membership>()!;
        membership.IsResting = false;
        membership.Timer?.Stop();
        (node.LocalPosition, node.LocalRotation, node.LocalScale) = membership.Placement;
        return (parent ?? app.Scenes.Active.Root).AddChild(node);
    }

    private sealed class Membership(Stack<Node> home, (Vector3, Quaternion, Vector3) placement) : Component
    {
        public Stack<Node> Home => home;

        public (Vector3, Quaternion, Vector3) Placement => placement;

        public bool IsResting { get; set; }

        public Routine? Timer { get; set; }
    }
}
