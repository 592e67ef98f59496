/*
 * Describes the look and sound of each stage, one row per stage number, with all loading and
 * look-up inherited from Table. The rows come from tables/StageTypeTable.csv because the class
 * name is the file name, so renaming the class means renaming the file.
 */
namespace Pelorin.Game.Data;

/// <summary>A stage's art set, colour, map icon and music.</summary>
public struct StageTypeTableData
{
    public int _Index;
    public string? _Concept;
    public string? _Color;
    public string? _Icon;
    public string? _BGM;

    public int Index { readonly get => _Index; set => _Index = value; }
    public string? Concept { readonly get => _Concept; set => _Concept = value; }
    public string? Color { readonly get => _Color; set => _Color = value; }
    public string? Icon { readonly get => _Icon; set => _Icon = value; }
    public string? BGM { readonly get => _BGM; set => _BGM = value; }
}

/// <summary>The stages by number.</summary>
public sealed class StageTypeTable : Table<StageTypeTableData, int>;
