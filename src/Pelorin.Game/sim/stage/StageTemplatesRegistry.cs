using Pelorin.Game.Shell;

namespace Pelorin.Game.Sim;

/// <summary>The pooled templates of the stage: price bubbles, machine bubbles and the reward facilities' bubbles.</summary>
public static class StagePoolTemplates
{
    /// <summary>The VIP car's bubble lists as many products as its popup.</summary>
    const int PopupVIPCustomerRows = Ui.PopupVIPCustomer.RowCount;

    static bool s_registered;

    /// <summary>Adds the templates to the catalogue once per process, before start-up makes the pools.</summary>
    public static void Register()
    {
        if (s_registered)
            return;
        s_registered = true;
        PrefabManager.RegisterTemplate(PoolKeys.KEY_PurchaseBubble, () => new PurchaseBubble(), 4);
        PrefabManager.RegisterTemplate(PoolKeys.KEY_Product_Bubble_Machine, () => new ProductsBubble(1, hasGauge: true), 2);
        PrefabManager.RegisterTemplate(PoolKeys.KEY_ADBubble, () => new Ui.ADBubble());
        PrefabManager.RegisterTemplate(PoolKeys.KEY_Product_Bubble_VIPCustomer, () => new ProductsBubble(PopupVIPCustomerRows));
    }
}
