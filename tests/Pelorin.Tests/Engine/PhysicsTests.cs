/*
 * Exercises the 2D physics through small scenes: trigger messages, point queries, kinematic
 * movement and collider bounds. Body and Zone each hang a Recorder on their node, and both
 * recorders write to one shared list, so a test can compare the order of messages across the two
 * sides. Trigger tests change a node and then call scene.Step to have the overlap noticed. The
 * query, movement and bounds tests call no step, because those results must be right as soon as a
 * node or collider changes.
 */
using System.Numerics;
using Pelorin.Engine;
using Xunit;

namespace Pelorin.Tests.Engine;

public class PhysicsTests
{
    /// <summary>
    /// Writes its own side's name first and the other collider's node second, so "zone enter cat"
    /// is what the zone was told about the cat.
    /// </summary>
    sealed class Recorder(List<string> log, string name) : Component, ITriggerListener
    {
        public void OnTriggerEnter(Collider2D other) => log.Add($"{name} enter {other.Node.Name}");
        public void OnTriggerStay(Collider2D other) => log.Add($"{name} stay {other.Node.Name}");
        public void OnTriggerExit(Collider2D other) => log.Add($"{name} exit {other.Node.Name}");
    }

    /// <summary>
    /// The circle reaches 0.25 from its centre and the zone's box 0.5, so on one axis the two are
    /// apart once their centres differ by more than 0.75. The tests use distances of 2 and 0 to
    /// stay well clear of that edge.
    /// </summary>
    static Node Body(Scene scene, List<string> log, Vector2 at)
    {
        var cat = scene.Root.Add(new Node("cat") { LocalPosition2 = at });
        cat.AddComponent(new CircleCollider2D { Radius = 0.25f, IsTrigger = true });
        cat.AddComponent<KinematicBody2D>();
        cat.AddComponent(new Recorder(log, "cat"));
        return cat;
    }

    static Node Zone(Scene scene, List<string> log, Vector2 at)
    {
        var zone = scene.Root.Add(new Node("zone") { LocalPosition2 = at });
        zone.AddComponent(new BoxCollider2D { Size = new Vector2(1, 1), IsTrigger = true });
        zone.AddComponent(new Recorder(log, "zone"));
        return zone;
    }

    /// <summary>
    /// The first step, taken while apart, must log nothing. The two steps at the centre give enter
    /// and then stay, and the two steps after leaving give a single exit, so the last one proves
    /// that exit is not repeated.
    /// </summary>
    [Fact]
    public void A_body_walking_through_a_zone_tells_both_sides_enter_then_stay_then_exit()
    {
        var scene = new Scene { ThrowErrors = true };
        var log = new List<string>();
        var cat = Body(scene, log, new Vector2(-2, 0));
        Zone(scene, log, Vector2.Zero);
        scene.Step();
        Assert.Empty(log);
        cat.LocalPosition2 = Vector2.Zero;
        scene.Step();
        scene.Step();
        cat.LocalPosition2 = new Vector2(2, 0);
        scene.Step();
        scene.Step();
        Assert.Equal(["zone enter cat", "cat enter zone", "zone stay cat", "cat stay zone", "zone exit cat", "cat exit zone"], log);
    }

    [Fact]
    public void A_zone_that_appears_or_vanishes_under_a_resting_body_enters_and_exits()
    {
        var scene = new Scene { ThrowErrors = true };
        var log = new List<string>();
        Body(scene, log, Vector2.Zero);
        var zone = Zone(scene, log, Vector2.Zero);
        // Switched off before the first step, so the overlap that is already there must go
        // unreported until the zone is active.
        zone.SetActive(false);
        scene.Step();
        Assert.Empty(log);

        zone.SetActive(true);
        scene.Step();
        Assert.Equal(["zone enter cat", "cat enter zone"], log);
        log.Clear();
        zone.SetActive(false); // a bought facility hides its purchase zone
        scene.Step();
        Assert.Equal(["zone exit cat", "cat exit zone"], log);
        log.Clear();

        zone.SetActive(true);
        scene.Step();
        // Destroying differs from deactivating: the zone's own recorder hears nothing more, while
        // the cat still gets its exit and can read the name of the destroyed node.
        zone.Destroy();
        scene.Step();
        scene.Step();
        Assert.Equal(["zone enter cat", "cat enter zone", "cat exit zone"], log);
    }

