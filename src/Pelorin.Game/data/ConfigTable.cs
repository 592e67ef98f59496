namespace Pelorin.Game.Data;

/// <summary>A named tuning value.</summary>
public struct ConfigTableData
{
    public string? _Key;
    public float _Value;

    public string? Key { readonly get => _Key; set => _Key = value; }
    public float Value { readonly get => _Value; set => _Value = value; }
}

/// <summary>The tuning values of the game, keyed by name.</summary>
public sealed class ConfigTable : Table<ConfigTableData, string>
{
    protected override string FirstKeyColumn => "_Key";

    /// <summary>The value under the key; 0 (and the miss line) when there is none.</summary>
    public float GetValue(string key) => GetData(key)._Value;
}
