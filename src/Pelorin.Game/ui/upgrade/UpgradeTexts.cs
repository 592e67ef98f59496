/*
 * Gathers the text ids that the rows pass to UiTexts.Get, so the wording lives in the string table
 * and not in the code. The two strings at the end are no ids: Max is drawn as it stands, and
 * Icon_Work is a sprite name for UiArt.Common.
 */
namespace Pelorin.Game.Ui;

/// <summary>String-table ids of the upgrade and stage screens.</summary>
public static class UpgradeTexts
{
    public const int PriceTitle = 2001;
    public const int PriceComment = 2002;
    public const int MartTitle = 2003;
    public const int MartComment = 2004;
    public const int Empty = 2005;
    public const int PriceTab = 2006;
    public const int StaffTab = 2007;
    public const int MartTab = 2008;
    public const int SituationTitle = 2010;
    public const int FacilityShare = 2011;
    public const int ProductShare = 2012;
    public const int NextStage = 2013;
    public const int CloudSave = 2014;
    public const int LastStage = 2015;
    public const int StaffTitle = 3000;
    public const int StaffComment = 3001;
    public const int Working = 3003;
    public const int NotOnStage = 3004;
    public const int PutToWork = 3005;

    public const string Max = "MAX";
    public const string Icon_Work = "UI_Icon_Work";
}
