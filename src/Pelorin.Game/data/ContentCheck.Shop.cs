/*
 * Checks the shop's rows and the tables behind them: package contents, roulette slots, advert
 * rewards and held items. CheckShop expects loaded tables; it walks each one through Rows, whose
 * callback reports against a spreadsheet row, and then looks for ids that constants in the code
 * name and that must have rows. Those gaps are added with row 0, since no single row is to blame.
 * A table that is null is passed over along with the tests that depend on it.
 */
namespace Pelorin.Game.Data;

public static partial class ContentCheck
{
    static void CheckShop(CheckContext c)
    {
        var shop = c.Get<ShopTable>();
        Rows(c, shop, (row, report) =>
        {
            Member<ShopCategoryType>(row._ShopCategory, "_ShopCategory", report);
            Member<ShopPriceType>(row._PriceType, "_PriceType", report);
            MemberOrNone<ShopConditionType>(row._ConType, "_ConType", report);
            MemberOrNone<ShopLimitedType>(row._LimitedType, "_LimitedType", report);
            // _ItemId serves twice: here as the text id of the title, and below as the key of a
            // package or an item.
            c.Text(row._ItemId, "_ItemId (the tile's title)", report);
            if (row._Description > 0)
                c.Text(row._Description, "_Description", report);
            // The category decides where _ItemId leads: Package and MemberShip rows need contents
            // in PackageTable, while the other categories need an item.
            if (row._ShopCategory is nameof(ShopCategoryType.Package) or nameof(ShopCategoryType.MemberShip))
                Package(c, row._ItemId, report);
            else
                c.Item(row._ItemId, "_ItemId", report);
            // The pattern's "or" binds tighter than &&, so the goods test applies to Ticket and
            // Goods alike; other price types leave _PriceItem unchecked.
            if (row._PriceType is nameof(ShopPriceType.Ticket) or nameof(ShopPriceType.Goods) && GameConfig.GetGoodsType(row._PriceItem) == 0)
                report($"_PriceItem {row._PriceItem} is not a goods type.");
            if (row._PriceType == nameof(ShopPriceType.AD) && c.Get<GachaTable>() is { } boxes && !boxes.isGacha(row._ItemId))
                report($"an advert pays only for a gacha box, and {row._ItemId} is none.");
            // For these two conditions _ConValue is the id of another shop row, so the reference
            // stays within this table.
            if (row._ConType is nameof(ShopConditionType.Close) or nameof(ShopConditionType.Contain))
                c.Row<ShopTable, ShopTableData>(row._ConValue, "_ConValue", report, r => r._Index);
            c.Sprite(CheckContext.UIShop, row._Icon, "_Icon", report);
            c.Sprite(CheckContext.UIShop, row._Banner, "_Banner", report);
        });
        // Rows accepts a null table, but the tests below read the shop directly and need this
        // guard.
        if (shop is not null)
        {
            foreach (var (id, what) in new[] { (GameConfig.ADBoxShopIndex, "advert box"), (ShopTable.SpecialAdSkipRow, "special ad-free package"), (ShopTable.NormalAdSkipRow, "ad-free package") })
                if (!shop.GetKeys.Contains(id))
                    c.Add(shop.SourceFile, 0, $"the {what} {id} has no row.");
            CheckItemLocations(c, shop);
        }

        Rows(c, c.Get<PackageTable>(), (row, report) =>
        {
            if (row._ItemType == PackageItemType.Item)
                c.Item(row._ItemId, "_ItemId", report);
            else if (row._ItemType == PackageItemType.Buff)
                c.Row<BuffTable, BuffTableData>(row._ItemId, "_ItemId", report, r => r._Index);
            else
                report($"_ItemType '{row._ItemType}' is neither {PackageItemType.Item} nor {PackageItemType.Buff}.");
            // Text that is not a number is reported here and not looked up. Otherwise the name is
            // looked up, but only for displayed rows, and the column blamed is the one that NameId
            // is taken to come from.
            if (!string.IsNullOrEmpty(row._PackageText) && !int.TryParse(row._PackageText, out _))
                report($"_PackageText '{row._PackageText}' is not a text id written in digits.");
            else if (row._Display > 0)
                c.Text(row.NameId, string.IsNullOrEmpty(row._PackageText) ? "_ItemId (the content's name)" : "_PackageText", report);
            // A drawing in either atlas is enough, so both are asked with HasSprite and one
            // problem is reported only when both lack it.
            if (!string.IsNullOrEmpty(row._PackageIcon) && !c.HasSprite(CheckContext.UIIcon, row._PackageIcon) && !c.HasSprite(CheckContext.UIShop, row._PackageIcon))
                report($"_PackageIcon '{row._PackageIcon}' has no drawing in art/{CheckContext.UIIcon} or art/{CheckContext.UIShop}.");
        });

        Rows(c, c.Get<RouletteTable>(), (row, report) =>
        {
            if (row._Type == RouletteRewardType.Item)
                c.Item(row._ItemIndex, "_ItemIndex", report);
            else if (row._Type == RouletteRewardType.Buff)
                c.Row<BuffTable, BuffTableData>(row._ItemIndex, "_ItemIndex", report, r => r._Index);
            else
                report($"_Type '{row._Type}' is neither {RouletteRewardType.Item} nor {RouletteRewardType.Buff}.");
            if (row._GainRatio <= 0)
                report($"_GainRatio {row._GainRatio} must be above 0.");
            // With n rows, orders within 1 to n and no repeats fill each slot exactly once. If two
            // of eight rows both say 3, the count is 2 and both rows are reported.
            if (c.Get<RouletteTable>() is { } wheel && (row._ItemOrder < 1 || row._ItemOrder > wheel.DataList.Count || wheel.DataList.Count(r => r._ItemOrder == row._ItemOrder) > 1))
                report($"_ItemOrder {row._ItemOrder} must be one of the slots 1 to {wheel.DataList.Count}, each used once.");
        });

        Rows(c, c.Get<ADTable>(), (row, report) =>
        {
            if (row._RewardType == ADRewardType.Buff)
                c.Row<BuffTable, BuffTableData>(row._RewardId, "_RewardId", report, r => r._Index);
            else if (row._RewardType == ADRewardType.NPC)
                c.Row<NPCTable, NPCTableData>(row._RewardId, "_RewardId", report, r => r._Index);
            else if (!string.IsNullOrEmpty(row._RewardType))
                report($"_RewardType '{row._RewardType}' is neither {ADRewardType.Buff}, {ADRewardType.NPC} nor empty.");
            c.Sprite(CheckContext.UIIcon, row._Icon, "_Icon", report);
        });

        Rows(c, c.Get<ItemTable>(), (row, report) =>
        {
            if (row._Index is < 40000 or > 49999 || GameConfig.GetGoodsType(row._Index) != 0)
                report($"_Index {row._Index} is no held item (40000 to 49999, goods excepted).");
            c.Sprite(CheckContext.UIIcon, row._Icon, "_Icon", report);
        });
        if (c.Get<ItemTable>() is { } items)
        {
            // Range takes a start and a count, so the + 1 keeps the last card in: 5 to 8 would
            // need 8 - 5 + 1 = 4 ids.
            var cards = Enumerable.Range(GameConfig.FirstCostumeCard, GameConfig.LastCostumeCard - GameConfig.FirstCostumeCard + 1);
            foreach (var id in new[] { GameConfig.removeBannerADIndex, GameConfig.removeInterstitialADIndex, GameConfig.removeRewardADIndex }.Concat(cards))
                if (!items.GetKeys.Contains(id))
                    c.Add(items.SourceFile, 0, $"the held item {id} has no row.");
        }
        if (c.Get<ADTable>() is { } adverts)
            foreach (var id in ADTable.RowsReadById)
                if (!adverts.GetKeys.Contains(id))
                    c.Add(adverts.SourceFile, 0, $"the advert {id} has no row.");
    }

