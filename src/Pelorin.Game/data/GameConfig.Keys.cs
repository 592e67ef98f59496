/*
 * Gives typed, read-only access to numeric settings held as rows of the configuration table, and
 * lists the keys those rows must cover. A property read passes the property's own name to
 * GetConfigData, which finds the table on first use, keeps it in the shared _configTable field and
 * returns the row's value. The table registry must therefore be loaded before the first read, or
 * GetConfigData throws InvalidOperationException. The key list itself needs no table, as it is
 * built from compile-time names, so it can be read before loading. A new setting takes a property,
 * an entry in s_keys and a table row.
 */
namespace Pelorin.Game.Data;

public static partial class GameConfig
{
    /// <summary>Every key that the game reads, the loading tips included: the content check wants a row for each.</summary>
    public static IReadOnlyList<string> Keys => s_keys;

    // Camera and stage view
    public static float Time_Main_Camera_Zoom_Move => GetConfigData(nameof(Time_Main_Camera_Zoom_Move));
    /// <summary>
    /// Because nameof supplies the key, the property's spelling is part of the data format.
    /// Renaming it here also changes the text looked up, while the table row keeps its old name and
    /// the read then gives 0 instead of an error.
    /// </summary>
    public static float Time_Main_Camera_Zoom_Wait => GetConfigData(nameof(Time_Main_Camera_Zoom_Wait));
    public static float Const_Main_Camera_Default => GetConfigData(nameof(Const_Main_Camera_Default));
    public static float Const_Main_Camera_Min => GetConfigData(nameof(Const_Main_Camera_Min));
    /// <summary>
    /// Default, minimum and maximum come from three unrelated lookups. Nothing here clamps one by
    /// another, so their order rests on the rows alone.
    /// </summary>
    public static float Const_Main_Camera_Max => GetConfigData(nameof(Const_Main_Camera_Max));

    // Stacks and carrying
    public static float Time_Product_Stack_Speed => GetConfigData(nameof(Time_Product_Stack_Speed));
    public static float Time_Product_Stack_Cooltime => GetConfigData(nameof(Time_Product_Stack_Cooltime));
    /// <summary>
    /// A result of 0 can mean a row that holds 0 or no row at all. The caller can't tell these
    /// apart, which is why the key also has to stand in s_keys, where a check for missing rows can
    /// find it.
    /// </summary>
    public static float Const_Product_Scale => GetConfigData(nameof(Const_Product_Scale));
    public static float Const_Product_Scale_Pop => GetConfigData(nameof(Const_Product_Scale_Pop));
    public static float Const_Product_Stack_Height => GetConfigData(nameof(Const_Product_Stack_Height));
    /// <summary>
    /// The longer name is a key of its own, not an override. Without its row this reads 0 and does
    /// not fall back to Const_Product_Stack_Height.
    /// </summary>
    public static float Const_Product_Stack_Height_Counter => GetConfigData(nameof(Const_Product_Stack_Height_Counter));
    /// <summary>
    /// The value arrives as a float even where a count is wanted. Truncation toward zero turns 7.9
    /// into 7 and 0.5 into 0, so a fraction in the row lowers the count and never rounds it up.
    /// </summary>
    public static float Const_Product_Stack_Max_Counter => GetConfigData(nameof(Const_Product_Stack_Max_Counter));
    public static float Time_Product_Stack_Speed_Counter => GetConfigData(nameof(Time_Product_Stack_Speed_Counter));
    public static float Time_Product_Stack_Speed_Counter_Push => GetConfigData(nameof(Time_Product_Stack_Speed_Counter_Push));
    public static float Time_Product_Stack_Speed_Counter_Pop => GetConfigData(nameof(Time_Product_Stack_Speed_Counter_Pop));

    // Player
    public static float Const_Player_Scale => GetConfigData(nameof(Const_Player_Scale));
    public static float Const_Player_Speed => GetConfigData(nameof(Const_Player_Speed));
    public static float Const_Player_Stack => GetConfigData(nameof(Const_Player_Stack));
    public static float Time_UI_Money_Input => GetConfigData(nameof(Time_UI_Money_Input));

    // Staff and guard
    public static float Const_Staff_Speed => GetConfigData(nameof(Const_Staff_Speed));
    public static float Const_Staff_Stack => GetConfigData(nameof(Const_Staff_Stack));
    public static float Const_Staff_Stamina => GetConfigData(nameof(Const_Staff_Stamina));
    public static float Time_Staff_Wait => GetConfigData(nameof(Time_Staff_Wait));
    public static float Const_Guard_Speed => GetConfigData(nameof(Const_Guard_Speed));
    public static float Time_Guard_Pretime => GetConfigData(nameof(Time_Guard_Pretime));

