using Pelorin.Engine;

namespace Pelorin.Game.Sim;

/// <summary>
/// A market door. Every collider in its zone counts, once; it opens when a second one is inside,
/// so a customer, who brings its body and its tap area, opens it, and it closes as they leave.
/// </summary>
public sealed class MartDoor : Component, IMartDoor
{
    readonly List<Collider2D> colliders = [];

    public required Node martDoorPosition { get; init; }
    public required Node npcSpawnPosition { get; init; }
    public required ColliderTrigger doorCollider { get; init; }

    public FacilityAnimator? animator { get; set; }

    public float time { get; set; } = 0.2f;

    public Node MartDoorPosition => martDoorPosition;
    public Node NPCSpawnPosition => npcSpawnPosition;

    public bool IsOpen { get; private set; }

    public int InsideCount => colliders.Count;

    protected override void Start()
    {
        doorCollider.OnEnter += other =>
        {
            if (!colliders.Contains(other))
                colliders.Add(other);
            if (colliders.Count > 1)
                Show(true);
        };
        doorCollider.OnExit += other =>
        {
            colliders.Remove(other);
            if (colliders.Count <= 1)
                Show(false);
        };
    }

    void Show(bool open)
    {
        if (IsOpen == open)
            return;
        IsOpen = open;
        animator?.SetTrigger(open ? "Open" : "Idle");
    }
}
