using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.Shell;
using Pelorin.Game.State;

namespace Pelorin.Game.Ui;

public sealed partial class PopupManager
{
    /// <summary>Seconds between the special package's grant and the review prompt.</summary>
    public const float ReviewDelaySeconds = 5;

    List<GroupTimingTableData>? _cachedGroupTimingData;
    PopupTutorialBase? popupTutorial;

    (PopupBase Popup, Action<int> Show)? _shop;

    /// <summary>Gives the manager the shop screen and how it opens at a location (0 the main button, 1 the gem counter).</summary>
    public void RegisterShop(PopupBase popup, Action<int> showByLocation)
    {
        if (popup.Parent is null)
            Layer.Add(popup);
        _shop = (popup, showByLocation);
    }

    public PopupTutorialBase? PopupTutorial => popupTutorial;

    /// <summary>Opens the shop over the goods bar, which is lifted to stay in view.</summary>
    public void ShowShopPopup(int location)
    {
        if (_shop is not { } shop)
            return;
        AddPopup(shop.Popup);
        shop.Show(location);
        UIManager.Instance?.SetGoodsToFront(true);
    }

    /// <summary>
    /// The shortfall notice. For gems, once the guard step is done, a "not enough gems" timed offer
    /// may open instead.
    /// </summary>
    public void ShowLackItemPopup(GoodsType goodsType, BigInteger consumeAmount)
    {
        if (_cachedGroupTimingData is not { Count: > 0 })
            _cachedGroupTimingData = [.. Tables.Instance?.GetTable<GroupTimingTable>()?.GetGroupTimingData(GroupTimingConditionType.NotEnoughGem) ?? []];
        if (goodsType == GoodsType.Gem && _cachedGroupTimingData.Count > 0 && UserData.HasInstance
            && UserData.Instance.UserTutorialData.IsTutorialCleared(TutorialStep.Guard))
        {
            foreach (var row in _cachedGroupTimingData)
                if (UserData.Instance.UserShopData.RunGroupTiming(row))
                    return;
        }
        AddPopup(popupLackItem);
        popupLackItem.ShowLackItemPopup(goodsType, consumeAmount);
        popupLackItem.SetFrontPopup();
    }

    /// <summary>The rewards list, each entry an item or buff id with its amount.</summary>
    public PopupGetItem? ShowGetItemPopup(IReadOnlyList<(int Id, int Amount)> items)
    {
        if (FromTemplate<PopupGetItem>(PoolKeys.KEY_UI_Popup_GetItem) is not { } popup)
            return null;
        popup.ShowGetItemPopup(items);
        popup.SetFrontPopup();
        return popup;
    }

    /// <summary>The costumes just received, each with its level.</summary>
    public PopupGetItem? ShowGetCostumePopup(IReadOnlyList<(int Costume, int Level)> costumes)
    {
        if (FromTemplate<PopupGetItem>(PoolKeys.KEY_UI_Popup_GetItem) is not { } popup)
            return null;
        popup.ShowGetCostumePopup(costumes);
        popup.SetFrontPopup();
        return popup;
    }

    /// <summary>A message box in the player's language; a button without a callback closes it.</summary>
    public PopupNormal? ShowNormalPopup(int titleIndex, Sprite? image, int mainIndex, int subIndex, int leftIndex, Action? onClickLeft,
        int rightIndex, Action? onClickRight, bool isFront)
    {
        if (FromTemplate<PopupNormal>(PoolKeys.KEY_UI_Popup_Normal) is not { } popup)
            return null;
        popup.closeCB = p => p.Destroy();
        popup.ShowNormalPopup(UiTexts.Language, titleIndex, image, mainIndex, subIndex, leftIndex, onClickLeft, rightIndex, onClickRight);
        if (isFront)
            popup.SetFrontPopup();
        return popup;
    }

    /// <summary>Asks for an update: it cannot be dismissed, and stands above everything, the loading panel included.</summary>
    public PopupNormal? ShowUpdatePopup(int titleIndex, int mainIndex, int subIndex, int leftIndex, Action? onClickLeft, Language language)
    {
        if (FromTemplate<PopupNormal>(PoolKeys.KEY_UI_Popup_Normal) is not { } popup)
            return null;
        popup.BlockClose = true;
        popup.closeCB = p => p.Destroy();
        popup.HideCloseButton();
        popup.ShowNormalPopup(language, titleIndex, null, mainIndex, subIndex, leftIndex, onClickLeft, 0, null);
        if (Layer.Root is { } root)
        {
            popup.SetParent(root);
            popup.SetAsLastSibling();
        }
        return popup;
    }

    /// <summary>
    /// The earnings of a time away, from the second market on, after a save, and only for an
    /// absence of at least the configured minimum.
    /// </summary>
    public PopupOfflineRewardBase? ShowOfflinePopup(long savedTick, long offlineTime)
    {
        if (!UserData.HasInstance || UserData.Instance.UserStageData.StageIndex < 2 || savedTick <= 0
            || offlineTime < (double)GameConfig.Time_Offline_Money_Min)
            return null;
        if (FromTemplate<PopupOfflineRewardBase>(PoolKeys.KEY_UI_Popup_OfflineReward) is not { } popup)
            return null;
        popup.ShowOfflinePopup(offlineTime);
        return popup;
    }

    /// <summary>
    /// The tutorial's overlay, made on first use. A hint that does not block is not an open popup:
    /// it neither holds the game nor takes the back key.
    /// </summary>
    public PopupTutorialBase? ShowTutorialPopup(TutorialStep step, RectF target, bool isBlock, TutorialArrowDir dir)
    {
        popupTutorial ??= FromTemplate<PopupTutorialBase>(PoolKeys.KEY_UI_Popup_Tutorial);
        if (popupTutorial is null)
            return null;
        AddPopup(popupTutorial);
        if (!isBlock)
            ClosePopup(popupTutorial);
        popupTutorial.ShowTutorialPopup(step, target, isBlock, dir);
        popupTutorial.SetAsLastSibling();
        return popupTutorial;
    }

    /// <summary>After the special package: everything closes, and a little later the review prompt asks, once nothing else is open.</summary>
    public void ShowSpecialPackageReview() => StartRoutine(SpecialPackageReview(), nameof(ShowSpecialPackageReview));

    IEnumerable<Wait> SpecialPackageReview()
    {
        CloseAllPopup();
        yield return Wait.Seconds(ReviewDelaySeconds);
        yield return Wait.Until(() => !isPopup);
        AddPopup(popupReview);
        popupReview.ShowPopup();
    }
}