    // Customers
    public static float Const_Customer_Speed => GetConfigData(nameof(Const_Customer_Speed));
    public static float Const_Customer_ProductList_Max => GetConfigData(nameof(Const_Customer_ProductList_Max));
    public static float Const_ProductType_Min => GetConfigData(nameof(Const_ProductType_Min));
    /// <summary>
    /// The row's number is returned as it stands, with no check against Const_ProductType_Min.
    /// Whoever edits one bound in the table has to keep the other consistent with it.
    /// </summary>
    public static float Const_ProductType_Max => GetConfigData(nameof(Const_ProductType_Max));
    public static float Const_Customer_Amount => GetConfigData(nameof(Const_Customer_Amount));
    public static float Time_Customer_Enter => GetConfigData(nameof(Time_Customer_Enter));

    // VIP customer
    public static float Const_VIP_Customer_ProductType_Min => GetConfigData(nameof(Const_VIP_Customer_ProductType_Min));
    public static float Const_VIP_Customer_ProductType_Max => GetConfigData(nameof(Const_VIP_Customer_ProductType_Max));
    public static float Const_VIP_Customer_ProductList_Max => GetConfigData(nameof(Const_VIP_Customer_ProductList_Max));
    public static float Const_VIP_Customer_ProductList_Coeff => GetConfigData(nameof(Const_VIP_Customer_ProductList_Coeff));
    /// <summary>
    /// The property stores nothing between reads. Code that needs one steady value over a span
    /// should hold its own copy, since after Reset the next read takes the table from the registry
    /// again.
    /// </summary>
    public static float Time_VIP_Customer_Cooltime => GetConfigData(nameof(Time_VIP_Customer_Cooltime));
    public static float Time_VIP_Customer_Duration => GetConfigData(nameof(Time_VIP_Customer_Duration));
    public static float Time_VIP_Customer_InitAppearTime => GetConfigData(nameof(Time_VIP_Customer_InitAppearTime));

    // Facilities
    public static float Time_Facility_Purchase_Pretime => GetConfigData(nameof(Time_Facility_Purchase_Pretime));
    public static float Time_TrashCan_Pretime => GetConfigData(nameof(Time_TrashCan_Pretime));
    public static float Time_ATM_Pretime => GetConfigData(nameof(Time_ATM_Pretime));

    // Stage money and earnings
    public static float Const_Stage_InitMoney => GetConfigData(nameof(Const_Stage_InitMoney));
    /// <summary>
    /// The fraction survives only while the value stays a float. Converting a rate of 0.75 to int
    /// before multiplying would give 0, whereas multiplying 0.75 by 10 first gives 7.5, which
    /// truncates to 7.
    /// </summary>
    public static float Rate_Revenue_Per_Time => GetConfigData(nameof(Rate_Revenue_Per_Time));
    public static float Time_Offline_Money => GetConfigData(nameof(Time_Offline_Money));
    public static float Time_Offline_Money_Min => GetConfigData(nameof(Time_Offline_Money_Min));

    // Interface timing
    public static float Time_UI_ToastMessage => GetConfigData(nameof(Time_UI_ToastMessage));

    // Roulette
    public static float Time_Roulette_SpinDuration => GetConfigData(nameof(Time_Roulette_SpinDuration));
    public static float Const_Roulette_Count_Max => GetConfigData(nameof(Const_Roulette_Count_Max));
    public static float Time_Roulette_Cooltime => GetConfigData(nameof(Time_Roulette_Cooltime));
    /// <summary>
    /// A float holds whole numbers exactly up to 16,777,216. An index such as 41001 passes through
    /// unchanged, but 16,777,217 would come back as 16,777,216.
    /// </summary>
    public static float Const_Roulette_Log_Idx => GetConfigData(nameof(Const_Roulette_Log_Idx));

    // Piggy bank
    public static float Const_Cat_Bank_Reward_Item => GetConfigData(nameof(Const_Cat_Bank_Reward_Item));
    public static float Const_Cat_Bank_Purchase_Key => GetConfigData(nameof(Const_Cat_Bank_Purchase_Key));
    public static float Const_Cat_Bank_Step1_Max => GetConfigData(nameof(Const_Cat_Bank_Step1_Max));
    /// <summary>
    /// Each step's number is read alone and is not added to the step before it.
    /// </summary>
    public static float Const_Cat_Bank_Step2_Max => GetConfigData(nameof(Const_Cat_Bank_Step2_Max));
    public static float Const_Cat_Bank_Step3_Max => GetConfigData(nameof(Const_Cat_Bank_Step3_Max));

    // Advert costume bank
    public static float Const_ADBank_Interstitial_AdPoint => GetConfigData(nameof(Const_ADBank_Interstitial_AdPoint));
    public static float Const_ADBank_Reward_AdPoint => GetConfigData(nameof(Const_ADBank_Reward_AdPoint));
    public static float Const_ADBank_RewardCount => GetConfigData(nameof(Const_ADBank_RewardCount));
    /// <summary>
    /// The numbered keys are separate names, not an array. A fourth would need its own property and
    /// its own entry in s_keys.
    /// </summary>
    public static float Const_ADBank_Cloth_Id1 => GetConfigData(nameof(Const_ADBank_Cloth_Id1));
    public static float Const_ADBank_Cloth_Id2 => GetConfigData(nameof(Const_ADBank_Cloth_Id2));
    public static float Const_ADBank_Cloth_Id3 => GetConfigData(nameof(Const_ADBank_Cloth_Id3));

