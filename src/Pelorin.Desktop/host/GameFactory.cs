using Pelorin.Engine;
using Pelorin.Game.Shell;

namespace Pelorin.Desktop;

/// <summary>Builds the game the window runs.</summary>
static class GameFactory
{
    public static IGame Create(GameOptions options, IPlatform platform) => new PelorinGame(options, platform);
}
