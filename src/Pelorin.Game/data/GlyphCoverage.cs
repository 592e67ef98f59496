using System.Text;
using Pelorin.Engine;
using SkiaSharp;

namespace Pelorin.Game.Data;

/// <summary>
/// Whether the fonts that the game lists for a language can draw a character. Only the listed
/// families count: a character that only the system's last-resort match draws looks out of place
/// beside the rest of the line, and on another computer may not be drawn at all.
/// </summary>
sealed class GlyphCoverage
{
    readonly Func<string, SKTypeface?> _family;
    readonly Dictionary<string, (string[] Families, SKFont[] Fonts)> _byLanguage = [];

    /// <param name="family">The installed face of a family name, or none.</param>
    public GlyphCoverage(Func<string, SKTypeface?> family) => _family = family;

    /// <summary>Coverage by the fonts installed on this computer.</summary>
    public static GlyphCoverage Installed() => new(name =>
    {
        var face = SKFontManager.Default.MatchFamily(name);
        // Some font managers answer any name with their default face; only a real match counts.
        return face is not null && string.Equals(face.FamilyName, name, StringComparison.OrdinalIgnoreCase) ? face : null;
    });

    /// <summary>The families the game lists for a language, and which of them are installed.</summary>
    public (IReadOnlyList<string> Listed, IReadOnlyList<string> Installed) Families(Language language)
    {
        var (families, fonts) = Lookup(language);
        return (families, fonts.Select(f => f.Typeface.FamilyName).Distinct().ToArray());
    }

    /// <summary>The characters of a text that no installed listed font of the language draws, each once.</summary>
    public IReadOnlyList<Rune> Uncovered(Language language, string text)
    {
        var fonts = Lookup(language).Fonts;
        var missing = new List<Rune>();
        foreach (var rune in text.EnumerateRunes())
        {
            if (Rune.IsWhiteSpace(rune) || Rune.IsControl(rune) || Rune.GetUnicodeCategory(rune) == System.Globalization.UnicodeCategory.Format)
                continue;
            if (!missing.Contains(rune) && !fonts.Any(f => f.ContainsGlyph(rune.Value)))
                missing.Add(rune);
        }
        return missing;
    }

    (string[] Families, SKFont[] Fonts) Lookup(Language language)
    {
        var code = language.Code();
        if (!_byLanguage.TryGetValue(code, out var entry))
        {
            var families = FontSet.FamiliesFor(code).ToArray();
            var fonts = families.Select(_family).OfType<SKTypeface>().Distinct().Select(face => new SKFont(face)).ToArray();
            _byLanguage[code] = entry = (families, fonts);
        }
        return entry;
    }
}
