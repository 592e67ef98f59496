using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Data;

namespace Pelorin.Game.Sim;

/// <summary>
/// The stick under the whole play field: a press anywhere puts it under the pointer and dragging
/// steers the cat at full speed in the knob's direction; arrows and WASD push the same stick; two
/// touches pinch and the wheel zooms the camera; a press released without dragging taps the world.
/// It is the bottom widget, so a press on any other widget never reaches it.
/// </summary>
public sealed class Joystick : Widget, IPointerDownHandler, IPointerUpHandler, IDragHandler, IScrollHandler
{
    const float BaseSize = 200;
    const float WheelZoomStep = 0.6f;

    readonly Image _joystickBack;
    readonly Image _joystickHead;
    readonly float _radius = BaseSize / 2;
    readonly Dictionary<int, Vector2> _lastTouches = [];
    readonly List<KeyValuePair<int, Vector2>> _touches = [];
    InputHandler? _inputHandler;
    Player? _player;
    Camera? _camera;
    Vector2 _backCenter;
    Vector3 _vectorMove;
    int _pointerId = -1;
    bool _isTouch;
    bool _isDrag;

    public Joystick(Sprite? back, Sprite? head) : base(nameof(Joystick))
    {
        FillParent = true;
        RaycastTarget = true;
        // The stick's own pictures take no input, so that a tap under the finger still reaches the world.
        _joystickBack = Add(new Image(back) { Size = new Vector2(BaseSize), IgnoreLayout = true, Anchor = Vector2.Zero, RaycastTarget = false });
        _joystickHead = _joystickBack.Add(new Image(head) { Size = new Vector2(BaseSize * 0.45f), IgnoreLayout = true, RaycastTarget = false });
        _joystickBack.SetActive(false);
    }

    /// <summary>Camera units per pixel of pinch.</summary>
    public float zoomSpeed { get; set; } = 0.01f;

    public float _minCamera { get; private set; } = 6;

    public float _maxCamera { get; private set; } = 13;

    public Vector3 VectorMove => _vectorMove;

    public bool IsTouch => _isTouch;

    /// <summary>Binds the stick to the cat and the camera, and puts the camera back at its usual zoom (every stage build).</summary>
    public void Init(Player player, Camera camera)
    {
        _player = player;
        _camera = camera;
        _inputHandler = Root is { } root && camera.Scene is { } scene ? new InputHandler(root, camera, scene.Input) : null;
        camera.OrthographicSize = GameConfig.Const_Main_Camera_Default;
        _minCamera = GameConfig.Const_Main_Camera_Min;
        _maxCamera = GameConfig.Const_Main_Camera_Max;
    }

    public void OnPointerDown(PointerEvent e)
    {
        if (_isTouch || e.PointerId != 0 && Scene?.Input.PointersDown.Count > 1)
            return;
        _pointerId = e.PointerId;
        _backCenter = FromWindow(e.Position);
        _joystickBack.Offset = _backCenter;
        _joystickBack.SetActive(true);
        OnTouch(e.Position);
        _isTouch = true;
        Ui.UIManager.Instance?.CloseTimePackageArea();
    }

    // The press turning into a drag also arrives here, cancelled: the stick keeps steering until release.
    public void OnPointerUp(PointerEvent e)
    {
        if (!e.Cancelled)
            Release(e.Position, tap: !_isDrag);
    }

    public void OnBeginDrag(PointerEvent e) => _isDrag = true;

    public void OnDrag(PointerEvent e) => OnTouch(e.Position);

    public void OnEndDrag(PointerEvent e) => Release(e.Position, tap: false);

    public void OnScroll(PointerEvent e) => Zoom(-e.Wheel.Y * WheelZoomStep);

    void Release(Vector2 position, bool tap)
    {
        if (!_isTouch)
            return;
        if (tap && _inputHandler is { } input && !input.IsUITouched(position))
            input.CheckRaycastTarget2D(position);
        _joystickHead.Offset = Vector2.Zero;
        _joystickBack.SetActive(false);
        _isTouch = _isDrag = false;
        _pointerId = -1;
        _vectorMove = Vector3.Zero;
        _player?.StopMove();
    }

    void OnTouch(Vector2 windowPoint)
    {
        var d = FromWindow(windowPoint) - _backCenter;
        if (d.Length() > _radius)
            d = Vector2.Normalize(d) * _radius;
        _joystickHead.Offset = d;
        // Screen y points down, the world's up.
        _vectorMove = d.Length() <= 0.00001f ? Vector3.Zero : Vector3.Normalize(new Vector3(d.X, -d.Y, 0));
    }

    void Zoom(float by)
    {
        if (_camera is { } camera)
            camera.OrthographicSize = Math.Clamp(camera.OrthographicSize + by, _minCamera, _maxCamera);
    }

    protected override void Update()
    {
        if (Scene is not { } scene)
            return;
        Pinch(scene.Input);
        // A press that left the window, or was taken away, lets go of the stick; a release that the
        // interface has still to hand over is left to it, as it may be a tap.
        if (_isTouch && !scene.Input.IsPointerDown(_pointerId) && Root?.IsPressHeld(_pointerId) != true)
            Release(Vector2.Zero, tap: false);
        var dt = (float)scene.Time.DeltaTime;
        if (_isTouch)
        {
            if (scene.Input.PointersDown.TryGetValue(_pointerId, out var at))
                OnTouch(at);
            if (_vectorMove != Vector3.Zero)
                _player?.MoveVector(_vectorMove * dt);
            return;
        }
        var keys = KeyVector(scene.Input);
        if (keys != Vector3.Zero)
            _player?.MoveVector(Vector3.Normalize(keys) * dt);
        else if (_keysHeld)
            _player?.StopMove();
        _keysHeld = keys != Vector3.Zero;
    }

    bool _keysHeld;

    static Vector3 KeyVector(Input input)
    {
        var v = Vector3.Zero;
        if (input.IsKeyDown(Key.Left) || input.IsKeyDown(Key.A)) v.X -= 1;
        if (input.IsKeyDown(Key.Right) || input.IsKeyDown(Key.D)) v.X += 1;
        if (input.IsKeyDown(Key.Up) || input.IsKeyDown(Key.W)) v.Y += 1;
        if (input.IsKeyDown(Key.Down) || input.IsKeyDown(Key.S)) v.Y -= 1;
        return v;
    }

    // Two touches (ids from 1 up) pinch: fingers moving apart shrink the camera's size, zooming in.
    void Pinch(Input input)
    {
        var touches = _touches;
        touches.Clear();
        // Most steps have nothing pressed; going through the presses would cost an enumerator each step.
        if (input.PointersDown.Count > 0)
            foreach (var p in input.PointersDown)
                if (p.Key > 0)
                    touches.Add(p);
        if (touches.Count == 2 && _lastTouches.ContainsKey(touches[0].Key) && _lastTouches.ContainsKey(touches[1].Key))
        {
            var before = Vector2.Distance(_lastTouches[touches[0].Key], _lastTouches[touches[1].Key]);
            var now = Vector2.Distance(touches[0].Value, touches[1].Value);
            Zoom((before - now) * zoomSpeed);
        }
        _lastTouches.Clear();
        foreach (var (id, p) in touches)
            _lastTouches[id] = p;
    }
}
