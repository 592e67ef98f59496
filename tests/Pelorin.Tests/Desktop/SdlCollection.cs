using Xunit;
using Pelorin.Desktop;

namespace Pelorin.Tests.Desktop;

/// <summary>SDL holds one video system per process, so everything that opens it runs in this one collection, in turn.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class SdlCollection : ICollectionFixture<CanvasFixture>
{
    public const string Name = "SDL";
}

public sealed class CanvasFixture : IDisposable
{
    public const int Width = 64, Height = 48;

    /// <summary>The renderer a player normally gets.</summary>
    public OffscreenCanvas Canvas { get; } = OffscreenCanvas.Open(Width, Height);

    /// <summary>The fallback a player without working graphics drivers gets.</summary>
    public OffscreenCanvas Software { get; } = OffscreenCanvas.Open(Width, Height, "software");

    public void Dispose()
    {
        Software.Dispose();
        Canvas.Dispose();
    }
}
