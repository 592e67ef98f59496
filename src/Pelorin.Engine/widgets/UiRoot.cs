using System.Numerics;

namespace Pelorin.Engine;

/// <summary>
/// The canvas: a reference screen of 750×1334 fitted to the window by the smaller of the two
/// fits, so an upright window shows the whole height and a wider one shows more width. It lays
/// out and draws its tree into the interface pass and routes the scene's pointer and key input
/// to its widgets each step.
/// </summary>
public sealed partial class UiRoot : Widget
{
    public static readonly Vector2 ReferenceSize = new(750, 1334);

    Vector2 _window = ReferenceSize;
    UiDrawContext? _context;

    public UiRoot(TextCache? text = null, IPlatform? platform = null) : base("ui")
    {
        Text = text ?? new TextCache();
        Platform = platform;
        Anchor = Vector2.Zero;
        Pivot = Vector2.Zero;
    }

    public TextCache Text { get; }

    /// <summary>The clipboard for text fields, when there is one.</summary>
    public IPlatform? Platform { get; set; }

    /// <summary>Window pixels per reference pixel.</summary>
    public float Scale { get; private set; } = 1;

    /// <summary>The window in pixels; the canvas is the window divided by <see cref="Scale"/>.</summary>
    public Vector2 WindowSize
    {
        get => _window;
        set
        {
            if (value == _window || value.X <= 0 || value.Y <= 0)
                return;
            _window = value;
            MarkLayoutDirty();
        }
    }

    /// <summary>The part of the window, in window pixels, that nothing covers; the whole window when unset.</summary>
    public RectF? SafeAreaPixels { get; set; }

    /// <summary>The safe area in canvas reference pixels.</summary>
    public RectF SafeRect
    {
        get
        {
            var s = SafeAreaPixels ?? Platform?.SafeArea ?? new RectF(0, 0, _window.X, _window.Y);
            return new RectF(s.X / Scale, s.Y / Scale, s.Width / Scale, s.Height / Scale);
        }
    }

    protected override RectF ComputeRect(Vector2 parent)
    {
        Scale = MathF.Min(_window.X / ReferenceSize.X, _window.Y / ReferenceSize.Y);
        return new RectF(0, 0, _window.X / Scale, _window.Y / Scale);
    }

    /// <summary>Brings layout and hit areas up to date (done before input and before drawing).</summary>
    public void Refresh(bool visual = false) => RefreshMatrices(visual);

    /// <summary>Lays out and updates the matrices; returns whether a drawing shift went into them.</summary>
    bool RefreshMatrices(bool visual)
    {
        LayOutSettled(_window);
        return UpdateMatrices(Matrix3x2.CreateScale(Scale), visual);
    }

    /// <summary>Draws the tree into the interface pass of the list, at the list's viewport.</summary>
    public void Draw(DrawList list)
    {
        WindowSize = list.Viewport;
        var shifted = RefreshMatrices(visual: true);
        list.UiScale = Scale;
        var pass = list.Pass;
        list.Pass = DrawPass.Ui;
        Text.BeginFrame();
        if (ActiveSelf)
        {
            // One context for every frame: only the list and the density can change.
            _context ??= new UiDrawContext(list, Text, Scale);
            (_context.List, _context.Density, _context.Alpha, _context.Glow) = (list, Scale, 1, 0);
            Text.BeginBatch();
            try
            {
                DrawTree(_context);
            }
            finally
            {
                Text.EndBatch();
            }
        }
        list.Pass = pass;
        // Hit areas follow the layout, not the drawn sink of a pressed button; with nothing sunk they are the drawn ones.
        if (shifted)
            UpdateMatrices(Matrix3x2.CreateScale(Scale), visual: false);
    }

    /// <summary>
    /// Lays a hidden widget out as it will stand when shown, and rasterises the texts of
    /// <paramref name="part"/> of it (all of it when none), so that the frame that shows it finds
    /// both done. A screen is made ready so in quiet frames, a part a frame. Newer texts may wipe
    /// these again before it opens, which only leaves that work to the opening.
    /// </summary>
    public void DrawAhead(Widget hidden, Widget? part = null)
    {
        if (hidden.Parent is not Widget parent || hidden.Root != this)
            return;
        hidden.LayOutSettled(parent.Rect.Size);
        Text.BeginBatch();
        try
        {
            (part ?? hidden).RasteriseTree(Text, Scale);
        }
        finally
        {
            Text.EndBatch();
        }
    }

    /// <summary>Every widget under a window point that takes pointer input, top-most first.</summary>
    public void HitTest(Vector2 windowPoint, List<Widget> hits)
    {
        Refresh();
        Hits(windowPoint, hits);
    }

    void Hits(Vector2 windowPoint, List<Widget> hits)
    {
        hits.Clear();
        HitTree(this, windowPoint, hits);
    }

    static void HitTree(Widget w, Vector2 p, List<Widget> hits)
    {
        if (!w.ActiveSelf)
            return;
        if (!w.ClipChildren || w.ContainsWindowPoint(p))
        {
            var children = w.Children;
            for (var i = children.Count - 1; i >= 0; i--)
                if (children[i] is Widget c)
                    HitTree(c, p, hits);
        }
        if (w.RaycastTarget && w.ContainsWindowPoint(p))
            hits.Add(w);
    }
}
