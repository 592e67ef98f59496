using System.Numerics;
using System.Runtime.CompilerServices;

namespace Pelorin.Engine;

/// <summary>
/// A scene's colliders (<c>scene.Get&lt;PhysicsWorld&gt;()</c>). In the early phase of every step it
/// finds which body colliders stand in which trigger zones and tells both nodes' listeners of
/// entries, stays and exits, a zone that vanishes (disabled, deactivated, destroyed) or appears
/// under a resting body included. It also answers point and area queries and moves bodies.
/// </summary>
public sealed class PhysicsWorld : IStepSystem
{
    readonly record struct Contact(Collider2D Body, Collider2D Zone);

    enum Phase2 { Enter, Stay, Exit }

    readonly List<Collider2D> _colliders = [];
    readonly List<KinematicBody2D> _bodies = [];
    List<Contact> _contacts = [];
    List<Contact> _next = [];
    HashSet<Contact> _contactSet = [];
    HashSet<Contact> _nextSet = [];
    int _order;
    readonly List<(Collider2D, Shape2D)> _bodyColliders = [];
    readonly List<(Collider2D, Shape2D)> _zones = [];
    readonly List<Component> _listeners = [];

    StepPhase IStepSystem.Phase => StepPhase.Early;

    internal void Add(Collider2D c)
    {
        c.Order = ++_order;
        _colliders.Add(c);
    }

    internal void Remove(Collider2D c) => _colliders.Remove(c);

    internal void AddBody(KinematicBody2D b) => _bodies.Add(b);

    internal void RemoveBody(KinematicBody2D b) => _bodies.Remove(b);

    // Compiled optimised from the first call: a method called once a frame with long loops would
    // otherwise be recompiled mid-loop, on the frame that happens to reach the count.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void IStepSystem.Step(Scene scene)
    {
        _next.Clear();
        _nextSet.Clear();
        var bodyColliders = _bodyColliders;
        var zones = _zones;
        bodyColliders.Clear();
        zones.Clear();
        foreach (var c in _colliders)
        {
            if (c.Body is not null)
                bodyColliders.Add((c, c.WorldShape));
            else if (c.IsTrigger)
                zones.Add((c, c.WorldShape));
        }
        foreach (var (body, bodyShape) in bodyColliders)
            foreach (var (zone, zoneShape) in zones)
                if (bodyShape.Overlaps(zoneShape))
                {
                    var contact = new Contact(body, zone);
                    _next.Add(contact);
                    _nextSet.Add(contact);
                }

        foreach (var old in _contacts)
            if (!_nextSet.Contains(old))
                Tell(scene, old, Phase2.Exit);
        foreach (var now in _next)
            Tell(scene, now, _contactSet.Contains(now) ? Phase2.Stay : Phase2.Enter);

        (_contacts, _next) = (_next, _contacts);
        (_contactSet, _nextSet) = (_nextSet, _contactSet);
    }

    void Tell(Scene scene, Contact contact, Phase2 phase)
    {
        TellNode(scene, contact.Zone, contact.Body, phase);
        TellNode(scene, contact.Body, contact.Zone, phase);
    }

    void TellNode(Scene scene, Collider2D self, Collider2D other, Phase2 phase)
    {
        if (!self.IsAttached)
            return;
        // A copy, since a listener may add or remove components; listeners never step the world again.
        _listeners.Clear();
        _listeners.AddRange(self.Node.Components);
        foreach (var component in _listeners)
        {
            if (component is not ITriggerListener listener || component.DestroyedCalled)
                continue;
            // An exit still reaches a listener whose zone was switched off, so it can stop what Enter began.
            if (phase != Phase2.Exit && !component.IsActiveAndEnabled)
                continue;
            try
            {
                switch (phase)
                {
                    case Phase2.Enter: listener.OnTriggerEnter(other); break;
                    case Phase2.Stay: listener.OnTriggerStay(other); break;
                    default: listener.OnTriggerExit(other); break;
                }
            }
            catch (Exception e)
            {
                scene.ReportError(component.ToString(), e);
            }
        }
    }

