/*
 * Runs the game's own content check over the content folder beside the test binaries and expects
 * no problems.
 */
using Pelorin.Game.Data;
using Xunit;

namespace Pelorin.Tests.TableContent;

public class ShippedContentTests
{
    public static readonly string Content = Path.Combine(AppContext.BaseDirectory, "content");

    [Fact]
    public void The_content_check_finds_nothing_wrong_with_the_shipped_content()
    {
        var problems = ContentCheck.Run(Content);
        // Joins the problems into the failure message, so one run shows them all.
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }
}
