using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Data;

namespace Pelorin.Game.Shell;

/// <summary>
/// Moves the main camera: it follows the cat smoothly and, on request, pans to points of interest
/// one after another (a facility to buy, a new worker, the VIP car) before following again.
/// </summary>
public sealed class CameraManager : MonoSingleton<CameraManager>
{
    sealed record CameraEvent(Node Target, Action? Callback, float AddWaitTime);

    readonly Queue<CameraEvent> cameraEvents = new();
    float _moveTime, _waitTime;
    bool _isInit;
    Tween? _tween;

    /// <summary>The fraction of the remaining distance the camera closes each step while following.</summary>
    public float smoothSpeed { get; set; } = 0.12f;

    /// <summary>What the camera follows; the cat, once there is one.</summary>
    public Node? Player { get; set; }

    public bool FollowingPlayer { get; private set; } = true;

    /// <summary>Whether a popup is open: queued pans then wait until the last popup closes.</summary>
    public Func<bool> IsPopupOpen { get; set; } = () => false;

    public bool isCameraEvents => cameraEvents.Count > 0;

    public int QueuedEvents => cameraEvents.Count;

    protected override void LateUpdate()
    {
        if (!FollowingPlayer || Player is null || Player.IsDestroyed)
            return;
        var t = Math.Clamp(smoothSpeed, 0f, 1f);
        var here = Node.Position;
        var there = Player.Position2;
        Node.Position = new Vector3(here.X + (there.X - here.X) * t, here.Y + (there.Y - here.Y) * t, here.Z);
    }

    /// <summary>Queues a pan; it starts at once when no popup is open and the camera is following the cat.</summary>
    public void AddCameraEvent(Node transform, Action? moveCallback, float addWaitTime)
    {
        cameraEvents.Enqueue(new CameraEvent(transform, moveCallback, addWaitTime));
        if (!IsPopupOpen() && FollowingPlayer)
            RunCameraEvent();
    }

    /// <summary>A pan that happens only when nothing else is queued and the camera follows the cat; dropped otherwise.</summary>
    public void AddUniqueCameraEvent(Node transform, Action? moveCallback, float addWaitTime)
    {
        if (cameraEvents.Count > 0 || !FollowingPlayer)
            return;
        cameraEvents.Enqueue(new CameraEvent(transform, moveCallback, addWaitTime));
        RunCameraEvent();
    }

    public void RunCameraEvent()
    {
        if (!_isInit)
        {
            _isInit = true;
            _moveTime = GameConfig.GetConfigData("Time_Main_Camera_Zoom_Move");
            _waitTime = GameConfig.GetConfigData("Time_Main_Camera_Zoom_Wait");
        }
        _tween?.Complete();
        if (cameraEvents.Count == 0)
        {
            FollowingPlayer = true;
            return;
        }
        FollowingPlayer = false;
        var e = cameraEvents.Peek();
        var z = Node.Position.Z;
        var target = e.Target.IsDestroyed ? Node.Position2 : e.Target.Position2;
        var sequence = Tweens.Sequence(Node);
        sequence.Append(Node.TweenPosition(new Vector3(target, z), _moveTime));
        sequence.AppendCallback(() => e.Callback?.Invoke());
        // The hold: a scale tween to the scale the camera already has, for the wait's length.
        sequence.Append(Node.TweenLocalScale(Vector3.One, _waitTime + e.AddWaitTime));
        sequence.OnComplete(() =>
        {
            _tween = null;
            if (cameraEvents.Count > 0)
                cameraEvents.Dequeue();
            RunCameraEvent();
        });
        _tween = sequence;
    }

    /// <summary>Empties the queue, stops the camera's tweens and follows the cat again (every stage build).</summary>
    public void KillCameraEvent()
    {
        cameraEvents.Clear();
        var tween = _tween;
        _tween = null;
        tween?.Kill();
        Tweens.Kill(Node);
        FollowingPlayer = true;
    }
}
