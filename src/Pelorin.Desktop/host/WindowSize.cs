using System.Globalization;

namespace Pelorin.Desktop;

/// <summary>A window size given as "WxH".</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    public const int Smallest = 120;
    public const int Largest = 16384;

    /// <summary>Reads "750x1334"; null with a reason when the text is not a usable size.</summary>
    public static WindowSize? TryParse(string text, out string? problem)
    {
        problem = null;
        var parts = text.Trim().ToLowerInvariant().Split('x');
        if (parts.Length == 2
            && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var w)
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var h))
        {
            if (w is >= Smallest and <= Largest && h is >= Smallest and <= Largest)
                return new WindowSize(w, h);
            problem = $"The window size '{text}' is out of range: each side must be from {Smallest} to {Largest} pixels.";
            return null;
        }
        problem = $"The window size '{text}' is not of the form WIDTHxHEIGHT, such as 750x1334.";
        return null;
    }

    /// <summary>
    /// The size a portrait window opens at when the player names none: the reference proportions of
    /// 750×1334, fitted to about 85 % of the usable height and never wider than the usable width.
    /// </summary>
    public static WindowSize FitTo(int usableWidth, int usableHeight)
    {
        const float referenceWidth = 750f, referenceHeight = 1334f;
        var h = usableHeight * 0.85f;
        var w = h * referenceWidth / referenceHeight;
        if (w > usableWidth * 0.95f)
        {
            w = usableWidth * 0.95f;
            h = w * referenceHeight / referenceWidth;
        }
        return new WindowSize(Math.Max(Smallest, (int)w), Math.Max(Smallest, (int)h));
    }

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"{Width}x{Height}");
}
