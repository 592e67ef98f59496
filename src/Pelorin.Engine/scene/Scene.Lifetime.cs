/*
 * Turns changes in the node tree into Awake, OnEnable, OnDisable and OnDestroy calls, and keeps
 * the lists that Step runs in line with them. Attaching or refreshing a node recomputes its active
 * state, then Sync walks the subtree: parents switch on before their children and switch off after
 * them. Activate and Deactivate share flags and list slots on each behaviour, so repeating a call
 * does not repeat its callback. Callbacks go through Guard, so one that throws is reported and the
 * walk goes on.
 */
using System.Buffers;

namespace Pelorin.Engine;

// How nodes and their components wake, switch on and off, and end as the tree changes.
public sealed partial class Scene
{
    internal void Attach(Node node)
    {
        node.SetSceneRecursive(this);
        RefreshActivityTree(node);
    }

    internal void Detach(Node node)
    {
        foreach (var n in node.SelfAndDescendants().ToArray())
        {
            foreach (var c in n.Components)
                Deactivate(c);
            Deactivate(n);
            n.StopAllRoutines();
        }
        // The scene is cleared only after the callbacks, so OnDisable runs while the node still
        // belongs to it.
        node.SetSceneRecursive(null);
        node.RecomputeActiveInHierarchy();
    }

    internal void RefreshActivityTree(Node node)
    {
        node.RecomputeActiveInHierarchy();
        Sync(node);
    }

    void Sync(Node node)
    {
        // A callback earlier in the walk may have destroyed this node or moved it out of the scene
        // since the snapshot was taken.
        if (node.IsDestroyed || node.Scene != this)
            return;
        if (!node.ActiveInHierarchy)
        {
            // Children first, so that a child's OnDisable still sees its parent.
            using (var children = new Snapshot<Node>(node.ChildList))
                for (var i = 0; i < children.Count; i++)
                    Sync(children[i]);
            foreach (var c in node.Components)
                Deactivate(c);
            Deactivate(node);
            node.StopAllRoutines();
            return;
        }
        Activate(node);
        using (var components = new Snapshot<Component>(node.ComponentList))
            for (var i = 0; i < components.Count; i++)
                RefreshActivity(components[i]);
        using (var children = new Snapshot<Node>(node.ChildList))
            for (var i = 0; i < children.Count; i++)
                Sync(children[i]);
    }

    /// <summary>
    /// A copy of a list to walk while the callbacks it runs may change the list, in an array lent by
    /// the shared pool: animations switch nodes on and off every step, and each switch walks a subtree.
    /// </summary>
    readonly struct Snapshot<T> : IDisposable
    {
        readonly T[] _items;

        public Snapshot(List<T> list)
        {
            Count = list.Count;
            // The rented array may be longer than asked, so Count, not the array's length, bounds
            // the walk.
            _items = ArrayPool<T>.Shared.Rent(Count);
            list.CopyTo(_items);
        }

        public int Count { get; }

        public T this[int index] => _items[index];

        public void Dispose()
        {
            // Clears the used part so that the pool does not keep nodes or components alive.
            Array.Clear(_items, 0, Count);
            ArrayPool<T>.Shared.Return(_items);
        }
    }

    internal void RefreshActivity(Component c)
    {
        if (c.DestroyedCalled)
            return;
        if (c.IsActiveAndEnabled)
            Activate(c);
        else if (c.IsAttached && c.Node.ActiveInHierarchy && !c.Awoken && c.Node.Scene == this)
            Wake(c); // a disabled component still wakes with its node
        else
            Deactivate(c);
    }

    void Wake(Behaviour b)
    {
        if (b.Awoken)
            return;
        // Set before the call, so an Awake that leads back here does not run twice.
        b.Awoken = true;
        Guard(b, b.Awake);
    }

    void Activate(Behaviour b)
    {
        Wake(b);
        // Checked after Wake because Awake itself may have disabled or ended the behaviour.
        if (b.EnabledCalled || b.DestroyedCalled || !b.IsActiveAndEnabled)
            return;
        b.EnabledCalled = true;
        var type = b.GetType();
        if (Behaviour.Overrides(type, nameof(Behaviour.Update)) && b.UpdateSlot < 0)
        {
            b.UpdateSlot = _updates.Count;
            _updates.Add(b);
        }
        if (Behaviour.Overrides(type, nameof(Behaviour.LateUpdate)) && b.LateUpdateSlot < 0)
        {
            b.LateUpdateSlot = _lateUpdates.Count;
            _lateUpdates.Add(b);
        }
        if (!b.Started)
            _pendingStarts.Add(b);
        Guard(b, b.OnEnable);
    }

    void Deactivate(Behaviour b)
    {
        if (b.UpdateSlot >= 0)
        {
            // The slot is emptied, not removed, because RunList may be walking the list and other
            // slots must stay true. With A, B, C, dropping B leaves C at 2 until RunList closes
            // the gap and renumbers it 1.
            _updates[b.UpdateSlot] = null;
            b.UpdateSlot = -1;
        }
        if (b.LateUpdateSlot >= 0)
        {
            _lateUpdates[b.LateUpdateSlot] = null;
            b.LateUpdateSlot = -1;
        }
        if (!b.EnabledCalled)
            return;
        b.EnabledCalled = false;
        Guard(b, b.OnDisable);
    }

    internal void EndBehaviour(Behaviour b)
    {
        Deactivate(b);
        if (b.Awoken && !b.DestroyedCalled)
        {
            b.DestroyedCalled = true;
            Guard(b, b.OnDestroy);
        }
        // Also marks a behaviour that never woke, so RefreshActivity ignores it from now on.
        b.DestroyedCalled = true;
    }
}
