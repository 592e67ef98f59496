namespace Pelorin.Engine;

/// <summary>
/// What nodes and components share: the life-cycle steps. Awake runs once, when the owner first
/// stands active in a scene; OnEnable and OnDisable follow activity; Start runs once before the
/// first Update; OnDestroy runs once at the end.
/// </summary>
public abstract class Behaviour
{
    internal bool Awoken, Started, EnabledCalled, DestroyedCalled;
    internal int UpdateSlot = -1, LateUpdateSlot = -1;

    /// <summary>The node this belongs to (a node belongs to itself).</summary>
    internal abstract Node OwnerNode { get; }

    protected internal virtual void Awake() { }
    protected internal virtual void OnEnable() { }
    protected internal virtual void Start() { }

    /// <summary>Once a step while active and enabled. Only types that override it are walked.</summary>
    protected internal virtual void Update() { }

    /// <summary>Once a step after every Update, routine and tween (camera follow).</summary>
    protected internal virtual void LateUpdate() { }

    protected internal virtual void OnDisable() { }
    protected internal virtual void OnDestroy() { }

    /// <summary>Whether this behaviour takes part now: its node is active in a scene and, for components, it is enabled.</summary>
    public abstract bool IsActiveAndEnabled { get; }

    static readonly Dictionary<(Type, string), bool> s_overrides = [];

    internal static bool Overrides(Type type, string method)
    {
        lock (s_overrides)
        {
            if (s_overrides.TryGetValue((type, method), out var known))
                return known;
            var m = type.GetMethod(method, System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Public);
            var result = m is not null && m.DeclaringType != typeof(Behaviour) && m.DeclaringType != typeof(Node) && m.DeclaringType != typeof(Component);
            s_overrides[(type, method)] = result;
            return result;
        }
    }
}

/// <summary>A piece of behaviour attached to a node.</summary>
public abstract class Component : Behaviour
{
    Node? _node;
    bool _enabled = true;

    internal override Node OwnerNode => Node;

    public Node Node => _node ?? throw new InvalidOperationException($"{GetType().Name} is not attached to a node");

    public bool IsAttached => _node is not null;

    public Scene? Scene => _node?.Scene;

    internal void Attach(Node node) => _node = node;

    /// <summary>Disabled components get no Update and their OnDisable runs.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value)
                return;
            _enabled = value;
            _node?.Scene?.RefreshActivity(this);
        }
    }

    public override bool IsActiveAndEnabled => _enabled && _node is { ActiveInHierarchy: true, Scene: not null } && !_node.IsDestroyed;

    public T? GetComponent<T>() where T : class => Node.GetComponent<T>();

    /// <summary>Starts a routine owned by this component's node.</summary>
    public RoutineHandle StartRoutine(IEnumerable<Wait> routine, string? name = null) =>
        Node.StartRoutine(routine, name ?? GetType().Name);

    public override string ToString() => $"{GetType().Name} on {_node?.Path ?? "nothing"}";
}
