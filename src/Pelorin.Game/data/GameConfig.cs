namespace Pelorin.Game.Data;

/// <summary>
/// The configuration table's values by name. Each property reads its own key every time; a key
/// without a row reads 0. Readers that need a whole number truncate toward zero.
/// </summary>
public static partial class GameConfig
{
    static ConfigTable? _configTable;

    public const int RareGacha = 5003;
    public const int TimeRevenue = 41003;
    public const int removeBannerADIndex = 44001;
    public const int removeInterstitialADIndex = 44002;
    public const int removeRewardADIndex = 44003;
    public const int DailySeconds = 86400;
    public const int ADBoxShopIndex = 11001;
    public const int TutorialCheckIndex = 6002;

    /// <summary>Euler angles in degrees (about z, then x, then y) of the stage's oblique view.</summary>
    public static readonly System.Numerics.Vector3 WorldRotation = new(32.03f, 27.082f, -8.373f);

    /// <summary>Only after start-up has loaded the table registry.</summary>
    public static float GetConfigData(string key)
    {
        _configTable ??= Tables.Instance?.GetTable<ConfigTable>()
            ?? throw new InvalidOperationException("the configuration table is read before the tables have loaded");
        return _configTable.GetValue(key);
    }

    /// <summary>The id itself when it is a goods type, else 0.</summary>
    public static int GetGoodsType(int itemIndex) => Enum.IsDefined((GoodsType)itemIndex) && itemIndex != 0 ? itemIndex : 0;

    /// <summary>Forgets the table it found, when the registry is replaced (a new game in the same process).</summary>
    public static void Reset() => _configTable = null;

    /// <summary>The string ids of the loading tips, in key order (0 where a key has no row).</summary>
    public static float[] TipTextIndexes =>
    [
        Const_Loading_Tip_Random1, Const_Loading_Tip_Random2, Const_Loading_Tip_Random3, Const_Loading_Tip_Random4,
        Const_Loading_Tip_Random5, Const_Loading_Tip_Random6, Const_Loading_Tip_Random7, Const_Loading_Tip_Random8,
    ];

    public static float Const_Loading_Tip_Random1 => GetConfigData(nameof(Const_Loading_Tip_Random1));
    public static float Const_Loading_Tip_Random2 => GetConfigData(nameof(Const_Loading_Tip_Random2));
    public static float Const_Loading_Tip_Random3 => GetConfigData(nameof(Const_Loading_Tip_Random3));
    public static float Const_Loading_Tip_Random4 => GetConfigData(nameof(Const_Loading_Tip_Random4));
    public static float Const_Loading_Tip_Random5 => GetConfigData(nameof(Const_Loading_Tip_Random5));
    public static float Const_Loading_Tip_Random6 => GetConfigData(nameof(Const_Loading_Tip_Random6));
    public static float Const_Loading_Tip_Random7 => GetConfigData(nameof(Const_Loading_Tip_Random7));
    public static float Const_Loading_Tip_Random8 => GetConfigData(nameof(Const_Loading_Tip_Random8));
}
