/*
 * Gives the popup manager its two bank popups, each built and added to Layer on first use and kept
 * for later openings. The Show methods register a popup with AddPopup before showing it.
 */
namespace Pelorin.Game.Ui;

public sealed partial class PopupManager
{
    PopupMeowBank? _popupMeowBank;
    PopupADCostume? _popupADCostume;

    public PopupMeowBank PopupMeowBank => _popupMeowBank ??= Layer.Add(new PopupMeowBank());
    public PopupADCostume PopupADCostume => _popupADCostume ??= Layer.Add(new PopupADCostume());

    public void ShowMeowBankPopup()
    {
        AddPopup(PopupMeowBank);
        PopupMeowBank.ShowPopup();
    }

    public void ShowADCostumePopup()
    {
        AddPopup(PopupADCostume);
        PopupADCostume.ShowPopup();
    }
}
