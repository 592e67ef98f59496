using Pelorin.Game.Data;

namespace Pelorin.Game.Ui;

/// <summary>String-table ids of the settings menu, the cloud save screens, account deletion and the test panel.</summary>
public static class SettingsTexts
{
    public const int CloudSaveSucceeded = 1019;
    public const int CloudSaveFailed = 1020;
    public const int CloudLoadFailed = 1021;

    public const int Title = 1900;
    public const int Music = 1901;
    public const int Sound = 1902;
    public const int Haptic = 1903;
    public const int LowSpec = 1904;
    public const int Language = 1905;
    public const int UserId = 1906;
    public const int Support = 1908;
    public const int Terms = 1909;
    public const int Privacy = 1910;
    public const int DeleteAccount = 1911;
    public const int CloudSave = 1912;
    public const int CloudLoad = 1913;
    public const int Save = 1914;
    public const int Load = 1915;
    public const int LastSave = 1916;
    public const int OnThisComputer = 1917;
    public const int DeleteMain = 1918;
    public const int Delete = 1919;
    public const int IdCopied = 1920;
    public const int TestPanel = 1921;
    public const int SetGoods = 1922;
    public const int AddAllCostumes = 1923;
    public const int RemoveSavedData = 1924;
    public const int Amount = 1925;
    public const int Rank = 1926;
    public const int MusicVolume = 1927;
    public const int LoadMain = 1928;
    public const int SaveMain = 1929;

    /// <summary>The word the player types to confirm the deletion; the same in every language.</summary>
    public const string DeleteWord = "DELETE";

    /// <summary>The chooser's entries in order: position k is language k + 1.</summary>
    public static readonly Language[] Languages = [.. LanguageCodes.All];

    /// <summary>A language's own name, written in that language; English for anything unknown.</summary>
    public static string LanguageName(Language language) =>
        Shell.GameUtil.GetDes(LanguageNameId(language), LanguageCodes.All.Contains(language) ? language : Data.Language.En);

    /// <summary>Names every entry of a language chooser (the table loads after the screens are built) and selects the player's language.</summary>
    public static void ShowLanguages(Ui.DropdownElement dropdown)
    {
        for (var i = 0; i < Languages.Length && i < dropdown.SortListButtons.Count; i++)
            dropdown.SortListButtons[i].Text = LanguageName(Languages[i]);
        var position = Array.IndexOf(Languages, UiTexts.Language);
        dropdown.SetDropdownOrder(position < 0 ? 0 : position);
    }

    public static int LanguageNameId(Language language) => language switch
    {
        Data.Language.Ko => 1030,
        Data.Language.Ja => 1032,
        Data.Language.DE => 1033,
        Data.Language.ES => 1034,
        Data.Language.Fr => 1035,
        Data.Language.ID => 1036,
        Data.Language.MS => 1037,
        Data.Language.pt_PT => 1038,
        Data.Language.th => 1039,
        Data.Language.vi => 1040,
        Data.Language.zh_CN => 1041,
        Data.Language.zh_TV => 1042,
        _ => 1031,
    };
}
