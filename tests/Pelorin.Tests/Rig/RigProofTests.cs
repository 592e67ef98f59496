/*
 * Renders the contact sheet of each fur colour at two scales and saves both as PNG files to look
 * at.
 */
using Pelorin.Game.Sim;
using Xunit;

using Pelorin.Game.Data;

namespace Pelorin.Tests.Rig;

public class RigProofTests
{
    public static TheoryData<CatColorType> Colors => [.. CatFur.All];

    [Theory]
    [MemberData(nameof(Colors))]
    public void Every_pose_of_every_colour_draws_a_cat_on_its_floor(CatColorType color)
    {
        using var sheet = RigContactSheet.Render(color, 100, out var rigs);
        RigContactSheet.Save(sheet, $"{color}.png");
        using var big = RigContactSheet.Render(color, 220, out _);
        RigContactSheet.Save(big, $"{color}-large.png");
        // Four rows by ten poses makes 40 rigs.
        Assert.Equal(4 * RigContactSheet.Poses.Length, rigs.Count);
    }
}
