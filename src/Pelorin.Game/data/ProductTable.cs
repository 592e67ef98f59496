/*
 * Defines one product row and the int-keyed table type that holds such rows. RowReader can fill a
 * row by reflection through the public underscore fields, while other code can use the properties,
 * which forward to those same fields without checks.
 */
namespace Pelorin.Game.Data;

/// <summary>A product: its inputs, the machine that makes it, its workers and its price track.</summary>
public struct ProductTableData
{
    /// <summary>
    /// Each field name doubles as a column name, so a rename must be made in the sheet as well. An
    /// empty cell reads as 0, so a blank _MaterialId2 and a written 0 look alike.
    /// </summary>
    public int _Index;
    public int _Stage;
    public int _Name;
    public int _Icon;
    public int _MaterialId1;
    public int _MaterialId2;
    public int _MakeMachine;
    public int _MakeTime;
    public int _FailureCount;
    public int _MakeNpc;
    public int _DisplayNpc;
    public int _PriceIndex;
    public int _UpgradeLevel;
    public int _MaxLevel;

    /// <summary>
    /// The row is a struct, so setting a property on a copy leaves the stored row unchanged.
    /// </summary>
    public int Index { readonly get => _Index; set => _Index = value; }
    public int Stage { readonly get => _Stage; set => _Stage = value; }
    public int Name { readonly get => _Name; set => _Name = value; }
    public int Icon { readonly get => _Icon; set => _Icon = value; }
    public int MaterialId1 { readonly get => _MaterialId1; set => _MaterialId1 = value; }
    public int MaterialId2 { readonly get => _MaterialId2; set => _MaterialId2 = value; }
    public int MakeMachine { readonly get => _MakeMachine; set => _MakeMachine = value; }
    public int MakeTime { readonly get => _MakeTime; set => _MakeTime = value; }
    public int FailureCount { readonly get => _FailureCount; set => _FailureCount = value; }
    public int MakeNpc { readonly get => _MakeNpc; set => _MakeNpc = value; }
    public int DisplayNpc { readonly get => _DisplayNpc; set => _DisplayNpc = value; }
    public int PriceIndex { readonly get => _PriceIndex; set => _PriceIndex = value; }
    public int UpgradeLevel { readonly get => _UpgradeLevel; set => _UpgradeLevel = value; }
    public int MaxLevel { readonly get => _MaxLevel; set => _MaxLevel = value; }
}

/// <summary>Every product by id; the products of a stage are found by walking the list.</summary>
public sealed class ProductTable : Table<ProductTableData, int>;
