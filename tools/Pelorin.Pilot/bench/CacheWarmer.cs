using Pelorin.Engine;
using Pelorin.Game.Shell;

namespace Pelorin.Pilot;

/// <summary>
/// Fills a cache folder as earlier runs of the game would have: every atlas baked, every market's
/// world art included, and every sound and tune rendered. The bench runs it in a process of its
/// own, so that the game it measures starts the way a returning player's does.
/// </summary>
static class CacheWarmer
{
    public const string CommandName = "bench-warm";

    public static int Run(string cacheDirectory)
    {
        var content = new GameContent(new GameOptions { DataDirectory = cacheDirectory }.ContentDirectory, cacheDirectory);
        foreach (var address in ResourcesLoader.AtlasAddresses)
            ResourcesLoader.Preload(content, address);
        foreach (var concept in Directory.GetDirectories(content.PathOf("art", "World")).Select(Path.GetFileName).Order(StringComparer.Ordinal))
            ResourcesLoader.LoadWorldAtlas(content, concept!);
        SoundBank.Load(content.PathOf("audio"), content.AudioCacheDirectory).AllReady.Wait();
        return 0;
    }
}
