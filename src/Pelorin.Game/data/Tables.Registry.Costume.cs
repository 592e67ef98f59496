/*
 * Creates the costume, gacha and buff tables that Catalog adds after the products.
 */
namespace Pelorin.Game.Data;

public sealed partial class Tables
{
    static Table[] CostumeTables() =>
        [new CostumeTable(), new CostumePartTable(), new CostumeUpgradeTable(), new GachaTable(), new GachaRatioTable(), new BuffTable()];
}
