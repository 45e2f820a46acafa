/*
 * Tests the life of nodes: the order of component hooks, reparenting, scene loads and pooling.
 * Probe writes an entry for each hook into the shared calls list, which Calls joins into one
 * string, so that the order across a whole tree can be compared.
 */
namespace Pomvale.Engine.Tests.Scenes;

public sealed class NodeTests : EngineTest
{
    private readonly List<string> calls = [];

    [Fact]
    public void A_tree_is_created_then_enabled_then_started_in_tree_order()
    {
        var tree = new Node();
        // The child's probe is added first, yet a leads the result: order follows the tree, and
        // each phase finishes for the whole tree before the next begins.
        tree.AddChild("child").Add(new Probe("b", calls));
        tree.Add(new Probe("a", calls));
        Assert.Empty(calls);

        Root.AddChild(tree);
        Step();

        Assert.Equal("a create, b create, a enable, b enable, a start, b start, a update, b update", Calls());
    }

    [Fact]
    public void Switching_cascades_and_a_node_that_was_never_on_gets_no_hooks()
    {
        var parent = Root.AddChild("parent");
        parent.AddChild("on").Add(new Probe("on", calls));
        parent.AddChild(new Node { Active = false }).Add(new Probe("off", calls));
        Step();
        // From here on each switch counts, even without a step in between. Start does not come a
        // second time, and the node that was never on stays silent even when its parent is
        // destroyed.
        calls.Clear();

        parent.Active = false;
        Step();
        parent.Active = true;
        parent.Active = false;
        parent.Active = true;
        Step();
        parent.Destroy();
        Step();

        Assert.Equal("on disable, on enable, on disable, on enable, on update, on disable, on destroy", Calls());
    }

    [Fact]
    public void A_hook_that_throws_or_destroys_others_does_not_end_the_frame()
    {
        var victim = new Node();
        Root.Add(new Probe("a", calls) { OnUpdate = () => throw new InvalidOperationException("burnt") });
        // This destroys c's node before c has had an update, so c gets just disable and destroy.
        Root.Add(new Probe("b", calls) { OnUpdate = victim.Destroy });
        Root.AddChild(victim).Add(new Probe("c", calls));
        Root.Add(new Probe("d", calls));

        Step();

        Assert.EndsWith("a update, b update, c disable, c destroy, d update", Calls());
        Assert.Contains("burnt", Assert.Single(TakeErrors()));
    }

    [Fact]
    public void A_new_parent_keeps_the_world_placement_and_then_carries_the_node()
    {
        var table = Root.AddChild("table", new(10, 0, 0), yaw: 90);
        table.LocalScale = new(2);
        var cup = Root.AddChild("cup", new(12, 0, 0));

        cup.SetParent(table);
        // The cup is 2 units along x from the table; the scale makes that 1 and the yaw of 90
        // makes it z. The last argument counts decimals and is not a tolerance.
        Assert.Equal(0, Vector3.Distance(new(0, 0, 1), cup.LocalPosition), 4);
        Assert.Equal(0, cup.Yaw, 3);
        Assert.Equal(Vector3.One, cup.Scale);

        table.Yaw = 0;
        // With the table unturned, the local z of 1 doubles to 2, beside the table's x of 10.
        Assert.Equal(0, Vector3.Distance(new(10, 0, 2), cup.Position), 4);
    }

    [Fact]
    public void A_load_replaces_the_scene_but_not_what_was_kept()
    {
        App.Assets.Register<SceneTemplate>("Next", root => root.AddChild("new"));
        Root.AddChild("old");
        App.Scenes.Keep(Root.AddChild("kept"));
        var heard = new List<string>();
        App.Scenes.Loaded.AddListener(scene => heard.Add($"{scene.Address} {string.Join(" ", scene.Root.Children.Select(node => node.Name))}"));

        var load = App.Scenes.LoadAsync("Next");
        Step(2);

        Assert.True(load.IsDone);
        // The kept node now stands under the Persistent root, while old has gone with its scene.
        Assert.Equal(["Persistent", "kept", "Next", "new"], App.Scenes.Nodes.Select(node => node.Name));
        Assert.Equal(["Next new"], heard);
    }

    [Fact]
    public void The_pool_reuses_a_node_once_and_an_old_timer_does_not_take_it_again()
    {
        Template coin = () => new Node("coin");
        var first = App.Pool.Spawn(coin);
        App.Pool.Despawn(first, seconds: 1);
        // The repeated Despawn must do nothing: if the node were pooled twice, the next two spawns
        // would return the same one.
        App.Pool.Despawn(first);
        App.Pool.Despawn(first);

        Assert.Same(first, App.Pool.Spawn(coin));
        var second = App.Pool.Spawn(coin);
        var stranger = Root.AddChild("stranger");
        App.Pool.Despawn(second, seconds: 1);
        App.Pool.Despawn(stranger, seconds: 1);
        // The timer from the first node's earlier life runs out here and must leave it alone. The
        // stranger did not come from the pool, so it is destroyed instead of put away.
        Play(2);

        Assert.Equal((true, false, true), (first.IsActive, second.IsActive, stranger.IsDestroyed));
    }

    private string Calls() => string.Join(", ", calls);

    private sealed class Probe(string name, List<string> calls) : Component
    {
        public Action? OnUpdate { get; init; }

        protected override void OnCreate() => calls.Add($"{name} create");

        protected override void OnEnable() => calls.Add($"{name} enable");

        protected override void Start() => calls.Add($"{name} start");

        protected override void Update()
        {
            calls.Add($"{name} update");
            OnUpdate?.Invoke();
        }

        protected override void OnDisable() => calls.Add($"{name} disable");

        protected override void OnDestroy() => calls.Add($"{name} destroy");
    }
}
