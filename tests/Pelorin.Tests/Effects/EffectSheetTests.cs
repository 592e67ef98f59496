/*
 * Plays the effects one after another on a single stage and compares rendered photos pixel by
 * pixel with a photo of the empty floor. Each effect fills one row of a sheet: five moments of its
 * play, then a sixth column taken later. Visibility is asserted at the first moment, and for loops
 * again in the last column. Because the stage is shared, an effect must be wholly gone before the
 * next row starts, which the final comparison with the bare floor enforces.
 */
using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Shell;
using Pelorin.Tests.Support;
using SkiaSharp;
using Xunit;

namespace Pelorin.Tests.Effects;

/// <summary>
/// Every effect photographed at several moments of its play over the shop floor, through the real
/// effect manager. Set PELORIN_EFFECT_SHEET to a file name to keep the contact sheet as a PNG.
/// </summary>
[Collection(TestGame.Collection)]
public class EffectSheetTests
{
    const int Cell = 260;
    static readonly float[] Moments = [0.1f, 0.3f, 0.6f, 1.0f, 1.3f];
    static readonly VFX_Type[] Loops = [VFX_Type.VFX_Buff_CH, VFX_Type.VFX_Buff_NPC, VFX_Type.VFX_Buff_Machine];

    [Fact]
    public void Each_effect_shows_early_in_its_play_and_the_one_offs_leave_a_clean_floor()
    {
        using var stage = new EffectStage();
        var keys = Enum.GetValues<VFX_Type>();
        using var sheet = new SKBitmap(Cell * (Moments.Length + 1), Cell * keys.Length);
        using var canvas = new SKCanvas(sheet);
        using var bare = stage.Photo(Cell, Centre);
        for (var row = 0; row < keys.Length; row++)
        {
            var loop = Loops.Contains(keys[row]);
            var item = stage.Show(keys[row], loop);
            var played = 0f;
            for (var col = 0; col < Moments.Length; col++)
            {
                // Moments count from the start of the play, so only the difference is stepped:
                // after 0.1 s, reaching 0.3 s takes 0.2 s more.
                stage.Game.Step(Moments[col] - played);
                played = Moments[col];
                using var photo = stage.Photo(Cell, Centre);
                Blit(canvas, photo, col, row);
                if (col == 0)
                    Assert.True(Differs(photo, bare) > 400, $"{keys[row]} is hardly visible at {Moments[0]} s");
            }
            // This brings the play to 2.8 s, by which time a one-off must have ended without help
            // while a loop must still be showing.
            stage.Game.Step(1.5);
            using var after = stage.Photo(Cell, Centre);
            Blit(canvas, after, Moments.Length, row);
            if (loop)
            {
                Assert.True(Differs(after, bare) > 400, $"{keys[row]} stopped looping by itself");
                // A loop does not end by itself, so it is handed back here; one more step follows
                // before the floor is compared.
                item.PushItem();
            }
            stage.Game.Step();
            using var ended = stage.Photo(Cell, Centre);
            Assert.Equal(0, Differs(ended, bare));
        }
        if (Environment.GetEnvironmentVariable("PELORIN_EFFECT_SHEET") is { Length: > 0 } file)
        {
            using var data = sheet.Encode(SKEncodedImageFormat.Png, 100);
            File.WriteAllBytes(file, data.ToArray());
        }
    }

    /// <summary>Effects rise from their point, so the photo is centred a little above it.</summary>
    static readonly Vector2 Centre = new(0, 0.9f);

    static void Blit(SKCanvas canvas, SKBitmap photo, int col, int row)
    {
        using var image = SKImage.FromBitmap(photo);
        canvas.DrawImage(image, SKRect.Create(col * Cell, row * Cell, Cell, Cell), new SKSamplingOptions(SKFilterMode.Nearest));
    }

    static int Differs(SKBitmap a, SKBitmap b)
    {
        var n = 0;
        for (var y = 0; y < a.Height; y++)
            for (var x = 0; x < a.Width; x++)
            {
                var p = a.GetPixel(x, y);
                var q = b.GetPixel(x, y);
                // The three channel differences are summed, so a pixel that is off by 8 in each
                // channel (24) still counts as equal, while 9, 8 and 8 (25) counts as different.
                if (Math.Abs(p.Red - q.Red) + Math.Abs(p.Green - q.Green) + Math.Abs(p.Blue - q.Blue) > 24)
                    n++;
            }
        return n;
    }
}
