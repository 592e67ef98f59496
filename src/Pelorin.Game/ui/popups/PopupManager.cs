using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.Shell;

namespace Pelorin.Game.Ui;

/// <summary>
/// The one owner of the popups: the layer they are drawn in, the list of open ones (the last is
/// on top), the back key, and whether any is open. Screens open through its show operations.
/// </summary>
public sealed partial class PopupManager : MonoSingleton<PopupManager>
{
    readonly List<PopupBase> currentPopupList = [];
    bool isPopup, isSmallPopup;

    /// <summary>The normal popup layer: popups made from templates are created here.</summary>
    public Widget Layer => (Widget)Node;

    public bool IsPopup => isPopup;

    public bool IsSmallPopup => isSmallPopup;

    /// <summary>The open popups in opening order; the last one is on top.</summary>
    public IReadOnlyList<PopupBase> CurrentPopups => currentPopupList;

    public PopupBase? TopPopup => currentPopupList.Count > 0 ? currentPopupList[^1] : null;

    /// <summary>The scene's reused popups that this layer holds from the start.</summary>
    public PopupClose popupClose { get; private set; } = null!;
    public PopupSmallLoading popupSmallLoading { get; private set; } = null!;
    public PopupLackItem popupLackItem { get; private set; } = null!;
    public PopupReview popupReview { get; private set; } = null!;

    protected override void Awake()
    {
        base.Awake();
        if (Instance != this)
            return;
        popupClose = Layer.Add(new PopupClose());
        popupSmallLoading = Layer.Add(new PopupSmallLoading());
        popupLackItem = Layer.Add(new PopupLackItem());
        popupReview = Layer.Add(new PopupReview());
        RegisterSettingsScreens();
        InstallShop();
    }

    /// <summary>Puts a popup on top of the open list (once, however often it is opened) and draws it last in its layer.</summary>
    public void AddPopup(PopupBase popup, bool canMove = false)
    {
        currentPopupList.Remove(popup);
        currentPopupList.Add(popup);
        popup.RemoveCB = ClosePopup;
        popup.SetAsLastSibling();
        isPopup = !canMove;
    }

    /// <summary>Takes a popup off the open list; the last one closing lets the game go on.</summary>
    public void ClosePopup(PopupBase popup)
    {
        currentPopupList.Remove(popup);
        if (currentPopupList.Count > 0)
            return;
        isPopup = false;
        UIManager.Instance?.TicketElement?.SetGoods(GoodsType.SkipAD);
        if (CameraManager.Instance is { isCameraEvents: true } camera)
            camera.RunCameraEvent();
    }

    public void CloseAllPopup()
    {
        while (currentPopupList.Count > 0)
        {
            var top = currentPopupList[^1];
            top.ClosePopup();
            // A popup whose close does not unregister it still leaves the list.
            currentPopupList.Remove(top);
        }
        isPopup = false;
    }

    protected override void Update()
    {
        if (Scene is null)
            return;
        BuildNextAhead();
        foreach (var e in Scene.Input.Events)
            if (e is { Kind: InputKind.KeyDown, Key: Key.Escape, Repeat: false })
                OnBackKey();
    }

    /// <summary>The back key: asks to quit when nothing is open, else asks the top popup to close.</summary>
    public void OnBackKey()
    {
        if (isSmallPopup)
            return;
        if (currentPopupList.Count == 0)
            ShowClosePopup();
        else if (currentPopupList[^1].TakesBackKey)
            currentPopupList[^1].OnClickClose();
    }

    public void ShowSmallLoadingPopup()
    {
        isSmallPopup = true;
        popupSmallLoading.ShowPopup();
        popupSmallLoading.SetFrontPopup();
    }

    public void KillSmallLoadingPopup()
    {
        isSmallPopup = false;
        popupSmallLoading.ClosePopup();
    }

    public void ShowClosePopup()
    {
        AddPopup(popupClose);
        popupClose.ShowPopup();
    }

    /// <summary>Makes a popup from its template under this layer; none when there is no such template or it is of another kind.</summary>
    T? FromTemplate<T>(string key) where T : PopupBase
    {
        var made = PrefabManager.Instance?.AddPopup(key, Layer);
        if (made is T popup)
            return popup;
        if (made is not null)
        {
            ClosePopup(made);
            made.Destroy();
        }
        return null;
    }
}
