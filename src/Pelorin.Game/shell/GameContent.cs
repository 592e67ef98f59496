namespace Pelorin.Game.Shell;

/// <summary>Where the shipped content is read from and where baked caches are kept.</summary>
public sealed record GameContent(string ContentDirectory, string CacheDirectory)
{
    public string PathOf(params string[] parts) => Path.Combine([ContentDirectory, .. parts]);
}
