/*
 * Keeps a list of keyed colours and answers lookups from it. LoadAsset fills the list in row
 * order; the grade and button helpers only build keys and pass them to GetColor, which scans from
 * the start. An unknown key, or a lookup before loading, gives white rather than an error, so a
 * misspelt key shows only on screen.
 */
using Pelorin.Engine;
using Pelorin.Game.Data;

namespace Pelorin.Game.Shell;

/// <summary>Named colours from content/art/colors.csv (columns key and hex: "#rrggbb" or "#rrggbbaa").</summary>
public sealed class ColorManager : ScriptableBase<ColorManager>
{
    public sealed record ColorData(string key, Color color);

    /// <summary>
    /// nameof makes the key equal the identifier, so renaming a constant also changes the key
    /// looked up in the sheet.
    /// </summary>
    public const string WHITE = nameof(WHITE);
    public const string TEXT_ENABLE = nameof(TEXT_ENABLE);
    public const string TEXT_DISABLE = nameof(TEXT_DISABLE);
    public const string TEXT_ALERT = nameof(TEXT_ALERT);
    public const string TEXT_BUFF = nameof(TEXT_BUFF);
    public const string PRODUCT_DIM = nameof(PRODUCT_DIM);
    public const string GRADE_COMMON = nameof(GRADE_COMMON);
    public const string GRADE_NORMAL = nameof(GRADE_NORMAL);
    public const string GRADE_RARE = nameof(GRADE_RARE);
    public const string GRADE_UNIQUE = nameof(GRADE_UNIQUE);
    public const string GRADE_COMMON_TEXT = nameof(GRADE_COMMON_TEXT);
    public const string GRADE_NORMAL_TEXT = nameof(GRADE_NORMAL_TEXT);
    public const string GRADE_RARE_TEXT = nameof(GRADE_RARE_TEXT);
    public const string GRADE_UNIQUE_TEXT = nameof(GRADE_UNIQUE_TEXT);

    public const string LocalAddress = "LocalColorManager";
    static readonly string s_file = Path.Combine("art", "colors.csv");

    readonly List<ColorData> colorData = [];

    public IReadOnlyList<ColorData> COLORDATA => colorData;

    protected override IEnumerable<Wait> LoadAsset(GameContent content)
    {
        var sheet = CsvSheet.ReadFile(content.PathOf(s_file), s_file);
        int key = sheet.Column("key"), color = sheet.Column("hex");
        // Keys are not checked for duplicates: of two rows with the same key, GetColor returns the
        // earlier one.
        foreach (var row in sheet.Rows)
        {
            Color parsed;
            try
            {
                parsed = Color.FromHex(row.Cells[color].Trim());
            }
            catch (FormatException)
            {
                // Names the file, row and column of the bad cell, and ends the load with the
                // earlier rows already in the list.
                throw new ContentException(s_file, row.Number, "hex", $"'{row.Cells[color]}' is not a colour (#rrggbb or #rrggbbaa).");
            }
            colorData.Add(new ColorData(row.Cells[key].Trim(), parsed));
        }
        // The method is an iterator: its body runs only once enumerated, and then in one go, as it
        // yields no Wait.
        yield break;
    }

    /// <summary>Adds a colour (tests and tools).</summary>
    internal void Add(string key, Color color) => colorData.Add(new ColorData(key, color));

    /// <summary>The first colour with the key; opaque white when there is none.</summary>
    public Color GetColor(string key)
    {
        foreach (var c in colorData)
            if (c.key == key)
                return c.color;
        return Color.White;
    }

    /// <summary>
    /// A grade without its own arm takes the common colour.
    /// </summary>
    public Color GetGradeColor(GradeType grade) => GetColor(grade switch
    {
        GradeType.Normal => GRADE_NORMAL,
        GradeType.Rare => GRADE_RARE,
        GradeType.Unique => GRADE_UNIQUE,
        _ => GRADE_COMMON,
    });

    public Color GetGradeTextColor(GradeType grade) => GetColor(grade switch
    {
        GradeType.Normal => GRADE_NORMAL_TEXT,
        GradeType.Rare => GRADE_RARE_TEXT,
        GradeType.Unique => GRADE_UNIQUE_TEXT,
        _ => GRADE_COMMON_TEXT,
    });

    /// <summary>The background, inner line and outer line of a common button.</summary>
    public List<Color> GetCommonButtonColors(CommonButtonColor color)
    {
        // The enum member's name becomes part of the key: ORANGE looks up COMMON_BUTTON_ORANGE_BG,
        // then the LINEIN and LINEOUT keys. A missing row turns only that part white.
        var prefix = $"COMMON_BUTTON_{color}_";
        return [GetColor(prefix + "BG"), GetColor(prefix + "LINEIN"), GetColor(prefix + "LINEOUT")];
    }
}

/// <summary>The colour sets of the standard button.</summary>
public enum CommonButtonColor
{
    DISABLE = 0,
    ORANGE = 1,
    GREEN = 2,
    PINK = 3,
    RED = 4,
    WHITE = 5,
}
