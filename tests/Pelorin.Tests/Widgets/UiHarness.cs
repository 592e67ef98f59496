/*
 * Gives widget tests a UiRoot inside a real Scene, and shared resources to draw with. Input
 * helpers end in Send, which queues its events, advances the scene by one step and refreshes the
 * canvas, so a test can read widget state as soon as the call returns. Scene errors are thrown, so
 * a failing handler fails the test.
 */
using System.Numerics;
using Pelorin.Engine;
using SkiaSharp;

namespace Pelorin.Tests.Widgets;

/// <summary>A canvas in a scene, driven through the scene's real input queue.</summary>
sealed class UiHarness
{
    public readonly Scene Scene = new() { ThrowErrors = true };
    public readonly UiRoot Ui;

    public UiHarness(Vector2? window = null, IPlatform? platform = null)
    {
        Ui = new UiRoot(Shared.Text, platform) { WindowSize = window ?? UiRoot.ReferenceSize };
        Scene.Root.Add(Ui);
        Ui.Refresh();
    }

    /// <summary>
    /// The refresh follows the last step only; with zero steps it is the only thing done.
    /// </summary>
    public void Step(int steps = 1)
    {
        for (var i = 0; i < steps; i++)
            Scene.Step();
        Ui.Refresh();
    }

    public Vector2 Centre(Widget w) => w.ToWindow(new Vector2(w.Width, w.Height) / 2);

    /// <summary>
    /// The events of one call share a single step; use separate calls when they must fall in
    /// different frames.
    /// </summary>
    public void Send(params InputEvent[] events)
    {
        foreach (var e in events)
            Scene.Input.Enqueue(e);
        Step();
    }

    /// <summary>
    /// Press and release arrive within the same step.
    /// </summary>
    public void Tap(Vector2 at) => Send(InputEvent.Down(at), InputEvent.Up(at));

    public void Click(Widget w) => Tap(Centre(w));

    /// <summary>Presses, moves in steps (one per frame) and releases.</summary>
    public void Drag(Vector2 from, Vector2 by, int steps = 6)
    {
        Send(InputEvent.Down(from));
        // A drag by (60, 0) in six steps moves 10 at a time and takes eight frames: the press, six
        // moves and the release, which lands where the last move ended.
        for (var i = 1; i <= steps; i++)
            Send(InputEvent.Move(from + by * i / steps));
        Send(InputEvent.Up(from + by));
    }

    public DrawList Draw()
    {
        var list = new DrawList { Viewport = Ui.WindowSize, Background = Color.FromHex("#f6ead8") };
        Ui.Draw(list);
        list.Finish();
        return list;
    }
}

static class Shared
{
    /// <summary>One cache for the whole run, so fonts are looked up once.</summary>
    public static TextCache Text => s_text.Value!;

    /// <summary>
    /// Each thread makes its own cache at first use, so tests running in parallel don't share pages
    /// or layouts.
    /// </summary>
    static readonly ThreadLocal<TextCache> s_text = new(() => new TextCache());

    /// <summary>A rounded panel sprite with a warm outline and 24 px borders, for nine-slicing.</summary>
    public static Sprite Panel(string fill = "#fff4e0")
    {
        const int size = 96;
        using var bitmap = new SKBitmap(new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            using var paint = new SKPaint { IsAntialias = true, Color = SKColor.Parse(fill) };
            // The inset of 3 leaves room for the outer half of the 5-wide stroke, 2.5, inside the
            // bitmap.
            canvas.DrawRoundRect(3, 3, size - 6, size - 6, 22, 22, paint);
            paint.Style = SKPaintStyle.Stroke;
            paint.StrokeWidth = 5;
            paint.Color = SKColor.Parse("#5b3a2e");
            canvas.DrawRoundRect(3, 3, size - 6, size - 6, 22, 22, paint);
        }
        // ToArray copies the pixels, since the bitmap is disposed on return.
        var page = new TexturePage("panel", size, size, bitmap.GetPixelSpan().ToArray());
        // The corners end 25 pixels in, 3 of inset and 22 of radius, so the borders of 28 hold
        // them whole and the middle 40 stretch.
        return new Sprite("panel", page, new RectF(0, 0, size, size), new Vector2(size), new Vector2(0.5f), new Borders(28, 28, 28, 28));
    }
}
