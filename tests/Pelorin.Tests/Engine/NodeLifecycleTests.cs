/*
 * Pins down the order in which a scene calls its components, and how world positions pass through
 * parents. Probe components append each callback to a shared log, which the tests clear between
 * phases so that a comparison covers one phase only. Waking, enabling and destroying happen during
 * the call that causes them, while start and update wait for a step.
 */
using Pelorin.Engine;
using Xunit;

namespace Pelorin.Tests.Engine;

public class NodeLifecycleTests
{
    sealed class Probe(List<string> log, string name) : Component
    {
        protected internal override void Awake() => log.Add($"{name}.awake");
        protected internal override void OnEnable() => log.Add($"{name}.enable");
        protected internal override void Start() => log.Add($"{name}.start");
        protected internal override void Update() => log.Add($"{name}.update");
        protected internal override void OnDisable() => log.Add($"{name}.disable");
        protected internal override void OnDestroy() => log.Add($"{name}.destroy");
    }

    [Fact]
    public void Components_attached_first_are_woken_when_the_node_joins_the_scene()
    {
        var scene = new Scene { ThrowErrors = true };
        var log = new List<string>();
        var node = new Node("n");
        node.AddComponent(new Probe(log, "a"));
        node.Add(new Node("child")).AddComponent(new Probe(log, "b"));
        Assert.Empty(log);
        scene.Root.Add(node);
        Assert.Equal(["a.awake", "a.enable", "b.awake", "b.enable"], log);
        log.Clear();
        scene.Step();
        // Both starts come before the first update, so an update may rely on what another
        // component's start has set up.
        Assert.Equal(["a.start", "b.start", "a.update", "b.update"], log);
    }

    [Fact]
    public void Deactivation_disables_the_subtree_and_destroy_ends_it_children_first()
    {
        var scene = new Scene { ThrowErrors = true };
        var log = new List<string>();
        var node = scene.Root.Add(new Node("n"));
        node.AddComponent(new Probe(log, "a"));
        node.Add(new Node("child")).AddComponent(new Probe(log, "b"));
        scene.Step();
        log.Clear();
        node.SetActive(false);
        scene.Step();
        // The step after deactivation adds no update to the log, so inactive components are left
        // out of it.
        Assert.Equal(["b.disable", "a.disable"], log);
        log.Clear();
        node.SetActive(true);
        node.Destroy();
        // Enabling runs parent first and teardown child first, and a component is disabled before
        // it is destroyed.
        Assert.Equal(["a.enable", "b.enable", "b.disable", "b.destroy", "a.disable", "a.destroy"], log);
        Assert.Empty(scene.Root.Children);
    }

    [Fact]
    public void World_position_follows_parents_and_can_be_set_back_through_them()
    {
        var scene = new Scene();
        var parent = scene.Root.Add(new Node("p") { LocalPosition = new(10, 5, 1), LocalScale = new(2, 2, 1) });
        var child = parent.Add(new Node("c") { LocalPosition = new(1, 1, 2) });
        // The parent's scale applies before its offset: x is 10 + 1 * 2 = 12 and y is 5 + 1 * 2 =
        // 7.
        Assert.Equal(new System.Numerics.Vector3(12, 7, 3), child.Position);
        child.Position = new(0, 0, 0);
        // Setting the world position inverts that: x is (0 - 10) / 2 = -5 and y is (0 - 5) / 2 =
        // -2.5.
        Assert.Equal(new System.Numerics.Vector3(-5, -2.5f, -1), child.LocalPosition);
    }
}
