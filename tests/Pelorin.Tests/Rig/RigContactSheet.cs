/*
 * Draws a grid of posed cats, one row per colour, facing and outfit and one column per pose, and
 * returns it as a bitmap. Render builds the rigs in a throwaway scene, poses them, and collects
 * the scene into a draw list through an orthographic camera. The bitmap is then layered in order:
 * checkered floor, rasterized cats, text. Layout is in world units with y going up, while floor
 * and text are placed in pixels by scaling with pixels per unit. Save writes a finished bitmap to
 * the temp folder.
 */
using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Sim;
using SkiaSharp;

using Pelorin.Game.Data;

namespace Pelorin.Tests.Rig;

/// <summary>
/// Every pose of one fur colour, bare and dressed, facing left and right, standing on the cream floor:
/// the picture to judge the rig by eye.
/// </summary>
static class RigContactSheet
{
    public readonly record struct Pose(string Label, string State, float Time, string? Carry = null);

    public static readonly Pose[] Poses =
    [
        new("idle", CatAnimations.Idle, 0.2f),
        new("blink", CatAnimations.Idle, 0.73f),
        new("run 1", CatAnimations.RunState, 0.25f),
        new("run 2", CatAnimations.RunState, 0.75f),
        new("carry", CatAnimations.Idle, 0.2f, CatAnimations.ArmHold),
        new("run carry", CatAnimations.RunState, 0.25f, CatAnimations.ArmHold),
        new("sleep", CatAnimations.SleepState, 0.45f),
        new("wake", CatAnimations.WakeUp, 0.48f),
        new("robot", CatAnimations.Robot, 0.2f),
        new("robot carry", CatAnimations.Robot, 0.2f, CatAnimations.ArmHoldRobot),
    ];

    /// <summary>
    /// World units. Top is the strip above the first row that holds the title and the pose labels.
    /// </summary>
    const float CellWidth = 1.5f, CellHeight = 1.75f, Top = 0.35f;

    /// <summary>One row of a sheet: a fur colour, the way it faces, and what it wears (bare when none).</summary>
    public readonly record struct Row(CatColorType Color, bool FacingRight, Action<CatRig>? Dress = null);

    /// <summary>Rows: bare left, bare right, dressed left, dressed right. <paramref name="pixelsPerUnit"/> 100 is playing size.</summary>
    public static SKBitmap Render(CatColorType color, float pixelsPerUnit, out List<CatRig> rigs) =>
        Render(color.ToString(), [new(color, false), new(color, true), new(color, false, CatArt.Dress), new(color, true, CatArt.Dress)],
            Poses, pixelsPerUnit, out rigs);

