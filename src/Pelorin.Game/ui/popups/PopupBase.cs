using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Shell;

namespace Pelorin.Game.Ui;

/// <summary>
/// Every window over the game. It builds itself on first show, opens with a sound and a spring,
/// closes by its close button, the dim area or the back key, and tells its owner when it has
/// closed. While it springs open or shut it takes no presses and refuses to close, so a reward
/// button hammered during the animation cannot pay twice.
/// </summary>
public abstract partial class PopupBase : Widget
{
    protected Button? closeButton;
    protected Button? dimButton;
    Image? _shield;
    bool isAnim, isBaseInit, isFront;

    protected PopupBase(string? name = null) : base(name ?? "popup")
    {
        FillParent = true;
        SetActive(false);
    }

    /// <summary>Called by <see cref="ClosePopup"/> after <see cref="RemoveCB"/> (a popup made per use destroys itself here).</summary>
    public Action<PopupBase>? closeCB { get; set; }

    /// <summary>Set by the popup manager: takes the popup off the open list.</summary>
    public Action<PopupBase>? RemoveCB { get; set; }

    public bool IsAnim
    {
        get => isAnim;
        private set
        {
            isAnim = value;
            _shield?.SetActive(value);
        }
    }

    /// <summary>Holds the popup open against its close button, the dim area and the back key.</summary>
    public bool BlockClose { get; set; }

    public bool IsInitialized => isBaseInit;

    /// <summary>Whether the popup springs open and shut; without, it opens and closes at once.</summary>
    public bool Animated { get; init; } = true;

    /// <summary>Whether a dimmed area behind the window closes it when pressed.</summary>
    protected virtual bool HasDim => true;

    /// <summary>Whether the back key may close this popup when it is on top.</summary>
    public virtual bool TakesBackKey => true;

    /// <summary>The popup's window, made once by <see cref="Build"/>.</summary>
    public Widget? Window { get; private set; }

    /// <summary>The window when it is a dialog (its title is set on each show).</summary>
    protected Dialog Dialog => Window as Dialog ?? throw new InvalidOperationException($"{Name} has no dialog");

    public Button? CloseButton => closeButton;
    public Button? DimButton => dimButton;

    /// <summary>The popup's window; a <see cref="Dialog"/>'s close button closes the popup.</summary>
    protected abstract Widget Build();

    public virtual void InitializePopup()
    {
        if (HasDim)
            dimButton = Add(new DimArea());
        Window = Add(Build());
        closeButton ??= (Window as Dialog)?.CloseButton;
        if (closeButton is not null)
            closeButton.Clicked += OnClickClose;
        if (dimButton is not null)
            dimButton.Clicked += OnClickClose;
        _shield = Add(new Image(null, "shield") { FillParent = true, Tint = Color.Clear });
        _shield.SetActive(false);
        isBaseInit = true;
    }

    /// <summary>
    /// Makes, without opening, what the first opening would: the window, and whatever a screen sets
    /// up once. The popup manager calls it in quiet frames, so that no opening pays for it.
    /// </summary>
    public virtual void BuildAhead()
    {
        UiArt.ResolvePending();
        if (!isBaseInit)
            InitializePopup();
    }

    /// <summary>
    /// Fills in ahead, a frame after <see cref="BuildAhead"/>, what every opening shows afresh but
    /// the first makes (rows, slots); nothing for most popups.
    /// </summary>
    public virtual void FillAhead()
    {
    }

    public virtual void ShowPopup()
    {
        UiArt.ResolvePending();
        if (!isBaseInit)
            InitializePopup();
        SetActive(true);
        SetAsLastSibling();
        IsAnim = Animated;
        SoundManager.Instance?.PlaySFX(SFXType.SFX_UI_Popup_Open, null);
        if (Animated)
            PlayOpen();
        else
            SetOpenPose();
    }

    /// <summary>The end of the open animation.</summary>
    public virtual void OnOpenComplete() => IsAnim = false;

    public virtual void OnClickClose()
    {
        if (BlockClose || IsAnim)
            return;
        SoundManager.Instance?.PlaySFX(SFXType.SFX_UI_Popup_Close, null);
        if (!Animated || Scene is null)
        {
            ClosePopup();
            return;
        }
        IsAnim = true;
        PlayClose();
    }

    public virtual void ClosePopup()
    {
        IsAnim = false;
        Tweens.Kill(this);
        RemoveCB?.Invoke(this);
        closeCB?.Invoke(this);
        if (IsDestroyed)
            return;
        SetActive(false);
        if (isFront && PopupManager.Instance is { } manager)
            SetParent(manager.Layer);
    }

    /// <summary>Moves the popup to the layer above the goods bar.</summary>
    public void SetFrontPopup()
    {
        isFront = true;
        if (UIManager.Instance?.FrontPopupTransform is { } front)
        {
            SetParent(front);
            SetAsLastSibling();
        }
    }

    /// <summary>Registers a popup made from a template with the manager, as an opened one.</summary>
    public void InstantiatePopup() => PopupManager.Instance?.AddPopup(this, false);

    /// <summary>The dim behind the window: it never sinks when pressed, nor glows.</summary>
    sealed class DimArea : Button
    {
        public DimArea() : base(null, null, "dim")
        {
            FillParent = true;
            Tint = UiArt.Dim;
            HoverGlow = 0;
        }

        protected override Vector2 VisualOffset => Vector2.Zero;
    }
}