    /// <summary>Every collider containing the point, nearest the viewer first (smaller world z), then in the order they were enabled.</summary>
    public List<Collider2D> OverlapPoint(Vector2 point, int layerMask = ~0)
    {
        var hits = new List<Collider2D>();
        foreach (var c in _colliders)
            if ((c.Layer & layerMask) != 0 && c.OverlapPoint(point))
                hits.Add(c);
        hits.Sort(static (a, b) =>
        {
            var z = a.Node.WorldZ.CompareTo(b.Node.WorldZ);
            return z != 0 ? z : a.Order.CompareTo(b.Order);
        });
        return hits;
    }

    /// <summary>Every collider overlapping a world rectangle (Y its bottom edge).</summary>
    public List<Collider2D> OverlapRect(RectF rect, int layerMask = ~0) =>
        Overlap(new Shape2D([new(rect.Left, rect.Top), new(rect.Right, rect.Top), new(rect.Right, rect.Bottom), new(rect.Left, rect.Bottom)]), layerMask, null);

    List<Collider2D> Overlap(Shape2D shape, int layerMask, Collider2D? except)
    {
        var hits = new List<Collider2D>();
        foreach (var c in _colliders)
            if (c != except && (c.Layer & layerMask) != 0 && shape.Overlaps(c.WorldShape))
                hits.Add(c);
        return hits;
    }

    /// <summary>
    /// Moves a body against the solid colliders on any layer, in sub-steps of half its size so that
    /// it cannot pass through a thin wall, pushing it back out along each wall's normal so that the
    /// rest of the move slides along the wall. Returns the move actually made.
    /// </summary>
    public Vector2 MoveAndSlide(KinematicBody2D body, Vector2 delta)
    {
        var node = body.Node;
        var start = node.Position2;
        Collider2D? own = null;
        foreach (var c in node.Components)
            if (c is Collider2D { IsActiveAndEnabled: true } col)
            {
                own = col;
                break;
            }
        if (own is null)
        {
            node.Position2 = start + delta;
            return delta;
        }
        var shape = own.WorldShape;
        var extent = shape.IsCircle ? shape.Radius : MathF.Min(shape.Bounds.Width, shape.Bounds.Height) / 2;
        var stepLength = MathF.Max(extent * 0.5f, 0.005f);
        var steps = Math.Clamp((int)MathF.Ceiling(delta.Length() / stepLength), 1, 512);
        var part = delta / steps;
        for (var i = 0; i < steps; i++)
        {
            node.Position2 += part;
            PushOut(own);
        }
        return node.Position2 - start;
    }

    // Deepest overlap first: where two boxes meet in a flat wall, the face's push alone clears the
    // other box's corner, which pushed first would nudge the body along the wall.
    void PushOut(Collider2D own)
    {
        for (var iteration = 0; iteration < 8; iteration++)
        {
            var deepest = Vector2.Zero;
            foreach (var solid in _colliders)
            {
                if (solid.IsTrigger || solid.Node == own.Node || solid.Layer == 0 || solid.Body is not null)
                    continue;
                var push = Separate(own, solid);
                if (push.LengthSquared() > deepest.LengthSquared())
                    deepest = push;
            }
            if (deepest.LengthSquared() < 1e-14f)
                return;
            own.Node.Position2 += deepest;
        }
    }

    static Vector2 Separate(Collider2D own, Collider2D solid)
    {
        var a = own.WorldShape;
        var b = solid.WorldShape;
        if (!a.Bounds.Inflate(1e-4f).Overlaps(b.Bounds))
            return Vector2.Zero;
        if (a.IsCircle)
            return b.IsCircle
                ? Geometry2D.PushCircleOutOfCircle(a.Center, a.Radius, b.Center, b.Radius)
                : Geometry2D.PushCircleOutOfPolygon(a.Center, a.Radius, b.Points);
        if (b.IsCircle)
            return -Geometry2D.PushCircleOutOfPolygon(b.Center, b.Radius, a.Points);
        var best = Vector2.Zero;
        foreach (var piece in solid.ConvexPieces(b))
        {
            var push = Geometry2D.PushConvexOutOfConvex(a.Points, piece);
            if (push.LengthSquared() > best.LengthSquared())
                best = push;
        }
        return best;
    }
}
