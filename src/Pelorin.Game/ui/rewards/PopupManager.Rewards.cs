using Pelorin.Engine;

namespace Pelorin.Game.Ui;

public sealed partial class PopupManager
{
    PopupVIPCustomer? _popupVIPCustomer;
    RoutineHandle _vipClosing;

    /// <summary>The VIP order popup, made once and reused for every car.</summary>
    public PopupVIPCustomer PopupVIPCustomer => _popupVIPCustomer ??= Layer.Add(new PopupVIPCustomer());

    /// <summary>The cat stands at the VIP car: its order opens.</summary>
    public void ShowVIPCustomerPopup()
    {
        _vipClosing.Stop();
        AddPopup(PopupVIPCustomer);
        PopupVIPCustomer.ShowPopup();
    }

    /// <summary>
    /// The cat walked away from the car. A popup still springing open closes as soon as it is open:
    /// left standing, it would hold the game as an open popup with nobody at the car.
    /// </summary>
    public void CloseVIPCustomerPopup()
    {
        if (!PopupVIPCustomer.ActiveSelf)
            return;
        _vipClosing.Stop();
        if (!PopupVIPCustomer.IsAnim)
        {
            PopupVIPCustomer.OnClickClose();
            return;
        }
        _vipClosing = StartRoutine(CloseVIPWhenOpen(), nameof(CloseVIPWhenOpen));
    }

    IEnumerable<Wait> CloseVIPWhenOpen()
    {
        yield return Wait.Until(() => !PopupVIPCustomer.IsAnim);
        if (PopupVIPCustomer.ActiveSelf)
            PopupVIPCustomer.OnClickClose();
    }
}
