/*
 * Sets up a walkable floor with three boxes and one cat, then sends the cat wherever the pointer
 * is released. Open registers the floor and the boxes, builds the mesh, and only then creates the
 * walker, the click handler and the gizmo. On each click Update moves a shared target node and
 * gives it to the agent, whose WayPoints the gizmo reads when it draws.
 */
using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Shell;

using Pelorin.Game.Data;

namespace Pelorin.Game.Sim;

/// <summary>
/// The navigation bench: a floor with a few boxes in the way and one cat. A click sends the cat to
/// the point under the mouse along the mesh; the mesh and the path are drawn over the floor.
/// </summary>
public sealed class NavigateBench : Component
{
    public const string Name = "navigate";

    static readonly (Vector2 Centre, Vector2 Size)[] Boxes = [(new(-1.5f, 1), new(1.2f, 2.5f)), (new(1.5f, -1), new(2.5f, 0.8f)), (new(1, 2.5f), new(1, 1))];

    PelorinGame _game = null!;
    NavigateAgent _agent = null!;
    Node _target = null!;

    public static void Open(PelorinGame game)
    {
        var root = game.World.Add(new Node("NavigateBench"));
        var floor = root.AddComponent(new NavMeshArea());
        floor.SetBox(Vector2.Zero, new Vector2(9, 9));
        game.NavMeshSurface.Register(floor);
        // The boxes are registered before BuildNow, so the mesh is built with them known.
        foreach (var (centre, size) in Boxes)
        {
            var obstacle = root.Add(new Node("Box")).AddComponent(new NavMeshObstacle());
            obstacle.SetBox(centre, size);
            game.NavMeshSurface.Register(obstacle);
        }
        game.NavMeshSurface.BuildNow();

        var cat = root.Add(new Node("Agent") { LocalPosition = new Vector3(-3, -3, 0) });
        var body = cat.Add(new Node(ActorTemplates.BodyName));
        var stack = ActorTemplates.BuildCarriedStack(body);
        var manager = cat.AddComponent(new CatBodyManager { bodyParent = body });
        var agent = cat.AddComponent(new NavigateAgent { catBodyManager = manager, productStacker = stack, bodyTransform = body });
        // The colour is set before Init so that the manager can already have a body; until it has
        // one, BodyAnimator is null.
        manager.SetCatColor(CatColorType.Cat_Gray, null);
        agent.Init(null);

        root.AddComponent(new NavigateBench { _game = game, _agent = agent, _target = root.Add(new Node("Target")) });
        root.AddComponent(new NavigateGizmo { Game = game, Agent = agent });
        game.Camera.OrthographicSize = 6;
    }

    protected override void Update()
    {
        foreach (var e in _game.Scene.Input.Events)
            if (e.Kind == InputKind.PointerUp && e.PointerId == 0)
            {
                // One target node is reused for all clicks. It is moved first, so the agent is
                // handed a node already at the new point.
                _target.Position2 = _game.Camera.ScreenToWorld(e.Position);
                _agent.SetDestination(_target);
            }
    }
}

/// <summary>The bench's walker: a chaser at a customer's pace.</summary>
public sealed class NavigateAgent : Chaser
{
    public required CatBodyManager catBodyManager { get; init; }

    public override Animator? BodyAnimator => catBodyManager.CurrentCatBody?.Animator;

    public override void Init(Node? initTransform)
    {
        // The speed is set before the base Init runs, so the base set-up already sees it.
        currentMoveSpeed = 3;
        base.Init(initTransform);
    }
}

/// <summary>Draws the mesh, the agent's remaining path (its first leg red) and a short ray ahead of it.</summary>
public sealed class NavigateGizmo : Component, IWorldDrawable
{
    static readonly Color PathColor = Color.FromHex("#3f7fe0");
    static readonly Color FirstLeg = Color.FromHex("#e04a3f");
    static readonly Color Ray = Color.FromHex("#f2c230");
    const int Layer = 20_000;

    public required PelorinGame Game { get; init; }
    public required NavigateAgent Agent { get; init; }

    public int SortingLayer => 100;
    public int SortingOrder => 0;

    public void Draw(in WorldDraw draw)
    {
        var camera = draw.Camera;
        NavMeshDebugDraw.Draw(Game.NavMeshSurface.Mesh, camera.WorldToScreen, draw.List, Layer);
        // Points are turned into screen units before drawing, so line width and dot size don't
        // change with the camera's zoom. Each leg starts where the last one ended, the first at
        // the agent itself.
        var from = camera.WorldToScreen(Agent.Node.Position2);
        var first = true;
        foreach (var point in Agent.WayPoints)
        {
            var to = camera.WorldToScreen(point);
            Line(draw.List, from, to, first ? FirstLeg : PathColor);
            Dot(draw.List, to, PathColor);
            from = to;
            first = false;
        }
        if (Agent.WayPoints.Count > 0)
        {
            var here = Agent.Node.Position2;
            // The tiny x offset keeps Normalize from dividing by zero when the agent stands
            // exactly on its next point, which would give NaN corners; the ray then points along
            // +x. Its length is 0.4 world units.
            var ahead = Vector2.Normalize(Agent.WayPoints[0] - here + new Vector2(1e-5f, 0)) * 0.4f;
            Line(draw.List, camera.WorldToScreen(here), camera.WorldToScreen(here + ahead), Ray);
        }
    }

    static void Line(DrawList list, Vector2 a, Vector2 b, Color color)
    {
        var d = b - a;
        // A line with almost no length has no direction to normalise, so it is skipped.
        if (d.LengthSquared() < 1e-6f)
            return;
        // This is the perpendicular of the line, 1.5 long, so the quad is 3 units thick. For d =
        // (10, 0) it is (0, 1.5).
        var side = Vector2.Normalize(new Vector2(-d.Y, d.X)) * 1.5f;
        var uv = new Vector2(0.5f);
        list.AddQuad(TexturePage.WhitePixel, Layer, 0, a + side, b + side, b - side, a - side, uv, uv, color);
    }

    static void Dot(DrawList list, Vector2 p, Color color) => list.AddSolid(Layer, 0, new RectF(p.X - 4, p.Y - 4, 8, 8), color);
}
