/*
 * Creates the stage and product groups, which Catalog places between the core and costume tables.
 */
namespace Pelorin.Game.Data;

public sealed partial class Tables
{
    static Table[] StageTables() => [new StageTable(), new StageTypeTable(), new StageUpgradeTable(), new StageRewardTable()];

    static Table[] ProductTables() => [new ProductTable(), new ProductPriceTable(), new ProductJumpTable(), new MachineTable(), new NPCTable()];
}