    // Interstitial adverts
    public static float Time_AD_Interstitial_InitTime => GetConfigData(nameof(Time_AD_Interstitial_InitTime));
    public static float Time_AD_Interstitial_CoolTime => GetConfigData(nameof(Time_AD_Interstitial_CoolTime));

    /// <summary>
    /// This list is kept by hand beside the properties. The compiler rejects an entry whose
    /// property no longer exists, but it does not notice a property without an entry: that one
    /// still reads its value, yet Keys omits it and a missing row would go unreported as a plain 0.
    /// The order has no effect on lookups, which go by name. The loading tip entries at the end
    /// name properties declared beside TipTextIndexes, so a tip added there must be added here as
    /// well.
    /// </summary>
    static readonly string[] s_keys =
    [
        nameof(Time_Main_Camera_Zoom_Move),
        nameof(Time_Main_Camera_Zoom_Wait),
        nameof(Const_Main_Camera_Default),
        nameof(Const_Main_Camera_Min),
        nameof(Const_Main_Camera_Max),
        nameof(Time_Product_Stack_Speed),
        nameof(Time_Product_Stack_Cooltime),
        nameof(Const_Product_Scale),
        nameof(Const_Product_Scale_Pop),
        nameof(Const_Product_Stack_Height),
        nameof(Const_Product_Stack_Height_Counter),
        nameof(Const_Product_Stack_Max_Counter),
        nameof(Time_Product_Stack_Speed_Counter),
        nameof(Time_Product_Stack_Speed_Counter_Push),
        nameof(Time_Product_Stack_Speed_Counter_Pop),
        nameof(Const_Player_Scale),
        nameof(Const_Player_Speed),
        nameof(Const_Player_Stack),
        nameof(Time_UI_Money_Input),
        nameof(Const_Staff_Speed),
        nameof(Const_Staff_Stack),
        nameof(Const_Staff_Stamina),
        nameof(Time_Staff_Wait),
        nameof(Const_Guard_Speed),
        nameof(Time_Guard_Pretime),
        nameof(Const_Customer_Speed),
        nameof(Const_Customer_ProductList_Max),
        nameof(Const_ProductType_Min),
        nameof(Const_ProductType_Max),
        nameof(Const_Customer_Amount),
        nameof(Time_Customer_Enter),
        nameof(Const_VIP_Customer_ProductType_Min),
        nameof(Const_VIP_Customer_ProductType_Max),
        nameof(Const_VIP_Customer_ProductList_Max),
        nameof(Const_VIP_Customer_ProductList_Coeff),
        nameof(Time_VIP_Customer_Cooltime),
        nameof(Time_VIP_Customer_Duration),
        nameof(Time_VIP_Customer_InitAppearTime),
        nameof(Time_Facility_Purchase_Pretime),
        nameof(Time_TrashCan_Pretime),
        nameof(Time_ATM_Pretime),
        nameof(Const_Stage_InitMoney),
        nameof(Rate_Revenue_Per_Time),
        nameof(Time_Offline_Money),
        nameof(Time_Offline_Money_Min),
        nameof(Time_UI_ToastMessage),
        nameof(Time_Roulette_SpinDuration),
        nameof(Const_Roulette_Count_Max),
        nameof(Time_Roulette_Cooltime),
        nameof(Const_Roulette_Log_Idx),
        nameof(Const_Cat_Bank_Reward_Item),
        nameof(Const_Cat_Bank_Purchase_Key),
        nameof(Const_Cat_Bank_Step1_Max),
        nameof(Const_Cat_Bank_Step2_Max),
        nameof(Const_Cat_Bank_Step3_Max),
        nameof(Const_ADBank_Interstitial_AdPoint),
        nameof(Const_ADBank_Reward_AdPoint),
        nameof(Const_ADBank_RewardCount),
        nameof(Const_ADBank_Cloth_Id1),
        nameof(Const_ADBank_Cloth_Id2),
        nameof(Const_ADBank_Cloth_Id3),
        nameof(Time_AD_Interstitial_InitTime),
        nameof(Time_AD_Interstitial_CoolTime),
        nameof(Const_Loading_Tip_Random1),
        nameof(Const_Loading_Tip_Random2),
        nameof(Const_Loading_Tip_Random3),
        nameof(Const_Loading_Tip_Random4),
        nameof(Const_Loading_Tip_Random5),
        nameof(Const_Loading_Tip_Random6),
        nameof(Const_Loading_Tip_Random7),
        nameof(Const_Loading_Tip_Random8),
    ];
}
