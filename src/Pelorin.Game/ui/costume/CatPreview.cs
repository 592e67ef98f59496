using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Shell;
using Pelorin.Game.Sim;

using Pelorin.Game.Data;

namespace Pelorin.Game.Ui;

/// <summary>
/// A real cat rig standing in the interface: it is animated like the one in the market and drawn
/// through a small camera of its own into this widget's rectangle, its pieces in the rig's depth
/// order. The rig is made once its atlas has loaded; a hidden preview is neither animated nor drawn.
/// </summary>
public sealed class CatPreview : Widget
{
    const CatColorType Fur = CatColorType.Cat_Orange;

    static readonly Comparison<(SpriteRenderer Renderer, int Layer, float Depth, int Order)> s_order = (a, b) =>
        a.Layer != b.Layer ? a.Layer.CompareTo(b.Layer) : a.Depth != b.Depth ? a.Depth.CompareTo(b.Depth) : a.Order.CompareTo(b.Order);

    readonly Node _holder = new("preview rig");
    readonly Node _eye = new("preview eye");
    readonly Camera _camera = new();
    readonly List<SpriteRenderer> _renderers = [];
    readonly List<(SpriteRenderer Renderer, int Layer, float Depth, int Order)> _frame = [];

    public CatPreview() : base("cat preview")
    {
        RaycastTarget = false;
        Add(_holder);
        _holder.Add(_eye);
        _eye.AddComponent(_camera);
    }

    /// <summary>World units of the rig shown over the widget's height, and how far above the feet the view is centred.</summary>
    public float ViewHeight { get; set; } = 2.1f;
    public float ViewCentreY { get; set; } = 0.78f;

    public CatBody? Body { get; private set; }

    public CatRig? Rig => Body?.Rig;

    /// <summary>Makes the rig (once) and dresses it as the player's cat is dressed when it wears nothing.</summary>
    public CatBody? InitCatBody(bool isPlayer)
    {
        if (Body is not null)
            return Body;
        if (ResourcesLoader.GetAtlas(ResourcesLoader.Atlas_CostumeParts) is null)
            return null;
        var rig = CatRig.Build(Fur, name => ResourcesLoader.LoadAtlasSprite(ResourcesLoader.Atlas_CostumeParts, name));
        _holder.Add(rig.Node);
        Body = rig.Node.AddComponent(new CatBody { Rig = rig });
        Body.InitCatBody(isPlayer);
        Body.SetHeadCostume(0);
        Body.SetBodyCostume(0);
        _renderers.AddRange(rig.Node.GetComponentsInChildren<SpriteRenderer>());
        rig.Animator.Play(CatAnimations.Idle);
        return Body;
    }

    /// <summary>Dresses the preview in a slot as the cat would be; a vehicle seats it on the robot cleaner.</summary>
    public void Wear(CostumeType slot, int index)
    {
        Body?.Wear(slot, index);
        if (slot == CostumeType.Vehicle)
            SetRobotCleaner(index > 0);
    }

    /// <summary>The cat on its robot cleaner, or on its own feet with its shadow.</summary>
    public void SetRobotCleaner(bool isOn)
    {
        if (Body is not { } body)
            return;
        body.Ride(isOn);
        body.Animator.Play(isOn ? CatAnimations.Robot : CatAnimations.Idle);
    }

    public bool RobotCleanerShown => Rig?.RobotCleaner.ActiveSelf == true;

    public bool ShadowShown => Rig?.Shadow.Enabled == true;

    protected override void DrawSelf(UiDrawContext ctx)
    {
        if (Rig is null || Width <= 0 || Height <= 0)
            return;
        var window = WindowRect;
        _eye.LocalPosition = new Vector3(0, ViewCentreY, 0);
        _camera.Viewport = window;
        _camera.OrthographicSize = ViewHeight / 2;
        _frame.Clear();
        for (var i = 0; i < _renderers.Count; i++)
        {
            var r = _renderers[i];
            if (r.Enabled && r.Node.ActiveInHierarchy)
                _frame.Add((r, WorldDraw.LayerOf(r.SortingLayer, r.SortingOrder), -r.Node.WorldZ, i));
        }
        _frame.Sort(s_order);
        // Every piece goes in at the interface's own layer, in the order just sorted, so the cat
        // sits between what the popup drew before it and what it draws after.
        foreach (var (renderer, _, _, _) in _frame)
        {
            var tint = renderer.Tint;
            renderer.Tint = Faded(ctx, tint);
            renderer.Draw(new WorldDraw(ctx.List, _camera, 0, 0));
            renderer.Tint = tint;
        }
    }
}
