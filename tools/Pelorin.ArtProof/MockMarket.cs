using Pelorin.Engine;
using Pelorin.Game.Data;
using SkiaSharp;

namespace Pelorin.ArtProof;

/// <summary>
/// A market put together from its world sprites at their pivots on the oblique grid, to set beside
/// the store picture: the whole floor with the world bubbles and the HUD over it, and its far end.
/// </summary>
static class MockMarket
{
    const int Width = 750, Height = 1334;
    const int FloorWidth = 10, FloorDepth = 6;

    // Grid (0, 0), the floor's front left corner, lands where it does in the store picture.
    static readonly SKPoint s_origin = new(9.2f, 898.7f);

    public static SKBitmap Render(IReadOnlyDictionary<string, Atlas> atlases, IReadOnlyDictionary<string, SKColor> colors, MarketMock market)
    {
        var bitmap = new SKBitmap(Width, Height);
        using var canvas = new SKCanvas(bitmap);
        using var p = new SpritePainter(canvas);
        var w = new Placer(p, atlases[market.Atlas], s_origin);
        Grass(w, p);
        market.Behind(w, p);
        for (var gx = 0; gx < FloorWidth; gx++)
            for (var gy = 0; gy < FloorDepth; gy++)
                w.Put(StageSprites.FloorTile, gx + 0.5f, gy + 0.5f);
        for (var gx = 0; gx < FloorWidth; gx++)
            w.Put(StageSprites.FloorEdge, gx + 0.5f, 0);
        for (var gx = 0; gx < FloorWidth; gx++)
            w.Put(StageSprites.WallSegment, gx + 0.5f, FloorDepth);
        market.Wall(w, p);
        w.Put(StageSprites.Doormat, 3.3f, FloorDepth - 0.25f);
        market.Inside(w, atlases[ProductSprites.Atlas]);
        market.Bubbles(new MockBubbles(canvas, p, atlases, w));
        MockBubbles.Hud(canvas, p, atlases, colors);
        return bitmap;
    }

    /// <summary>
    /// The far end: the last floor column, the roped-off expansion beyond it, the gate on to the next
    /// market, the VIP bay, and the other poses of the door, machines and bin.
    /// </summary>
    public static SKBitmap FarEnd(IReadOnlyDictionary<string, Atlas> atlases, MarketMock market)
    {
        var bitmap = new SKBitmap(Width, Height);
        using var canvas = new SKCanvas(bitmap);
        using var p = new SpritePainter(canvas);
        // Grid x 6 comes where the floor's left corner is in the first picture.
        var w = new Placer(p, atlases[market.Atlas], new SKPoint(s_origin.X - 6 * 84.6f, s_origin.Y));
        var goods = atlases[ProductSprites.Atlas];
        Grass(w, p);

        w.Put(StageSprites.NextStageGate, 9.3f, 7.7f);
        w.Tree(6.9f, 8.5f, 0.9f);
        w.Put(StageSprites.Lamp, 13.6f, 6.4f);
        for (var gx = 6; gx < 13; gx++)
            for (var gy = 0; gy < FloorDepth; gy++)
                w.Put(gx < 10 ? StageSprites.FloorTile : StageSprites.ExpansionFloor, gx + 0.5f, gy + 0.5f);
        for (var gx = 6; gx < 10; gx++)
        {
            w.Put(StageSprites.FloorEdge, gx + 0.5f, 0);
            w.Put(StageSprites.WallSegment, gx + 0.5f, FloorDepth);
            market.FarWallSegment(w, gx + 0.5f);
        }
        for (var gy = 0; gy < FloorDepth; gy++)
            w.Put(StageSprites.FloorEdgeSide, 10, gy + 0.5f);
        w.Put(StageSprites.FloorEdgeCorner, 10, 0);
        w.Put(StageSprites.WallEnd, 10, FloorDepth);
        w.Put(StageSprites.DoorOpen, 8, FloorDepth);
        w.Put(StageSprites.Doormat, 8, FloorDepth - 0.25f);
        w.Put(StageSprites.Bush, 10.4f, 6.5f);

        w.Put(StageSprites.StaffMarker, 9, 4.3f);
        market.FarInside(w, goods);
        for (var gx = 10; gx < 13; gx++)
            w.Put(StageSprites.ExpansionRope, gx, 0.1f);
        w.Put(StageSprites.ExpansionPost, 13, 0.1f);
        w.Put(StageSprites.ExpansionSign, 11.6f, 2.2f);
        market.FarFront(w, goods);

        var bubbles = new MockBubbles(canvas, p, atlases, w);
        var (nx, ny, icon) = market.FarNotice;
        bubbles.Notice(w.At(nx, ny, 150), icon);
        bubbles.Price(w.At(11.6f, 2.2f, 80), atlases[InGameSprites.Atlas].Get(InGameSprites.IconIngameObjectUpgrade)!, market.FarPrice);
        bubbles.NextMarket(w.At(9.3f, 7.7f, 190));
        return bitmap;
    }

    static void Grass(Placer w, SpritePainter p)
    {
        var grass = w.Sprite(StageSprites.GrassTile);
        for (var y = 0f; y < Height; y += grass.Size.Y)
            for (var x = 0f; x < Width; x += grass.Size.X)
                p.Draw(grass, x, y);
    }
}
