using Xunit;

namespace Pelorin.Tests.Desktop;

/// <summary>A test that needs a virtual X display; skipped only on machines where Xvfb is not installed at all.</summary>
public sealed class XvfbFactAttribute : FactAttribute
{
    public XvfbFactAttribute()
    {
        if (!VirtualDisplay.IsAvailable)
            Skip = "Xvfb is not installed (./test installs it)";
    }
}
