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

    static readonly Color Grey = new(0.62f, 0.6f, 0.6f, 1);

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
                return GreyWhenDisabled ? Tint * Grey : Tint;
            return IsHovered && !IsPressed ? Color.Lerp(Tint, Color.White with { A = Tint.A }, 0.18f) : Tint;
        }
    }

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