    /// <summary>The shop lays its item blocks out in one pass, so item rows must come grouped in ascending location.</summary>
    static void CheckItemLocations(CheckContext c, ShopTable shop)
    {
        // The lowest int lets the first item row pass whatever its location.
        var last = int.MinValue;
        for (var i = 0; i < shop.DataList.Count; i++)
        {
            var row = shop.DataList[i];
            // Rows of other categories and disabled rows may stand anywhere: they are neither
            // tested nor allowed to move the mark.
            if (row._ShopCategory != nameof(ShopCategoryType.Item) || row._IsEnabled <= 0)
                continue;
            if (row._Location < last)
                c.Add(shop.SourceFile, shop.RowNumber(i), $"_Location {row._Location} comes after location {last}: item rows must be in ascending location.");
            // The mark keeps the highest location so far instead of the previous one. For 1, 3, 2,
            // 2 both 2s are reported; remembering only the previous row would let the second pass.
            // Equal neighbours are fine, as they form one group.
            last = Math.Max(last, row._Location);
        }
    }

    /// <summary>
    /// An id without rows in PackageTable gives an empty group, which is reported; if the table
    /// itself is null, nothing is.
    /// </summary>
    static void Package(CheckContext c, int packageId, Action<string> report)
    {
        if (c.Get<PackageTable>() is { } packages && packages.GetPackageTableDatas(packageId).Count == 0)
            report($"package {packageId} has no contents in PackageTable.");
    }
}
