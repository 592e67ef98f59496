/*
 * Names the strings under which PrefabManager registers templates and looks up both templates and
 * idle copies. A constant alone creates nothing: its template must be registered before InitPool
 * runs, or taking and returning objects under that key throws ArgumentException.
 */
namespace Pelorin.Game.Shell;

/// <summary>The keys of object templates and their pools. Each value is its own name.</summary>
public static class PoolKeys
{
    /// <summary>
    /// nameof makes the value "KEY_Customer", so renaming the constant changes the key too; a
    /// caller that spelled the string out would stop matching, since pools compare keys ordinally,
    /// case included.
    /// </summary>
    public const string KEY_Customer = nameof(KEY_Customer);
    public const string KEY_Product = nameof(KEY_Product);
    public const string KEY_Staff = nameof(KEY_Staff);
    /// <summary>
    /// Separate from KEY_Staff, with its own stack: a node must go back under the key it was taken
    /// with, because KillPrefab pushes it onto whichever pool the key names.
    /// </summary>
    public const string KEY_Staff_Guard = nameof(KEY_Staff_Guard);
    public const string KEY_PurchaseBubble = nameof(KEY_PurchaseBubble);
    public const string KEY_ADBubble = nameof(KEY_ADBubble);
    public const string KEY_Product_Bubble_Customer = nameof(KEY_Product_Bubble_Customer);
    public const string KEY_Product_Bubble_VIPCustomer = nameof(KEY_Product_Bubble_VIPCustomer);
    public const string KEY_Product_Bubble_Machine = nameof(KEY_Product_Bubble_Machine);
    public const string KEY_UI_Element_Upgrade_Price = nameof(KEY_UI_Element_Upgrade_Price);
    public const string KEY_UI_Element_Upgrade_Employ = nameof(KEY_UI_Element_Upgrade_Employ);
    public const string KEY_UI_Element_Upgrade_Mart = nameof(KEY_UI_Element_Upgrade_Mart);
    public const string KEY_UI_Shop_ItemElement = nameof(KEY_UI_Shop_ItemElement);
    public const string KEY_UI_Slot_CostumeCard = nameof(KEY_UI_Slot_CostumeCard);
    public const string KEY_UI_List_CostumeBuff_Element = nameof(KEY_UI_List_CostumeBuff_Element);
    public const string KEY_UI_Slot_Costume = nameof(KEY_UI_Slot_Costume);
    public const string KEY_Tutorial_Hand = nameof(KEY_Tutorial_Hand);
    public const string KEY_Tutorial_Arrow = nameof(KEY_Tutorial_Arrow);
    public const string KEY_UI_Slot_Item = nameof(KEY_UI_Slot_Item);
    public const string KEY_UI_BTN_Package = nameof(KEY_UI_BTN_Package);
    public const string KEY_UI_BTN_TimePackage = nameof(KEY_UI_BTN_TimePackage);
    public const string KEY_UI_Popup_OfflineReward = nameof(KEY_UI_Popup_OfflineReward);
    public const string KEY_UI_Popup_GetItem = nameof(KEY_UI_Popup_GetItem);
    public const string KEY_UI_Popup_Tutorial = nameof(KEY_UI_Popup_Tutorial);
    /// <summary>
    /// Values must stay distinct: for a repeated key, the first template registered is the one
    /// used.
    /// </summary>
    public const string KEY_UI_Popup_Normal = nameof(KEY_UI_Popup_Normal);
}
