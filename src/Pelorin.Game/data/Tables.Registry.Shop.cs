/*
 * Creates the last two groups of Catalog, the shop tables and then the text tables, with new
 * instances on each call.
 */
namespace Pelorin.Game.Data;

public sealed partial class Tables
{
    static Table[] ShopTables() =>
    [
        new ShopTable(), new PackageTable(), new GroupTable(), new GroupElementTable(), new GroupTimingTable(),
        new RouletteTable(), new ADTable(), new ItemTable(),
    ];

    static Table[] TextTables() => [new UpgradeTable(), new Table_LocalNotification(), new SampleTable()];
}
