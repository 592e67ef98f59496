namespace Pelorin.Game.Data;

/// <summary>The grades of costumes.</summary>
public enum GradeType
{
    None = 0,
    Normal = 1,
    Rare = 2,
    Unique = 3,
}
