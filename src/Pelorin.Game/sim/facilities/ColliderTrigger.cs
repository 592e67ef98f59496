using Pelorin.Engine;

namespace Pelorin.Game.Sim;

/// <summary>
/// The relay of every facility zone, door and bay: tells its owner who enters, stays and leaves,
/// and runs the owner's per-frame action while it is active. It filters nothing and keeps no list.
/// </summary>
public sealed class ColliderTrigger : Component, ITriggerListener
{
    public Action<Collider2D>? OnEnter { get; set; }
    public Action<Collider2D>? OnStay { get; set; }
    public Action<Collider2D>? OnExit { get; set; }
    public Action? OnUpdate { get; set; }

    /// <summary>The zone's collider, on the same node.</summary>
    public Collider2D? Collider => Node.GetComponent<Collider2D>();

    /// <summary>Whether a collider belongs to something tagged <paramref name="tag"/> (its node or a parent).</summary>
    public static bool Is(Collider2D other, string tag)
    {
        for (var n = other.IsAttached ? other.Node : null; n is not null; n = n.Parent)
            if (n.Tag == tag)
                return true;
        return false;
    }

    public static bool IsPlayer(Collider2D other) => Is(other, Tags.Player);

    /// <summary>
    /// Runs <paramref name="tick"/> every frame while the player stands in the zone: <paramref name="entered"/>
    /// as the player steps in, before the first tick, and <paramref name="left"/> as it steps out, after the last.
    /// Anyone else who passes through is ignored.
    /// </summary>
    public void WhilePlayerIn(Action? tick = null, Action? entered = null, Action? left = null)
    {
        OnEnter += other =>
        {
            if (!IsPlayer(other))
                return;
            entered?.Invoke();
            OnUpdate -= tick;
            OnUpdate += tick;
        };
        OnExit += other =>
        {
            if (!IsPlayer(other))
                return;
            OnUpdate -= tick;
            left?.Invoke();
        };
    }

    public void OnTriggerEnter(Collider2D other) => OnEnter?.Invoke(other);
    public void OnTriggerStay(Collider2D other) => OnStay?.Invoke(other);
    public void OnTriggerExit(Collider2D other) => OnExit?.Invoke(other);

    protected override void Update() => OnUpdate?.Invoke();

    /// <summary>Drops every handler (a gate that stops selling and starts opening a popup).</summary>
    public void Clear()
    {
        OnEnter = null;
        OnStay = null;
        OnExit = null;
        OnUpdate = null;
    }
}
