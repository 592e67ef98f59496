/*
 * Draws costumes and icons to picture sheets for a person to look at, and checks what a machine
 * can judge. The pose test renders one sheet per costume through RigContactSheet, the icon test
 * lays every icon on one sheet, and the last test draws each SVG alone to look for paint at its
 * border. All of them take their names from the Wardrobe tables, so a new table row is covered
 * without a change here.
 */
using Pelorin.Engine;
using Pelorin.Game.Sim;
using Pelorin.Tests.Rig;
using SkiaSharp;
using Svg.Skia;
using Xunit;
using Pose = Pelorin.Tests.Rig.RigContactSheet.Pose;

using Pelorin.Game.Data;

namespace Pelorin.Tests.Costumes;

public class CostumeProofTests
{
    static readonly CatColorType[] s_furs = [CatColorType.Cat_Orange, CatColorType.Cat_Black, CatColorType.Cat_Norwegianforest];

    static readonly Pose[] s_poses =
    [
        new("idle", CatAnimations.Idle, 0.2f),
        new("run 1", CatAnimations.RunState, 0.05f),
        new("run 2", CatAnimations.RunState, 0.27f),
        new("carry", CatAnimations.Idle, 0.2f, CatAnimations.ArmHold),
        new("run carry", CatAnimations.RunState, 0.25f, CatAnimations.ArmHold),
        new("sleep", CatAnimations.SleepState, 0.45f),
        new("wake", CatAnimations.WakeUp, 0.62f),
        new("ride", CatAnimations.Robot, 0.2f),
        new("ride carry", CatAnimations.Robot, 0.2f, CatAnimations.ArmHoldRobot),
    ];

    /// <summary>
    /// One theory case per costume row, so a failure names the costume by its index.
    /// </summary>
    public static TheoryData<int> Every => [.. Wardrobe.Costumes.DataList.Select(c => c._Index)];

    [Theory]
    [MemberData(nameof(Every))]
    public void Every_costume_draws_on_three_furs_in_every_pose_facing_both_ways(int costume)
    {
        // Three furs times two facings give 6 rows; with the 9 poses that makes 54 cells, and the
        // last assertion expects one rig for each.
        var rows = s_furs.SelectMany(fur => new[] { false, true }.Select(right =>
            new RigContactSheet.Row(fur, right, rig => Wardrobe.Wear(rig, costume)))).ToList();
        using var sheet = RigContactSheet.Render($"{costume}", rows, s_poses, 100, out var rigs);
        RigContactSheet.Save(sheet, $"{costume}.png", "costume-proof");
        Assert.Equal(rows.Count * s_poses.Length, rigs.Count);
    }

    [Fact]
    public void Every_icon_draws_its_costume_on_a_wardrobe_card()
    {
        const int Cell = 112, Columns = 9;
        var icons = Wardrobe.Costumes.DataList.Select(c => c._Icon!).ToList();
        // The row count is rounded up: 20 icons in 9 columns give (20 + 8) / 9 = 3 rows.
        using var sheet = new SKBitmap(Columns * Cell, (icons.Count + Columns - 1) / Columns * Cell);
        using (var canvas = new SKCanvas(sheet))
        {
            canvas.Clear(new SKColor(0xfb, 0xee, 0xd6));
            using var card = new SKPaint { Color = new SKColor(0xff, 0xf8, 0xec), IsAntialias = true };
            for (var i = 0; i < icons.Count; i++)
            {
                // Fills the sheet left to right, then down: icon 10 falls in column 1 of row 1, at
                // (112, 112).
                var (x, y) = (i % Columns * Cell, i / Columns * Cell);
                canvas.DrawRoundRect(x + 4, y + 4, Cell - 8, Cell - 8, 14, 14, card);
                using var svg = new SKSvg();
                var picture = svg.Load(Path.Combine(CatArt.Folder, icons[i] + ".svg"));
                Assert.NotNull(picture);
                // Save and Restore undo the shift after each icon; without them the shifts would
                // add up and push later icons off the sheet.
                canvas.Save();
                canvas.Translate(x + 8, y + 8);
                canvas.DrawPicture(picture);
                canvas.Restore();
            }
        }
        RigContactSheet.Save(sheet, "icons.png", "costume-proof");
    }

    // A drawing measured too small would be cut off along the edge of its canvas.
    [Fact]
    public void No_costume_drawing_is_cut_off_at_the_edge_of_its_canvas()
    {
        // Part rows that only tint are left out, since they need no drawing of their own; icons
        // are checked along with the parts.
        var names = Wardrobe.Parts.DataList.Where(r => !Wardrobe.TintsOnly(r._Part)).Select(r => r.SpriteName)
            .Concat(Wardrobe.Costumes.DataList.Select(c => c._Icon!));
        foreach (var name in names)
        {
            using var svg = new SKSvg();
            var picture = svg.Load(Path.Combine(CatArt.Folder, name + ".svg"))!;
            // The bitmap is twice the drawing's size to match the canvas scale of 2 below, so its
            // outer pixels are the drawing's own edge.
            var (w, h) = ((int)picture.CullRect.Width * 2, (int)picture.CullRect.Height * 2);
            using var bitmap = new SKBitmap(w, h);
            using (var canvas = new SKCanvas(bitmap))
            {
                canvas.Clear(SKColors.Transparent);
                canvas.Scale(2);
                canvas.DrawPicture(picture);
            }
            // All pixels of the four sides; the corners come up twice, which does no harm.
            var edge = Enumerable.Range(0, w).SelectMany(x => new[] { (x, 0), (x, h - 1) })
                .Concat(Enumerable.Range(0, h).SelectMany(y => new[] { (0, y), (w - 1, y) }));
            // Alpha runs to 255, so faint pixels below 40, such as a soft rim, are let through and
            // only clearly visible paint counts as cut off.
            Assert.True(edge.All(p => bitmap.GetPixel(p.Item1, p.Item2).Alpha < 40), $"{name} touches the edge of its canvas");
        }
    }
}
