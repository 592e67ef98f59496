namespace Pelorin.Game.Data;

/// <summary>The stack and speed step that a machine gains at a level.</summary>
public struct StageUpgradeTableData
{
    public int _Index;
    public int _Lv;
    public int _Stack;
    public float _Speed;

    public int Index { readonly get => _Index; set => _Index = value; }
    public int Lv { readonly get => _Lv; set => _Lv = value; }
    public int Stack { readonly get => _Stack; set => _Stack = value; }
    public float Speed { readonly get => _Speed; set => _Speed = value; }
}

/// <summary>The machine level steps, shared by every machine; keyed by level.</summary>
public sealed class StageUpgradeTable : Table<StageUpgradeTableData, int>;
