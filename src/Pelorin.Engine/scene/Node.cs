using System.Collections;
using System.Numerics;

namespace Pelorin.Engine;

/// <summary>
/// An object in the scene tree: a transform, children, components, a tag and the routines and
/// subscriptions it owns. World nodes use y up; interface widgets (a subclass) use pixels, y down.
/// Deactivating a node stops its routines; destroying it ends everything it owns.
/// </summary>
public class Node : Behaviour, IEnumerable<Node>
{
    readonly List<Node> _children = [];
    readonly List<Component> _components = [];
    List<Routine>? _routines;
    List<IDisposable>? _owned;
    Node? _parent;
    Scene? _scene;
    bool _activeSelf = true;
    Vector3 _localPosition;
    float _localRotation;
    Vector3 _localScale = Vector3.One;
    Matrix3x2 _basis = Matrix3x2.Identity;
    Matrix3x2 _world;
    bool _worldDirty = true;
    int _drawablesInTree;

    public Node(string name = "node")
    {
        Name = name;
    }

    public string Name { get; set; }

    /// <summary>A label tested by trigger zones and queries ("Player", "Customer").</summary>
    public string Tag { get; set; } = "";

    /// <summary>A bit mask that colliders and queries may filter on.</summary>
    public int Layer { get; set; } = 1;

    internal override Node OwnerNode => this;

    public Node? Parent => _parent;

    public Scene? Scene => _scene;

    public IReadOnlyList<Node> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    public bool IsDestroyed => DestroyedCalled;

    public bool ActiveSelf => _activeSelf;

    /// <summary>Active itself and every ancestor active.</summary>
    public bool ActiveInHierarchy { get; private set; } = true;

    public override bool IsActiveAndEnabled => ActiveInHierarchy && _scene is not null && !IsDestroyed;

    public string Path => _parent is null ? Name : $"{_parent.Path}/{Name}";

