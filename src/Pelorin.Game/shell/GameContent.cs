namespace Pelorin.Game.Shell;

/// <summary>Where the shipped content is read from and where baked caches are kept.</summary>
public sealed record GameContent(string ContentDirectory, string CacheDirectory)
{
    public string PathOf(params string[] parts) => Path.Combine([ContentDirectory, .. parts]);

    /// <summary>Where baked atlases are kept.</summary>
    public string AtlasCacheDirectory => Path.Combine(CacheDirectory, "atlas");

    /// <summary>Where rendered sounds are kept.</summary>
    public string AudioCacheDirectory => Path.Combine(CacheDirectory, "audio");
}
