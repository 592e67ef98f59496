using System.Numerics;

namespace Pelorin.Engine;

/// <summary>
/// A pressable image: it lightens under the mouse, sinks a few pixels while held and raises
/// <see cref="Clicked"/> when released over itself. Not interactable, it greys out and ignores input.
/// </summary>
public class Button : Image, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IPointerEnterHandler, IPointerExitHandler
{
    /// <summary>How far a held button sinks, in reference pixels.</summary>
    public const float SinkDepth = 4;

    static readonly Color Grey = new(0.8f, 0.77f, 0.74f, 1);

    public Button(Sprite? sprite = null, Action? onClick = null, string? name = null) : base(sprite, name ?? "button")
    {
        if (onClick is not null)
            Clicked += onClick;
    }

    public event Action? Clicked;

    /// <summary>Raised when a press begins and ends (a long-press repeater listens).</summary>
    public event Action<bool>? PressChanged;

    public bool IsPressed { get; private set; }
    public bool IsHovered { get; private set; }

    /// <summary>Greys the button when it is not interactable; off for buttons that show their own disabled colours.</summary>
    public bool GreyWhenDisabled { get; set; } = true;

    protected override Vector2 VisualOffset => IsPressed ? new Vector2(0, SinkDepth) : Vector2.Zero;

    protected override Color DrawColor
    {
        get
        {
            if (!Interactable)
                return GreyWhenDisabled ? Color.Lerp(Tint, Grey with { A = Tint.A }, 0.8f) : Tint;
            return Tint;
        }
    }

    protected override void DrawSelf(UiDrawContext ctx)
    {
        base.DrawSelf(ctx);
        if (!IsHovered || IsPressed || !Interactable)
            return;
        // Lightening baked colours takes adding them, not multiplying: draw the face again on top, faintly added.
        ctx.Glow = HoverGlow;
        base.DrawSelf(ctx);
        ctx.Glow = 0;
    }

    /// <summary>How much of its own colour a hovered button adds to itself.</summary>
    public float HoverGlow { get; set; } = 0.16f;

    /// <summary>Raises the click as if the player had pressed it (a long-press repeat, a keyboard shortcut).</summary>
    public void Click()
    {
        if (Interactable && ActiveInHierarchy)
            Clicked?.Invoke();
    }

    public void OnPointerDown(PointerEvent e) => SetPressed(true);

    public void OnPointerUp(PointerEvent e) => SetPressed(false);

    public void OnPointerClick(PointerEvent e) => Click();

    public void OnPointerEnter(PointerEvent e) => IsHovered = true;

    public void OnPointerExit(PointerEvent e) => IsHovered = false;

    protected override void InteractableChanged()
    {
        if (!Interactable)
            SetPressed(false);
    }

    protected internal override void OnDisable()
    {
        SetPressed(false);
        IsHovered = false;
    }

    void SetPressed(bool pressed)
    {
        if (IsPressed == pressed)
            return;
        IsPressed = pressed;
        PressChanged?.Invoke(pressed);
    }
}