    // ---- transform -------------------------------------------------------------------------

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set { _localPosition = value; MarkDirty(); }
    }

    /// <summary>Rotation about z, degrees, counter-clockwise in a y-up space.</summary>
    public float LocalRotation
    {
        get => _localRotation;
        set { _localRotation = value; MarkDirty(); }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set { _localScale = value; MarkDirty(); }
    }

    /// <summary>
    /// A linear map applied before scale and rotation: the oblique floor grid of a stage puts its
    /// two axes here so that children are laid out in grid units.
    /// </summary>
    public Matrix3x2 Basis
    {
        get => _basis;
        set { _basis = value with { M31 = 0, M32 = 0 }; MarkDirty(); }
    }

    public Vector2 LocalPosition2
    {
        get => new(_localPosition.X, _localPosition.Y);
        set => LocalPosition = new Vector3(value, _localPosition.Z);
    }

    public Matrix3x2 LocalMatrix =>
        _basis * Matrix3x2.CreateScale(_localScale.X, _localScale.Y) *
        Matrix3x2.CreateRotation(_localRotation * MathF.PI / 180f) *
        Matrix3x2.CreateTranslation(_localPosition.X, _localPosition.Y);

    /// <summary>Local space to world (or, for widgets, to window pixels).</summary>
    public Matrix3x2 WorldMatrix
    {
        get
        {
            if (_worldDirty)
            {
                _world = _parent is null ? LocalMatrix : LocalMatrix * _parent.WorldMatrix;
                _worldDirty = false;
            }
            return _world;
        }
    }

    /// <summary>World position; z adds up along the parents (it orders depth and is not transformed).</summary>
    public Vector3 Position
    {
        get
        {
            var p = Vector2.Transform(Vector2.Zero, WorldMatrix);
            return new Vector3(p, WorldZ);
        }
        set
        {
            var local = value;
            if (_parent is not null)
            {
                Matrix3x2.Invert(_parent.WorldMatrix, out var inv);
                var p = Vector2.Transform(new Vector2(value.X, value.Y), inv);
                local = new Vector3(p, value.Z - _parent.WorldZ);
            }
            LocalPosition = local;
        }
    }

    public Vector2 Position2
    {
        get => Vector2.Transform(Vector2.Zero, WorldMatrix);
        set => Position = new Vector3(value, WorldZ);
    }

    public float WorldZ => _localPosition.Z + (_parent?.WorldZ ?? 0);

    public Vector2 TransformPoint(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    void MarkDirty()
    {
        if (_worldDirty)
            return;
        _worldDirty = true;
        foreach (var c in _children)
            c.MarkDirty();
        TransformChanged();
    }

    /// <summary>Called when this node's world transform may have changed.</summary>
    protected virtual void TransformChanged() { }

    // ---- tree ------------------------------------------------------------------------------

    /// <summary>
    /// Adds a child at the end (drawn last among its siblings) and returns it. Also the
    /// collection-initialiser form, so that a tree can be written as one nested expression.
    /// </summary>
    public T Add<T>(T child) where T : Node
    {
        child.SetParent(this);
        return child;
    }

    /// <summary>Moves this node under another (or to no parent), keeping its local transform unless asked.</summary>
    public void SetParent(Node? parent, bool keepWorldPosition = false)
    {
        if (IsDestroyed || parent == _parent)
            return;
        for (var p = parent; p is not null; p = p._parent)
            if (p == this)
                throw new InvalidOperationException($"{Path} cannot become a child of its own descendant");
        var world = keepWorldPosition ? Position : default;
        _parent?._children.Remove(this);
        CountDrawables(_parent, -_drawablesInTree);
        _parent = parent;
        parent?._children.Add(this);
        CountDrawables(parent, _drawablesInTree);
        MarkDirtyForce();
        if (keepWorldPosition)
            Position = world;
        var newScene = parent?._scene;
        if (newScene != _scene)
        {
            _scene?.Detach(this);
            if (newScene is not null)
                newScene.Attach(this);
        }
        else
        {
            _scene?.RefreshActivityTree(this);
        }
    }

    internal void MarkDirtyForce()
    {
        _worldDirty = false;
        MarkDirty();
    }

    public int SiblingIndex
    {
        get => _parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (_parent is null)
                return;
            _parent._children.Remove(this);
            _parent._children.Insert(Math.Clamp(value, 0, _parent._children.Count), this);
        }
    }

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    public void SetAsFirstSibling() => SiblingIndex = 0;

    public Node? FindChild(string name)
    {
        foreach (var c in _children)
            if (c.Name == name)
                return c;
        return null;
    }

    /// <summary>Depth-first over this node and all its descendants.</summary>
    public IEnumerable<Node> SelfAndDescendants()
    {
        yield return this;
        foreach (var c in _children)
            foreach (var d in c.SelfAndDescendants())
                yield return d;
    }

    internal void SetSceneRecursive(Scene? scene)
    {
        _scene = scene;
        foreach (var c in _children)
            c.SetSceneRecursive(scene);
    }

    internal List<Node> ChildList => _children;

    internal List<Component> ComponentList => _components;

    /// <summary>The components that the world draw walk draws, in their order among the others; none for most nodes.</summary>
    internal IWorldDrawable[]? Drawables { get; private set; }

    /// <summary>How many such components this node and its subtree hold, so that the walk passes over a subtree with none.</summary>
    internal int DrawablesInTree => _drawablesInTree;

    static void CountDrawables(Node? from, int change)
    {
        if (change == 0)
            return;
        for (var n = from; n is not null; n = n._parent)
            n._drawablesInTree += change;
    }

    // ---- activity --------------------------------------------------------------------------

    public void SetActive(bool active)
    {
        if (_activeSelf == active || IsDestroyed)
            return;
        _activeSelf = active;
        if (_scene is not null)
            _scene.RefreshActivityTree(this);
        else
            RecomputeActiveInHierarchy();
    }

    internal void RecomputeActiveInHierarchy()
    {
        ActiveInHierarchy = _activeSelf && (_parent?.ActiveInHierarchy ?? true);
        foreach (var c in _children)
            c.RecomputeActiveInHierarchy();
    }

    // ---- components ------------------------------------------------------------------------

    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    public T AddComponent<T>(T component) where T : Component
    {
        if (component.IsAttached)
            throw new InvalidOperationException($"{component.GetType().Name} is already attached");
        component.Attach(this);
        _components.Add(component);
        if (component is IWorldDrawable drawable)
        {
            Drawables = Drawables is null ? [drawable] : [.. Drawables, drawable];
            CountDrawables(this, 1);
        }
        _scene?.RefreshActivity(component);
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        if (this is T self)
            return self;
        foreach (var c in _components)
            if (c is T t)
                return t;
        return null;
    }

    public T? GetComponentInParent<T>() where T : class
    {
        for (var n = this; n is not null; n = n._parent)
            if (n.GetComponent<T>() is { } t)
                return t;
        return null;
    }

    /// <summary>The first component of the type on this node or below it, depth first.</summary>
    public T? GetComponentInChildren<T>() where T : class
    {
        if (GetComponent<T>() is { } t)
            return t;
        foreach (var c in _children)
            if (c.GetComponentInChildren<T>() is { } found)
                return found;
        return null;
    }

    public IEnumerable<T> GetComponentsInChildren<T>() where T : class
    {
        foreach (var n in SelfAndDescendants())
            foreach (var c in n._components)
                if (c is T t)
                    yield return t;
    }

    /// <summary>Fills <paramref name="results"/> (cleared first) with what <see cref="GetComponentsInChildren{T}()"/> yields, in the same order, without allocating.</summary>
    public void GetComponentsInChildren<T>(List<T> results) where T : class
    {
        results.Clear();
        CollectComponents(results);
    }

    void CollectComponents<T>(List<T> results) where T : class
    {
        foreach (var c in _components)
            if (c is T t)
                results.Add(t);
        foreach (var child in _children)
            child.CollectComponents(results);
    }

    // ---- routines and ownership ------------------------------------------------------------

    /// <summary>
    /// Starts a routine owned by this node: it runs at once up to its first wait, then once a step.
    /// Starting one on an inactive node does nothing and returns a handle that is not running.
    /// </summary>
    public RoutineHandle StartRoutine(IEnumerable<Wait> routine, string? name = null)
    {
        if (_scene is null || !ActiveInHierarchy || IsDestroyed)
            return default;
        var r = new Routine(this, routine, name ?? "routine");
        (_routines ??= []).Add(r);
        _scene.AddRoutine(r);
        r.Begin(_scene);
        return new RoutineHandle(r);
    }

    public void StopAllRoutines()
    {
        if (_routines is null)
            return;
        foreach (var r in _routines)
            r.Stop();
        _routines.Clear();
    }

    internal void ForgetRoutine(Routine r) => _routines?.Remove(r);

    /// <summary>Ties something's life to this node: it is disposed when the node is destroyed.</summary>
    public T Own<T>(T thing) where T : IDisposable
    {
        if (IsDestroyed)
        {
            thing.Dispose();
            return thing;
        }
        (_owned ??= []).Add(thing);
        return thing;
    }

    /// <summary>Raised once, when the node is destroyed.</summary>
    public event Action<Node>? Destroyed;

    /// <summary>Destroys this node and its subtree now: OnDisable and OnDestroy run, children first.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        for (var i = _children.Count - 1; i >= 0; i--)
            _children[i].Destroy();
        if (_scene is not null)
        {
            foreach (var c in _components.ToArray())
                _scene.EndBehaviour(c);
            _scene.EndBehaviour(this);
        }
        DestroyedCalled = true;
        StopAllRoutines();
        if (_owned is not null)
        {
            foreach (var d in _owned)
                d.Dispose();
            _owned = null;
        }
        Destroyed?.Invoke(this);
        Destroyed = null;
        _parent?._children.Remove(this);
        CountDrawables(_parent, -_drawablesInTree);
        _parent = null;
        _scene = null;
    }

    public IEnumerator<Node> GetEnumerator() => _children.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public override string ToString() => $"Node({Path})";
}
