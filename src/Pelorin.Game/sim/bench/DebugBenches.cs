using Pelorin.Engine;
using Pelorin.Game.Shell;

namespace Pelorin.Game.Sim;

/// <summary>
/// The debug-only bench scenes, opened by name in place of the game once the tables and atlases
/// are loaded. Each builds itself into the world and the interface.
/// </summary>
public static class DebugBenches
{
    static readonly Dictionary<string, Action<PelorinGame>> s_benches = new(StringComparer.Ordinal)
    {
        [AnimationBench.Name] = AnimationBench.Open,
        [NavigateBench.Name] = NavigateBench.Open,
        [TilemapTester.Name] = TilemapTester.Open,
    };

    /// <summary>Adds a bench (the stage's floor grid registers its own).</summary>
    public static void Register(string name, Action<PelorinGame> open) => s_benches[name] = open;

    public static IReadOnlyCollection<string> Names => s_benches.Keys;

    /// <summary>Opens the bench the debug build asked for; false when none was asked for or it has no such name.</summary>
    public static bool TryOpen(PelorinGame game)
    {
        if (!game.Options.Debug || game.Options.BenchScene is not { } name)
            return false;
        if (!s_benches.TryGetValue(name, out var open))
        {
            Log.Warning($"There is no bench scene '{name}'; the benches are {string.Join(", ", s_benches.Keys)}.");
            return false;
        }
        game.GameScene.KillFullLoading(null);
        open(game);
        return true;
    }
}
