using Pelorin.Game.Data;

namespace Pelorin.Game.Ui;

public sealed partial class PopupManager
{
    PopupGachaSelect? _popupGachaSelect;
    PopupGacha? _popupGacha;

    public PopupGachaSelect PopupGachaSelect => _popupGachaSelect ??= Layer.Add(new PopupGachaSelect());
    public PopupGacha PopupGacha => _popupGacha ??= Layer.Add(new PopupGacha());

    /// <summary>The box screen of a gacha row of the shop.</summary>
    public void ShowGachaSelectPopup(ShopTableData data)
    {
        AddPopup(PopupGachaSelect);
        PopupGachaSelect.ShowPopup(data);
    }

    /// <summary>Opens boxes: <paramref name="ticketType"/> is what was paid, None for an advert or a granted box.</summary>
    public void ShowGachaPopup(int gachaIndex, int gachaCount, GoodsType ticketType, bool isAD)
    {
        AddPopup(PopupGacha);
        PopupGacha.ShowPopup(gachaIndex, gachaCount, ticketType, isAD);
    }
}
