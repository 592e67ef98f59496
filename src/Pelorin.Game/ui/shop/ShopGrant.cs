using Pelorin.Game.Data;
using Pelorin.Game.Shell;
using Pelorin.Game.State;

namespace Pelorin.Game.Ui;

/// <summary>One thing a package holds: an item or a buff id, how much, and for a buff how long.</summary>
public readonly record struct PackageContent(int Id, int Amount, int Seconds)
{
    public const int BuffFirst = 6000, BuffLast = 6999;

    public bool IsBuff => Id is >= BuffFirst and <= BuffLast;

    /// <summary>A package row's content; a buff row carries its buff id and duration.</summary>
    public static PackageContent From(PackageTableData row) => new(row._ItemId, row._ItemValue, row._ItemTime);
}

/// <summary>How every offer hands over what it holds, whichever screen sells it.</summary>
public static class ShopGrant
{
    public static List<PackageContent> Contents(int packageId) =>
        [.. (Tables.Instance?.GetTable<PackageTable>()?.GetPackageTableDatas(packageId) ?? []).Select(PackageContent.From)];

    /// <summary>Items go to the inventory; a buff starts its timed boost, so none is lost on any path.</summary>
    public static void Give(IEnumerable<PackageContent> contents)
    {
        var data = UserData.Instance;
        foreach (var c in contents)
        {
            if (c.IsBuff)
                UIManager.Instance?.AddBoostProcess(c.Id, c.Amount, c.Seconds);
            else
                data.AddItems(c.Id, c.Amount);
        }
    }

    /// <summary>The toast of a grant: text 1128, "{0} x{1}", with what was granted and how many.</summary>
    public static void Toast(string name, int count) =>
        UIManager.Instance?.ShowToastMessage(string.Format(System.Globalization.CultureInfo.InvariantCulture, UiTexts.Get(UiTexts.ItemCountFormat), name, count), "");

    /// <summary>"Tomato x5", the count left out for one.</summary>
    public static string NameWithCount(int textId, int count) =>
        count >= 2 ? $"{GameUtil.GetDes(textId)} x{count}" : GameUtil.GetDes(textId);
}
