using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.Shell;

namespace Pelorin.Game.Sim;

/// <summary>
/// The walking base of every character the game drives (customers, and workers later): it follows
/// the corners of a navigation-mesh path to a destination, faces where it goes, keeps its body's
/// depth in step with its height on screen, carries one pile and reports arrival.
/// </summary>
public abstract class Chaser : Component
{
    // Closer than this to the destination counts as there already; closer than the corner radius, a corner is passed.
    const float ArriveDistance = 0.1f;
    const float CornerDistance = 0.2f;

    readonly List<Vector2> _wayPoints = [];
    readonly List<Vector2> _corners = [];
    Node? _destinationTransform;
    RoutineHandle _currentMoveProcess;
    Action? _navMeshUpdateEvent;
    bool _navRegistered;
    protected float _moveTick = 0.015f;
    protected Action? _destinationReachedEvent;
    protected Action? _moveCB;
    protected bool _isMoving;

    public required ProductStacker productStacker { get; init; }

    /// <summary>The drawn body; its local z follows the world y so that nearer things cover farther ones.</summary>
    public required Node bodyTransform { get; init; }

    public float currentMoveSpeed { get; set; }

    public bool IsInit { get; private set; }

    public bool IsMoving => _isMoving;

    public ProductStacker ProductStacker => productStacker;

    /// <summary>The body's animator, when the body is dressed.</summary>
    public abstract Animator? BodyAnimator { get; }

    public IReadOnlyList<Vector2> WayPoints => _wayPoints;

    public Node? Destination => _destinationTransform;

    public virtual void Init(Node? initTransform)
    {
        if (!IsInit)
        {
            IsInit = true;
            productStacker.Node.LocalScale = new Vector3(GameConfig.Const_Product_Scale);
            productStacker.IsScale = true;
            // A new fur colour brings a new rig and animator: the pile follows it, or the arms stay down.
            if (GetComponent<CatBodyManager>() is { } bodies)
                bodies.BodyChanged += body => productStacker.SetParentAnimator(body.Animator);
            _navMeshUpdateEvent = () =>
            {
                if (Node.ActiveInHierarchy)
                    SetWayPoints();
            };
        }
        if (GameScene.Instance is { } scene && !_navRegistered)
        {
            scene.NavUpdateCallBack += _navMeshUpdateEvent;
            _navRegistered = true;
        }
        productStacker.Init(-1, null, null, BodyAnimator, false);
        _moveCB = null;
        if (initTransform is not null)
            SetDestination(initTransform);
    }

    public void SetDestination(Node destination)
    {
        _isMoving = true;
        if (Vector2.Distance(Node.Position2, destination.Position2) < ArriveDistance)
        {
            ReachProcess();
            return;
        }
        _destinationTransform = destination;
        SetWayPoints();
        if (!_currentMoveProcess.IsRunning)
            _currentMoveProcess = StartRoutine(MoveProcess(), nameof(MoveProcess));
    }

    public void SetWayPoints()
    {
        if (_destinationTransform is not { } destination)
            return;
        _wayPoints.Clear();
        var target = destination.Position2;
        var mesh = GameScene.Instance?.navMeshSurface?.Mesh ?? NavMesh.Empty;
        if (mesh.FindPath(Node.Position2, target, _corners) != PathStatus.NoPath)
            _wayPoints.AddRange(_corners);
        else if (GameScene.Instance?.CurrentMarket?.MartDoors is [var door, ..])
            Node.Position2 = door.MartDoorPosition.Position2; // off the mesh: start again from the first door
        _wayPoints.Add(target);
    }

    IEnumerable<Wait> MoveProcess()
    {
        var wait = Wait.Seconds(_moveTick);
        while (true)
        {
            if (_wayPoints.Count == 0)
            {
                _currentMoveProcess = default;
                ReachProcess();
                yield break;
            }
            var p = _wayPoints[0];
            var here = Node.Position2;
            if (Vector2.Distance(here, p) < CornerDistance)
            {
                _wayPoints.RemoveAt(0);
            }
            else
            {
                _isMoving = true;
                if (BodyAnimator is { } animator && !animator.IsInState(CatAnimations.RunState))
                    animator.SetTrigger(CatAnimations.Run);
                Node.LocalScale = new Vector3(here.X > p.X ? 1 : -1, 1, 1);
                var step = (float)Node.Scene!.Time.DeltaTime * currentMoveSpeed;
                var to = p - here;
                Node.Position = new Vector3(to.Length() <= step ? p : here + Vector2.Normalize(to) * step, 0);
                FollowDepth();
                _moveCB?.Invoke();
            }
            yield return wait;
        }
    }

    /// <summary>Puts the body's depth at the character's world y.</summary>
    protected void FollowDepth() => bodyTransform.LocalPosition = new Vector3(0, 0, Node.Position.Y);

    public void ReachProcess()
    {
        _isMoving = false;
        if (BodyAnimator is { } animator)
        {
            animator.SetBool(CatAnimations.Run, false);
            animator.SetTrigger(CatAnimations.Stop);
        }
        _destinationReachedEvent?.Invoke();
    }

    public virtual void Kill(bool killByScene)
    {
        _wayPoints.Clear();
        _destinationTransform = null;
        _destinationReachedEvent = null;
        _currentMoveProcess.Stop();
        _currentMoveProcess = default;
        productStacker.Kill();
        if (_navRegistered && GameScene.Instance is { } scene)
            scene.NavUpdateCallBack -= _navMeshUpdateEvent;
        _navRegistered = false;
    }
}