    [Fact]
    public void A_point_query_finds_every_collider_containing_it_nearest_first_and_honours_the_mask()
    {
        var scene = new Scene { ThrowErrors = true };
        var shelf = scene.Root.Add(new Node("shelf") { LocalPosition = new(0, 0, 2), LocalRotation = 45, LocalScale = new(2, 2, 1) });
        shelf.AddComponent(new BoxCollider2D { Size = new Vector2(1, 1) });
        var customer = scene.Root.Add(new Node("customer") { LocalPosition = new(0.5f, 0, 1) });
        customer.AddComponent(new CircleCollider2D { Radius = 0.6f, Layer = 4 });
        var far = scene.Root.Add(new Node("far") { LocalPosition = new(5, 0, 0) });
        far.AddComponent(new CircleCollider2D());
        var world = scene.Get<PhysicsWorld>();

        // The point is 0.36 from the customer's centre, inside its radius of 0.6, and 0.42 from
        // the shelf's. The customer comes first by depth too, with Z 1 against 2.
        Assert.Equal(["customer", "shelf"], world.OverlapPoint(new Vector2(0.3f, 0.3f)).Select(c => c.Node.Name));
        Assert.Equal(["shelf"], world.OverlapPoint(new Vector2(0.3f, 0.3f), layerMask: 1).Select(c => c.Node.Name));
        // (1.3, 0) lies inside the turned and doubled box (its corner reaches 1.41) but not the circle.
        Assert.Equal(["shelf"], world.OverlapPoint(new Vector2(1.3f, 0)).Select(c => c.Node.Name));
        Assert.Empty(world.OverlapPoint(new Vector2(3, 3)));
    }

    /// <summary>
    /// Walls are solid boxes given by centre and size. The cat starts at the origin with a solid
    /// circle, not a trigger, so that walls stop it.
    /// </summary>
    static (Scene, Node cat) Walker(params (Vector2 at, Vector2 size)[] walls)
    {
        var scene = new Scene { ThrowErrors = true };
        foreach (var (at, size) in walls)
            scene.Root.Add(new Node("wall") { LocalPosition2 = at }).AddComponent(new BoxCollider2D { Size = size });
        var cat = scene.Root.Add(new Node("cat"));
        cat.AddComponent(new CircleCollider2D { Radius = 0.25f });
        cat.AddComponent<KinematicBody2D>();
        return (scene, cat);
    }

    [Fact]
    public void A_body_pushed_diagonally_into_a_wall_slides_along_it_without_sticking()
    {
        // A wall whose face is x = 1, built from boxes that meet at y = 0.5, 1.5 and 2.5.
        var (_, cat) = Walker((new(1.5f, 0), new(1, 1)), (new(1.5f, 1), new(1, 1)), (new(1.5f, 2), new(1, 1)), (new(1.5f, 3), new(1, 1)));
        var body = cat.GetComponent<KinematicBody2D>()!;
        // Sixty pushes of 0.05 ask for 3 units each way. X must stop at 1 - 0.25 = 0.75, while Y
        // must get nearly all of its 3; catching on a joint between boxes would leave Y short.
        for (var i = 0; i < 60; i++)
            body.MoveAndSlide(new Vector2(0.05f, 0.05f));
        Assert.InRange(cat.Position2.X, 0.74f, 0.751f);
        Assert.InRange(cat.Position2.Y, 2.95f, 3.0f);
    }

    [Fact]
    public void A_long_move_does_not_tunnel_through_a_thin_fence_nor_a_hollow_outline()
    {
        var (scene, cat) = Walker((new(1, 0), new(0.02f, 4)));
        var moved = cat.GetComponent<KinematicBody2D>()!.MoveAndSlide(new Vector2(5, 0));
        // The fence's near face is at 1 - 0.01 = 0.99, so the centre can travel 0.74 of the 5
        // units asked. MoveAndSlide returns the distance really covered.
        Assert.InRange(moved.X, 0.7f, 0.75f);

        // A U-shaped counter, open at the top: walking down into its hollow stops on the inner floor.
        var counter = scene.Root.Add(new Node("counter") { LocalPosition2 = new(-5, 0) });
        counter.AddComponent(new PolygonCollider2D { Points = [new(-1, -1), new(1, -1), new(1, 1), new(0.5f, 1), new(0.5f, -0.5f), new(-0.5f, -0.5f), new(-0.5f, 1), new(-1, 1)] });
        cat.Position2 = new Vector2(-5, 2);
        cat.GetComponent<KinematicBody2D>()!.MoveAndSlide(new Vector2(0, -3));
        // The inner floor is at -0.5, so the circle rests at -0.5 + 0.25 = -0.25. Treating the
        // outline as a filled convex shape would stop it on the rim, at 1.25.
        Assert.InRange(cat.Position2.Y, -0.26f, -0.24f);
        Assert.InRange(cat.Position2.X, -5.01f, -4.99f);
    }

    /// <summary>
    /// Bounds is read between the changes, so an outline worked out earlier must not survive a node
    /// move, a new Size or a new Offset. The rectangle is lowest corner, then size: at X 5 a width
    /// of 4 starts at 5 - 2 = 3.
    /// </summary>
    [Fact]
    public void A_collider_outline_follows_its_node_and_its_size()
    {
        var scene = new Scene();
        var node = scene.Root.Add(new Node("box"));
        var box = node.AddComponent(new BoxCollider2D { Size = new Vector2(2, 2) });
        Assert.Equal(new RectF(-1, -1, 2, 2), box.Bounds);
        node.LocalPosition2 = new Vector2(5, 0);
        Assert.Equal(new RectF(4, -1, 2, 2), box.Bounds);
        box.Size = new Vector2(4, 2);
        Assert.Equal(new RectF(3, -1, 4, 2), box.Bounds);
        box.Offset = new Vector2(0, 1);
        Assert.Equal(new RectF(3, 0, 4, 2), box.Bounds);
    }
}
