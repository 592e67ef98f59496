/*
 * Ties pool keys to factories that PrefabManager uses to make popups, slots and the tutorial arrow
 * by key. Registering only stores the lambdas and builds no widget, and the offer templates are
 * added last through PopupManager.
 */
using Pelorin.Game.Shell;

namespace Pelorin.Game.Ui;

/// <summary>The templates of the popups that are made per use, registered for the object registry.</summary>
public static class PopupTemplates
{
    static int s_registered;

    public static void Register()
    {
        // Exchange sets the flag and returns its old value in one step: the first call reads 0 and
        // registers, later ones read 1 and leave.
        if (Interlocked.Exchange(ref s_registered, 1) == 1)
            return;
        PrefabManager.RegisterTemplate(PoolKeys.KEY_UI_Popup_Normal, () => new PopupNormal());
        PrefabManager.RegisterTemplate(PoolKeys.KEY_UI_Popup_GetItem, () => new PopupGetItem());
        PrefabManager.RegisterTemplate(PoolKeys.KEY_UI_Slot_Item, () => new ItemSlot());
        PrefabManager.RegisterTemplate(PoolKeys.KEY_UI_Slot_Costume, () => new CostumeSlotElement());
        PrefabManager.RegisterTemplate(PoolKeys.KEY_UI_Popup_OfflineReward, () => new PopupOfflineReward());
        PrefabManager.RegisterTemplate(PoolKeys.KEY_UI_Popup_Tutorial, () => new PopupTutorial());
        PrefabManager.RegisterTemplate(PoolKeys.KEY_Tutorial_Arrow, () => new TutorialArrow());
        PopupManager.RegisterOfferTemplates();
    }
}
