using Pelorin.Engine;
using Pelorin.Game.Data;

namespace Pelorin.Game.Ui;

/// <summary>
/// A display button that offers an advert for a facility's reward (the cash machine's): it shows
/// the offer's row, a short text, and calls back with the point where coins should fly from.
/// </summary>
public interface IADOfferButton
{
    void SetData(ADTableData row, Action<Node> touchCB);

    void SetText(string text);

    void SetEnable(bool isEnable);
}
