namespace Pelorin.Pilot;

/// <summary>File names for pictures: a screen's name, then "-2", "-3" for its later pictures.</summary>
public sealed class ShotNames
{
    readonly Dictionary<string, int> _seen = new(StringComparer.OrdinalIgnoreCase);

    public string Next(string name)
    {
        if (string.IsNullOrWhiteSpace(name) || name.IndexOfAny(Path.GetInvalidFileNameChars()) >= 0 || name is "." or "..")
            throw new ArgumentException($"'{name}' cannot name a picture file");
        var n = _seen[name] = _seen.GetValueOrDefault(name) + 1;
        return n == 1 ? $"{name}.png" : $"{name}-{n}.png";
    }
}
