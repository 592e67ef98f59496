using System.Numerics;

namespace Pelorin.Engine;

/// <summary>
/// An area of the world on a node, transformed by the node's world matrix (so the oblique floor
/// basis, scale and rotation all apply). A trigger only reports who stands in it; a solid one also
/// stops kinematic bodies that move and slide.
/// </summary>
public abstract class Collider2D : Component
{
    PhysicsWorld? _world;
    int? _layer;

    internal int Order;

    Vector2 _offset;
    Shape2D _shape;
    Matrix3x2 _shapeWorld;
    bool _shapeValid;

    /// <summary>Where the shape sits in the node's local space.</summary>
    public Vector2 Offset
    {
        get => _offset;
        set
        {
            _offset = value;
            ForgetShape();
        }
    }

    public bool IsTrigger { get; set; }

    /// <summary>Layer bits that queries and bodies filter on; the node's layer unless set.</summary>
    public int Layer
    {
        get => _layer ?? (IsAttached ? Node.Layer : 1);
        set => _layer = value;
    }

    /// <summary>The body that moves this collider, if its node has an enabled one.</summary>
    public KinematicBody2D? Body => IsAttached && Node.GetComponent<KinematicBody2D>() is { IsActiveAndEnabled: true } b ? b : null;

    /// <summary>The shape in world space, as the node stands now. Read it when needed rather than keeping it: a moving box writes its new corners over the old ones.</summary>
    internal Shape2D WorldShape
    {
        get
        {
            // Most colliders stand still: the outline is made again only when the node moves or the shape changes.
            var world = Node.WorldMatrix;
            if (!_shapeValid || world != _shapeWorld)
            {
                _shape = BuildShape(world);
                _shapeWorld = world;
                _shapeValid = true;
            }
            return _shape;
        }
    }

    /// <summary>Called by a setter that changes the local shape.</summary>
    private protected void ForgetShape() => _shapeValid = false;

    public RectF Bounds => WorldShape.Bounds;

    public bool OverlapPoint(Vector2 worldPoint) => WorldShape.Contains(worldPoint);

    private protected abstract Shape2D BuildShape(Matrix3x2 world);

    /// <summary>Convex parts of the shape, for separating a box-shaped body from it.</summary>
    internal virtual IEnumerable<Vector2[]> ConvexPieces(Shape2D shape)
    {
        yield return shape.Points;
    }

    protected internal override void OnEnable()
    {
        _world = Node.Scene!.Get<PhysicsWorld>();
        _world.Add(this);
    }

    protected internal override void OnDisable()
    {
        _world?.Remove(this);
        _world = null;
    }

    /// <summary>How much the matrix stretches lengths, for radii (the larger of its two axes).</summary>
    internal static float ScaleOf(Matrix3x2 m) =>
        MathF.Max(new Vector2(m.M11, m.M12).Length(), new Vector2(m.M21, m.M22).Length());
}

/// <summary>A rectangle of <see cref="Size"/> world units (before the node's transform), centred on the offset.</summary>
public sealed class BoxCollider2D : Collider2D
{
    Vector2 _size = Vector2.One;

    // A walker's box moves every step; its corners are written over rather than made again.
    readonly Vector2[] _corners = new Vector2[4];

    public Vector2 Size
    {
        get => _size;
        set
        {
            _size = value;
            ForgetShape();
        }
    }

    private protected override Shape2D BuildShape(Matrix3x2 world)
    {
        var h = Size / 2;
        _corners[0] = Vector2.Transform(Offset + new Vector2(-h.X, -h.Y), world);
        _corners[1] = Vector2.Transform(Offset + new Vector2(h.X, -h.Y), world);
        _corners[2] = Vector2.Transform(Offset + new Vector2(h.X, h.Y), world);
        _corners[3] = Vector2.Transform(Offset + new Vector2(-h.X, h.Y), world);
        return new Shape2D(_corners);
    }
}

/// <summary>A circle; its radius grows with the node's larger scale axis.</summary>
public sealed class CircleCollider2D : Collider2D
{
    float _radius = 0.5f;

    public float Radius
    {
        get => _radius;
        set
        {
            _radius = value;
            ForgetShape();
        }
    }

    private protected override Shape2D BuildShape(Matrix3x2 world) =>
        new(Vector2.Transform(Offset, world), Radius * ScaleOf(world));
}

/// <summary>A closed outline of local points, convex or not (the last point joins the first).</summary>
public sealed class PolygonCollider2D : Collider2D
{
    Vector2[] _points = [];
    List<int>? _triangles;

    public Vector2[] Points
    {
        get => _points;
        set
        {
            _points = value;
            _triangles = null;
            ForgetShape();
        }
    }

    private protected override Shape2D BuildShape(Matrix3x2 world)
    {
        var pts = new Vector2[_points.Length];
        for (var i = 0; i < pts.Length; i++)
            pts[i] = Vector2.Transform(_points[i] + Offset, world);
        return new Shape2D(pts);
    }

    internal override IEnumerable<Vector2[]> ConvexPieces(Shape2D shape)
    {
        if (Geometry2D.IsConvex(shape.Points))
        {
            yield return shape.Points;
            yield break;
        }
        // The transform keeps which points make a triangle, so the split is computed once.
        _triangles ??= Geometry2D.Triangulate(_points);
        for (var i = 0; i + 2 < _triangles.Count; i += 3)
            yield return [shape.Points[_triangles[i]], shape.Points[_triangles[i + 1]], shape.Points[_triangles[i + 2]]];
    }
}
