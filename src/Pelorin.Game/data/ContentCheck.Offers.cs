/*
 * Checks the timed offers with their choices and triggers, and separately the upgrade list and the
 * local notifications. CheckOffers ties GroupTable, GroupElementTable, GroupTimingTable and
 * ShopTable together by id; CheckTexts verifies upgrade levels and notification ids as well as
 * text ids. Both read tables already loaded into the CheckContext and add what they find to its
 * problems.
 */
namespace Pelorin.Game.Data;

public static partial class ContentCheck
{
    static void CheckOffers(CheckContext c)
    {
        var elements = c.Get<GroupElementTable>();
        Rows(c, c.Get<GroupTable>(), (row, report) =>
        {
            MemberOrNone<GroupLimitedType>(row._LimitedType, "_LimitedType", report);
            c.Text(row._Index, "_Index (the offer's name)", report);
            c.Sprite(CheckContext.UIShop, row._Icon, "_Icon", report);
            // The lookup answers null for an offer without elements. Together with the _Group
            // check below, offers and choices are matched in both directions.
            if (elements is not null && elements.GetGroupElements(row._Index) is null)
                report($"offer {row._Index} has no elements in GroupElementTable.");
        });
        Rows(c, elements, (row, report) =>
        {
            c.Row<GroupTable, GroupTableData>(row._Group, "_Group", report, r => r._Index);
            Package(c, row._ItemId, report);
            Member<ShopPriceType>(row._PriceType, "_PriceType", report);
            // A timed offer grants its choice on press: it has no goods, ticket or advert price of its own.
            if (row._PriceType != nameof(ShopPriceType.IAP))
                report($"_PriceType '{row._PriceType}' of a timed-offer choice must be {nameof(ShopPriceType.IAP)}.");
            if (c.Get<ShopTable>() is { } shopRows && shopRows.GetKeys.Contains(row._Index))
                report($"_Index {row._Index} is also a shop row: the purchase history keeps both under one id.");
        });
        // Needed by the interstitial rows, whose _Group is a ShopTable index instead of a
        // GroupTable one. When the shop did not load, that test is skipped.
        var shop = c.Get<ShopTable>();
        Rows(c, c.Get<GroupTimingTable>(), (row, report) =>
        {
            Member<GroupTimingConditionType>(row._Condition, "_Condition", report);
            // A run of interstitials offers a package of the shop; every other trigger opens a timed offer.
            if (row._Condition != nameof(GroupTimingConditionType.InterstitialAd))
                c.Row<GroupTable, GroupTableData>(row._Group, "_Group", report, r => r._Index);
            else if (shop is not null && !shop.DataList.Any(s => s._Index == row._Group && s._ShopCategory == nameof(ShopCategoryType.Package) && !string.IsNullOrEmpty(s._Popup)))
                report($"_Group {row._Group} of an {row._Condition} row is no package of ShopTable with a popup.");
        });
    }

    static void CheckTexts(CheckContext c)
    {
        // Rows counted so far for each buff, kept across the row callbacks.
        var levels = new Dictionary<int, int>();
        Rows(c, c.Get<UpgradeTable>(), (row, report) =>
        {
            c.Row<BuffTable, BuffTableData>(row._BuffIndex, "_BuffIndex", report, r => r._Index);
            if (GameConfig.GetGoodsType(row._BuyType) == 0)
                report($"_BuyType {row._BuyType} is not a goods type.");
            // The count advances by one per row whatever level the row states, so a gap is
            // reported on later rows too: levels 1, 2, 4, 5 give "4 should be 3" and "5 should be
            // 4". Rows of different buffs may be interleaved, since each buff has its own count.
            var expected = levels.GetValueOrDefault(row._BuffIndex) + 1;
            levels[row._BuffIndex] = expected;
            if (row._Level != expected)
                report($"_Level {row._Level} should be {expected}: a buff's levels run 1, 2, 3... in order.");
        });
        // The row checks above see only buffs that have rows, so a tutorial buff with none at all
        // must be looked for by itself.
        if (c.Get<UpgradeTable>() is { } upgrades && upgrades.GetBuffList(GameConfig.TutorialCheckIndex).Count == 0)
            c.Add(upgrades.SourceFile, 0, $"the buff {GameConfig.TutorialCheckIndex}, whose first level the tutorial waits for, has no upgrades.");
        var notes = c.Get<Table_LocalNotification>();
        Rows(c, notes, (row, report) =>
        {
            // Zero is refused separately, so that it fails even where the enum defines it.
            if (!Enum.IsDefined((LocalPushType)row._Index) || row._Index == 0)
                report($"_Index {row._Index} is no LocalPushType.");
            c.Text(row._Title, "_Title", report);
            c.Text(row._Content, "_Content", report);
        });
    }
}
