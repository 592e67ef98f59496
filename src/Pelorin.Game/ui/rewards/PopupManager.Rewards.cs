namespace Pelorin.Game.Ui;

public sealed partial class PopupManager
{
    PopupVIPCustomer? _popupVIPCustomer;

    /// <summary>The VIP order popup, made once and reused for every car.</summary>
    public PopupVIPCustomer PopupVIPCustomer => _popupVIPCustomer ??= Layer.Add(new PopupVIPCustomer());

    /// <summary>The cat stands at the VIP car: its order opens.</summary>
    public void ShowVIPCustomerPopup()
    {
        AddPopup(PopupVIPCustomer);
        PopupVIPCustomer.ShowPopup();
    }

    /// <summary>The cat walked away from the car.</summary>
    public void CloseVIPCustomerPopup()
    {
        if (PopupVIPCustomer.ActiveSelf)
            PopupVIPCustomer.OnClickClose();
    }
}
