/*
 * Creates the costume popups when first asked for and opens them at the front. Each getter stores
 * its popup in a field, so later showings reuse the same object along with its listeners and
 * texts. The wardrobe goes through RegisterScreen, while the others are added to Layer; the Show
 * methods for those others pass through ShowFront.
 */
using Pelorin.Game.Data;
using Pelorin.Game.State;

namespace Pelorin.Game.Ui;

public sealed partial class PopupManager
{
    PopupCostume? _popupCostume;
    PopupCostumeBuffInfo? _popupCostumeBuffInfo;
    PopupCostumeInfo? _popupCostumeInfo;
    PopupCostumeEnhancement? _popupCostumeEnhancement;
    PopupCostumeLevelUp? _popupCostumeLevelUp;
    PopupCostumeReset? _popupCostumeReset;

    public PopupCostume PopupCostume => _popupCostume ??= MakeCostumeScreens();
    public PopupCostumeBuffInfo PopupCostumeBuffInfo => _popupCostumeBuffInfo ??= Layer.Add(new PopupCostumeBuffInfo());
    public PopupCostumeInfo PopupCostumeInfo => _popupCostumeInfo ??= Layer.Add(new PopupCostumeInfo());
    public PopupCostumeEnhancement PopupCostumeEnhancement => _popupCostumeEnhancement ??= Layer.Add(new PopupCostumeEnhancement());
    public PopupCostumeLevelUp PopupCostumeLevelUp => _popupCostumeLevelUp ??= Layer.Add(new PopupCostumeLevelUp());
    public PopupCostumeReset PopupCostumeReset => _popupCostumeReset ??= Layer.Add(new PopupCostumeReset());

    /// <summary>Gives the display's costume button the wardrobe; the other costume popups are made on first use.</summary>
    public void RegisterCostumeScreens() => _ = PopupCostume;

    /// <summary>
    /// Works on a local because _popupCostume is still null until this returns; reading the
    /// PopupCostume property in here would call this method again without end.
    /// </summary>
    PopupCostume MakeCostumeScreens()
    {
        var wardrobe = new PopupCostume();
        RegisterScreen(ScreenKind.Costume, wardrobe, wardrobe.ShowCostumePopup);
        return wardrobe;
    }

    public void ShowCostumeBuffInfoPopup() => ShowFront(PopupCostumeBuffInfo, p => p.ShowPopup());

    public void ShowCostumeInfoPopup(CostumeUserData costume, bool isEquiped) => ShowFront(PopupCostumeInfo, p => p.ShowCostumeInfoPopup(costume, isEquiped));

    public void ShowCostumeInfoPopup(CostumeTableData costume) => ShowFront(PopupCostumeInfo, p => p.ShowCostumeInfoPopup(costume));

    public void ShowCostumeEnhancementPopup(CostumeUserData costume) => ShowFront(PopupCostumeEnhancement, p => p.ShowCostumeEnhancementPopup(costume));

    public void ShowCostumeLevelUpPopup(CostumeUserData before) => ShowFront(PopupCostumeLevelUp, p => p.ShowCostumeLevelUpPopup(before));

    public void ShowCostumeResetPopup(CostumeUserData costume) => ShowFront(PopupCostumeReset, p => p.ShowCostumeResetPopup(costume));

    void ShowFront<T>(T popup, Action<T> show) where T : PopupBase
    {
        // The popup is added, then filled, then brought forward, so show runs on a popup already
        // handed to AddPopup.
        AddPopup(popup);
        show(popup);
        popup.SetFrontPopup();
    }
}
