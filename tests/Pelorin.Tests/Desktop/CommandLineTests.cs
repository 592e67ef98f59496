/*
 * Checks how the desktop host turns outside text into decisions: command-line switches into host
 * options, size strings into window sizes, a monitor's usable area into a first window, and link
 * addresses into a yes or no. The tests call static parsers directly, so they share no state and
 * need no window.
 */
using Pelorin.Desktop;
using Xunit;

namespace Pelorin.Tests.Desktop;

public sealed class CommandLineTests
{
    [Fact]
    public void Switches_reach_the_host_as_given()
    {
        // The capital X in 600X900 shows that the size separator is matched without regard to
        // case.
        var o = CommandLine.Parse(["--data-dir", "/tmp/p", "--window", "600X900", "--debug", "--scene", "tiles"]);
        Assert.Null(o.Problem);
        Assert.Equal(new HostOptions { DataDirectory = "/tmp/p", Window = new WindowSize(600, 900), Debug = true, Scene = "tiles" }, o.Options);

        var plain = CommandLine.Parse([]).Options!;
        Assert.Null(plain.DataDirectory);
        Assert.Null(plain.Window);
        Assert.False(plain.Debug);
    }

    [Theory]
    [InlineData("750x1334", 750, 1334)]
    [InlineData(" 120x16384 ", 120, 16384)]
    [InlineData("750", 0, 0)]
    [InlineData("x1334", 0, 0)]
    [InlineData("-750x1334", 0, 0)]
    [InlineData("750x1334x2", 0, 0)]
    [InlineData("119x500", 0, 0)]
    [InlineData("99999999999x5", 0, 0)]
    public void Window_sizes_are_read_strictly(string text, int width, int height)
    {
        var size = WindowSize.TryParse(text, out var problem);
        // A width of 0 in the data marks text that must be refused; the parser then returns null
        // and a problem message that ends as a sentence. 119x500 is among them although 120x16384
        // passes.
        if (width == 0)
        {
            Assert.Null(size);
            Assert.EndsWith(".", problem);
        }
        else
        {
            Assert.Equal(new WindowSize(width, height), size);
        }
    }

    [Theory]
    [InlineData(1920, 1040, 497, 884)] // a landscape monitor: 85 % of the usable height
    [InlineData(2560, 1400, 669, 1190)]
    [InlineData(500, 1400, 475, 844)]  // a narrow one: the width decides
    public void The_first_window_is_upright_and_fits_the_monitor(int usableW, int usableH, int w, int h)
    {
        // For 500 by 1400, 85 % of the height would need a width of 669, so 95 % of the width is
        // taken instead: 475, and 475 * 1334 / 750 = 844.87 is cut to 844.
        var size = WindowSize.FitTo(usableW, usableH);
        Assert.Equal(new WindowSize(w, h), size);
        Assert.Equal(750f / 1334f, size.Width / (float)size.Height, 2);
    }

    [Theory]
    [InlineData("https://example.org/terms", true)]
    [InlineData("HTTP://example.org", true)]
    [InlineData("mailto:help@example.org?subject=Pelorin", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("/usr/bin/xterm", false)]
    [InlineData("steam://run/1", false)]
    [InlineData("https://", false)]
    [InlineData("https://example.org/\nrm -rf", false)]
    [InlineData("", false)]
    public void Only_web_pages_and_mail_are_ever_opened(string url, bool opened) =>
        Assert.Equal(opened, LinkPolicy.MayOpen(url));
}
