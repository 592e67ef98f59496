using Pelorin.Engine;

namespace Pelorin.Game.Shell;

/// <summary>How a host starts the game: the player's window, a test and the pilot all pass these.</summary>
public sealed record GameOptions
{
    /// <summary>Where save.db, settings.json, logs and caches live.</summary>
    public required string DataDirectory { get; init; }

    /// <summary>The shipped content (tables, strings, stages, art, audio).</summary>
    public string ContentDirectory { get; init; } = Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>Where baked atlases and rendered sounds are kept; the data folder's "cache" when unset.</summary>
    public string? CacheDirectory { get; init; }

    /// <summary>The debug build's behaviour (skipped adverts, test panel), switched on by --debug.</summary>
    public bool Debug { get; init; }

    /// <summary>The seed of the game's random source.</summary>
    public ulong Seed { get; init; } = (ulong)Environment.TickCount64;

    /// <summary>The calendar and the real-time counter (which counts the computer's sleep); tests and the pilot pass a manual one.</summary>
    public TimeProvider Time { get; init; } = UptimeClock.Instance;

    /// <summary>A debug-only bench scene to open instead of the game ("tiles", "animations", "navigate").</summary>
    public string? BenchScene { get; init; }

    /// <summary>Overrides the display language (a language code such as "ko" or "zh-Hant"), for screenshots.</summary>
    public string? Language { get; init; }
}