    /// <summary>A sheet of any rows in any poses, titled <paramref name="title"/>.</summary>
    public static SKBitmap Render(string title, IReadOnlyList<Row> rows, IReadOnlyList<Pose> poses, float pixelsPerUnit, out List<CatRig> rigs)
    {
        var scene = new Scene { ThrowErrors = true };
        rigs = [];
        for (var row = 0; row < rows.Count; row++)
            for (var col = 0; col < poses.Count; col++)
            {
                // The holder places the cell, so the rig keeps its own local transform. Column 0
                // centres at x 0.75, and row 0 stands at y -1.4, four fifths down its cell. A
                // negative X scale mirrors the rig to face right.
                var holder = scene.Root.Add(new Node($"cell {row} {col}")
                {
                    LocalPosition = new Vector3((col + 0.5f) * CellWidth, -(row + 0.8f) * CellHeight, 0),
                    LocalScale = new Vector3(rows[row].FacingRight ? -1 : 1, 1, 1),
                });
                var rig = CatArt.Build(rows[row].Color);
                holder.Add(rig.Node);
                rows[row].Dress?.Invoke(rig);
                Apply(rig, poses[col]);
                rigs.Add(rig);
            }

        scene.Step();
        var width = poses.Count * CellWidth;
        var height = rows.Count * CellHeight + Top;
        var viewport = new RectF(0, 0, width * pixelsPerUnit, height * pixelsPerUnit);
        // The view spans from y = Top down to the bottom of the last row. Four rows give a height
        // of 7.35, a centre at -3.325 and a half height of 3.675, so it reaches from 0.35 to -7.
        // If Top or the cell size changes, the camera follows, because both are derived from the
        // same height.
        var camera = scene.Root.Add(new Node("camera") { LocalPosition = new Vector3(width / 2, -height / 2 + Top, 0) })
            .AddComponent(new Camera { Viewport = viewport, OrthographicSize = height / 2 });
        var list = new DrawList { Viewport = new Vector2(viewport.Width, viewport.Height), Background = Color.Clear };
        WorldRenderer.Draw(scene.Root, camera, list);
        list.Finish();

        // The cast drops any fraction of a pixel. The bitmap is handed to the caller, who disposes
        // it.
        var bitmap = new SKBitmap((int)viewport.Width, (int)viewport.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        Floor(canvas, bitmap.Width, bitmap.Height, pixelsPerUnit);
        // The list was given a clear background, so the floor already on the canvas shows around
        // the cats. Drawing them before the floor would hide them.
        using (var rasterizer = new DrawListRasterizer())
        using (var cats = rasterizer.Render(list))
        using (var image = SKImage.FromBitmap(cats))
            canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Nearest));
        Labels(canvas, pixelsPerUnit, title, poses);
        return bitmap;
    }

    static void Apply(CatRig rig, Pose pose)
    {
        // The rider's own shadow gives way to the robot's, as in the game.
        rig.Shadow.Enabled = pose.State != CatAnimations.Robot;
        // The base state is set first, then the optional carry layer and its weight. Advance(0)
        // comes last so that it sees both layers, and it adds no time, which keeps the pose at the
        // moment asked for.
        rig.Animator.Play(pose.State, 0, pose.Time);
        if (pose.Carry is { } carry)
        {
            rig.Animator.Play(carry, CatAnimations.CarryLayer, 0);
            rig.Animator.SetLayerWeight(CatAnimations.CarryLayer, 1);
            StandInGoods(rig);
        }
        rig.Animator.Advance(0);
    }

    // Plain boxes the size of a product, three to a stack parent, to see where a carried stack sits.
    static void StandInGoods(CatRig rig)
    {
        var red = Color.FromHex("#f2594b");
        // Each stack parent gets boxes at heights 0.12, 0.34 and 0.56. The middle one is tinted a
        // fifth darker so that the edges between them can be told apart.
        foreach (var parent in rig.StackParents)
            for (var i = 0; i < 3; i++)
                parent.Add(new Node($"goods {i}") { LocalPosition = new Vector3(0, 0.12f + 0.22f * i, 0) })
                    .AddComponent(new SpriteRenderer { Size = new Vector2(28, 22), Tint = i % 2 == 0 ? red : red * new Color(0.8f, 0.8f, 0.8f, 1) });
    }

    // The floor's checker follows the stage grid's two oblique axes.
    static void Floor(SKCanvas canvas, int width, int height, float ppu)
    {
        canvas.Clear(new SKColor(0xfb, 0xee, 0xd6));
        // The two edges of one tile in canvas pixels. At 100 pixels per unit they are about (50.8,
        // 7.4) and (22.1, -50.3); y is negative because canvas y runs downwards.
        var gx = new Vector2(0.846f, 0.123f) * 0.6f * ppu;
        var gy = new Vector2(0.369f, -0.839f) * 0.6f * ppu;
        using var dark = new SKPaint { Color = new SKColor(0xf4, 0xdf, 0xbd), IsAntialias = true };
        // Counts tiles outwards from the canvas origin in both directions, with some to spare
        // because the axes are slanted. A 1500 by 735 canvas at 100 pixels per unit gives 1500 /
        // 30 + 4 = 54.
        var reach = (int)(MathF.Max(width, height) / (0.3f * ppu)) + 4;
        for (var i = -reach; i < reach; i++)
            for (var j = -reach; j < reach; j++)
            {
                // Leaves the cleared cream colour on even tiles. The bit test also works for
                // negative sums, where a remainder would be -1.
                if (((i + j) & 1) == 0)
                    continue;
                var o = gx * i + gy * j;
                // The corners go round the edge of the tile, as a triangle fan needs; swapping two
                // would fold the quad.
                SKPoint[] quad = [new(o.X, o.Y), new(o.X + gx.X, o.Y + gx.Y), new(o.X + gx.X + gy.X, o.Y + gx.Y + gy.Y), new(o.X + gy.X, o.Y + gy.Y)];
                using var tile = SKVertices.CreateCopy(SKVertexMode.TriangleFan, quad, null, null);
                canvas.DrawVertices(tile, SKBlendMode.Dst, dark);
            }
    }

    static void Labels(SKCanvas canvas, float ppu, string title, IReadOnlyList<Pose> poses)
    {
        using var font = new SKFont(SKTypeface.Default, 0.14f * ppu);
        using var ink = new SKPaint { Color = new SKColor(0x5b, 0x3a, 0x2e), IsAntialias = true };
        // Text scales with the sheet. At 100 pixels per unit the title's baseline is at 20 and the
        // labels' at 33, both inside the 35-pixel top strip.
        canvas.DrawText(title, 0.1f * ppu, 0.2f * ppu, SKTextAlign.Left, font, ink);
        for (var col = 0; col < poses.Count; col++)
            canvas.DrawText(poses[col].Label, (col * CellWidth + 0.1f) * ppu, 0.33f * ppu, SKTextAlign.Left, font, ink);
    }

    /// <summary>
    /// Creates the folder if needed and replaces a picture of the same name, so repeated runs keep
    /// one copy. Returns the full path.
    /// </summary>
    public static string Save(SKBitmap bitmap, string name, string folderName = "rig-proof")
    {
        var folder = Directory.CreateDirectory(Path.Combine(Path.GetTempPath(), "pelorin-pictures", folderName)).FullName;
        var path = Path.Combine(folder, name);
        using var file = File.Create(path);
        bitmap.Encode(file, SKEncodedImageFormat.Png, 100);
        return path;
    }
}
