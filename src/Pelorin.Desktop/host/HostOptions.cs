namespace Pelorin.Desktop;

/// <summary>What the player asked for on the command line.</summary>
public sealed record HostOptions
{
    /// <summary>The data folder the player named, or none for the user's own data folder.</summary>
    public string? DataDirectory { get; init; }

    /// <summary>The window's size in window units, or none to fit the monitor.</summary>
    public WindowSize? Window { get; init; }

    public bool Debug { get; init; }

    public string? Scene { get; init; }
}
