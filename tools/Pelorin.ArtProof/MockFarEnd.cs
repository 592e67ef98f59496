/*
 * Paints a still picture of the first market's right-hand end into a new bitmap. Render does it in
 * one pass: a Placer turns grid positions into pixels, a SpritePainter draws there, and a later
 * sprite covers an earlier one. The calls therefore run from the grass and gate through floor,
 * wall and furniture to the yard in front, with the bubbles last. The caller owns the returned
 * bitmap, while the canvas and painter are released on return.
 */
using Pelorin.Engine;
using Pelorin.Game.Data;
using SkiaSharp;

namespace Pelorin.ArtProof;

/// <summary>
/// The far end of the first market: its last floor column, the roped-off expansion beyond it, the
/// gate on to the next market, the VIP bay, and the other states of the door, juicer, hen and can.
/// </summary>
static class MockFarEnd
{
    const int Width = 750, Height = 1334;

    public static SKBitmap Render(IReadOnlyDictionary<string, Atlas> atlases)
    {
        var bitmap = new SKBitmap(Width, Height);
        using var canvas = new SKCanvas(bitmap);
        using var p = new SpritePainter(canvas);
        // Grid x 6 comes where the floor's left corner is in the first picture.
        var w = new Placer(p, atlases["Grocer"], new SKPoint(9.2f - 6 * 84.6f, 898.7f));
        var ui = atlases[InGameSprites.Atlas];

        // Draw puts the tile's pivot at each step and the step is the tile's own size, so that
        // size must be above zero for the loops to end.
        var grass = w.Sprite(StageSprites.GrassTile);
        for (var y = 0f; y < Height; y += grass.Size.Y)
            for (var x = 0f; x < Width; x += grass.Size.X)
                p.Draw(grass, x, y);

        w.Put(StageSprites.NextStageGate, 9.3f, 7.7f);
        w.Tree(6.9f, 8.5f, 0.9f);
        w.Put(StageSprites.Lamp, 13.6f, 6.4f);
        // Columns 6 to 9 get floor and 10 to 12 the expansion. Grid (6, 0) lands at (9.2, 972.5),
        // because six steps along x also drop 6 * 12.3 pixels.
        for (var gx = 6; gx < 13; gx++)
            for (var gy = 0; gy < 6; gy++)
                w.Put(gx < 10 ? StageSprites.FloorTile : StageSprites.ExpansionFloor, gx + 0.5f, gy + 0.5f);
        for (var gx = 6; gx < 10; gx++)
        {
            w.Put(StageSprites.FloorEdge, gx + 0.5f, 0);
            w.Put(StageSprites.WallSegment, gx + 0.5f, 6);
        }
        for (var gy = 0; gy < 6; gy++)
            w.Put(StageSprites.FloorEdgeSide, 10, gy + 0.5f);
        w.Put(StageSprites.FloorEdgeCorner, 10, 0);
        w.Put(StageSprites.WallEnd, 10, 6);
        w.Put(StageSprites.DoorOpen, 8, 6);
        w.Put(StageSprites.Doormat, 8, 5.75f);
        w.Put(StageSprites.Bush, 10.4f, 6.5f);

        w.Put(StageSprites.StaffMarker, 9, 4.3f);
        w.Put(StageSprites.JuicerSleep, 7.2f, 2.8f);
        w.Put(StageSprites.TrashCanOpen, 9.3f, 1.2f);
        // The tomato is in the products atlas, not the one the Placer searches by name, so the
        // sprite itself is passed. It shares the can's grid point and is only lifted 100 pixels on
        // screen.
        w.Put(atlases[ProductSprites.Atlas].Get(ProductSprites.Tomato)!, 9.3f, 1.2f, 100);
        for (var gx = 10; gx < 13; gx++)
            w.Put(StageSprites.ExpansionRope, gx, 0.1f);
        w.Put(StageSprites.ExpansionPost, 13, 0.1f);
        w.Put(StageSprites.ExpansionSign, 11.6f, 2.2f);

        w.Put(StageSprites.VIPBay, 11.6f, -2.4f);
        w.Put(StageSprites.HenCoop, 7.6f, -1.3f);
        w.Put(StageSprites.HenNest, 7.6f, -1.55f);
        w.Put(StageSprites.HenEat, 8.5f, -1.9f);
        w.Put(StageSprites.FlowerBox, 6.6f, -0.45f);

        var clock = w.At(7.2f, 2.8f, 150);
        p.Draw(ui.Get(InGameSprites.BubbleNotice)!, clock.X, clock.Y, 0.8f);
        p.Draw(ui.Get(InGameSprites.IconIngameClock)!, clock.X, clock.Y - 48, 0.8f);
        var sign = w.At(11.6f, 2.2f, 80);
        // The body stands on the point 80 pixels above the sign, about (564, 777), so it spans y
        // 719 to 777. The tail goes on afterwards, 8 pixels above the lower edge, to join it
        // without a seam.
        var body = SKRect.Create(sign.X - 70, sign.Y - 58, 140, 58);
        p.Draw(ui.Get(InGameSprites.BubblePurchase)!, body);
        p.Draw(ui.Get(InGameSprites.BubbleIngameTail)!, sign.X, body.Top + 50);
        p.Draw(ui.Get(InGameSprites.IconIngameObjectUpgrade)!, body.Left + 27, body.Top + 25, 0.55f);
        Lettering.Draw(canvas, "25.0A", body.Left + 92, body.Top + 34, 24, SKColor.Parse("#5b3a2e"), outlined: false);
        var gate = w.At(9.3f, 7.7f, 190);
        p.Draw(ui.Get(InGameSprites.BubbleWish)!, SKRect.Create(gate.X - 36, gate.Y - 58, 72, 58));
        p.Draw(ui.Get(InGameSprites.BubbleIngameTail)!, gate.X, gate.Y - 8);
        p.Draw(ui.Get(InGameSprites.IconIngameGotoNext)!, gate.X, gate.Y - 33, 0.6f);
        return bitmap;
    }
}
