using System.Numerics;

namespace Pelorin.Engine;

/// <summary>
/// Marks a node whose colliders move under the game's control (the player, customers, staff). Its
/// colliders wake trigger zones, and <see cref="MoveAndSlide"/> walks it against solid colliders.
/// Bodies pass through one another.
/// </summary>
public sealed class KinematicBody2D : Component
{
    PhysicsWorld? _world;

    /// <summary>Moves by <paramref name="delta"/> world units, sliding along what is in the way; returns the move made.</summary>
    public Vector2 MoveAndSlide(Vector2 delta) => Node.Scene is { } scene
        ? scene.Get<PhysicsWorld>().MoveAndSlide(this, delta)
        : Vector2.Zero;

    protected internal override void OnEnable()
    {
        _world = Node.Scene!.Get<PhysicsWorld>();
        _world.AddBody(this);
    }

    protected internal override void OnDisable()
    {
        _world?.RemoveBody(this);
        _world = null;
    }
}

/// <summary>
/// A component that hears about bodies and zones meeting on its node: a zone's listeners are told
/// of the body's collider, a body's listeners of the zone's. Stay comes on every step after Enter.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider2D other);
    void OnTriggerStay(Collider2D other);
    void OnTriggerExit(Collider2D other);
}
