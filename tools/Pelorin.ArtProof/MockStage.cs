using Pelorin.Engine;
using Pelorin.Game.Data;
using SkiaSharp;

namespace Pelorin.ArtProof;

/// <summary>
/// The first market put together from its world sprites at their pivots on the oblique grid, with
/// the world bubbles over it, to set beside the store picture.
/// </summary>
static class MockStage
{
    const int Width = 750, Height = 1334;
    const int FloorWidth = 10, FloorDepth = 6;

    public static SKBitmap Render(IReadOnlyDictionary<string, Atlas> atlases, IReadOnlyDictionary<string, SKColor> colors)
    {
        var bitmap = new SKBitmap(Width, Height);
        using var canvas = new SKCanvas(bitmap);
        using var p = new SpritePainter(canvas);
        // Grid (0, 0), the floor's front left corner, lands where it does in the store picture.
        var w = new Placer(p, atlases["Grocer"], new SKPoint(9.2f, 898.7f));
        var goods = atlases["Products"];

        var grass = w.Sprite(StageSprites.GrassTile);
        for (var y = 0f; y < Height; y += grass.Size.Y)
            for (var x = 0f; x < Width; x += grass.Size.X)
                p.Draw(grass, x, y);

        // Behind the market: the lawn at the back, then the back wall with its door.
        w.Tree(-2.1f, 6.5f, 1.1f);
        w.Tree(4.2f, 8.3f, 0.9f);
        for (var gx = -3.5f; gx < 0; gx++)
            w.Put(StageSprites.Fence, gx, 7.6f);
        w.Put(StageSprites.Lamp, -0.55f, 5.4f);
        w.Tree(-1.8f, 4.3f, 0.9f);
        w.Put(StageSprites.Bush, -0.7f, 2.2f);

        for (var gx = 0; gx < FloorWidth; gx++)
            for (var gy = 0; gy < FloorDepth; gy++)
                w.Put(StageSprites.FloorTile, gx + 0.5f, gy + 0.5f);
        for (var gx = 0; gx < FloorWidth; gx++)
            w.Put(StageSprites.FloorEdge, gx + 0.5f, 0);
        for (var gx = 0; gx < FloorWidth; gx++)
            w.Put(StageSprites.WallSegment, gx + 0.5f, FloorDepth);
        w.Put(StageSprites.WallWindow, 1.2f, FloorDepth);
        w.Put(StageSprites.WallWindow, 5.4f, FloorDepth);
        w.Put(StageSprites.DoorClosed, 3.3f, FloorDepth);
        w.Put(StageSprites.Awning, 3.3f, FloorDepth);
        w.Put(StageSprites.Doormat, 3.3f, FloorDepth - 0.25f);

        // Inside, from the back to the front.
        w.Shelf(1.5f, 4.4f, goods.Get(ProductSprites.Egg)!, back: 4, front: 2);
        w.Counter(4.5f, 4.8f, goods);
        w.Put(StageSprites.MoneySpot, 6.15f, 4.3f);
        w.Stack(goods.Get(ProductSprites.Money)!, 6.2f, 4.5f, 5, 7.4f);
        w.Stack(goods.Get(ProductSprites.Money)!, 6.05f, 4.15f, 4, 7.4f);
        w.Put(StageSprites.TrashCanClosed, 0.75f, 0.8f);
        w.Shelf(2.6f, 1.5f, goods.Get(ProductSprites.Tomato)!, back: 4, front: 3);
        w.Put(StageSprites.StaffMarker, 3.0f, 3.3f);
        w.Put(StageSprites.PurchaseZoneFill, 5.4f, 1.6f);
        w.Put(StageSprites.PurchaseZoneLine, 5.4f, 1.6f);
        w.Put(StageSprites.JuicerWorking, 7.2f, 0.75f);
        w.Stack(goods.Get(ProductSprites.CarrotJuice)!, 6.72f, 0.5f, 2, 24, h0: 40);

        // Outside at the front: the beds and the hen.
        w.Bed(2.6f, -1.3f, StageSprites.TomatoRipe, StageSprites.TomatoGrowing);
        w.Bed(5.2f, -1.3f, StageSprites.CarrotRipe, StageSprites.CarrotSprout);
        w.Put(StageSprites.HenCoop, 7.9f, -1.15f);
        w.Put(StageSprites.HenNest, 7.9f, -1.4f);
        w.Put(StageSprites.HenSleep, 7.9f, -1.4f);
        w.Stack(goods.Get(ProductSprites.Egg)!, 8.45f, -1.6f, 2, 20);
        w.Put(StageSprites.FlowerBox, 0.3f, -0.6f);
        w.Put(StageSprites.Bush, -0.4f, -1.9f);

        StageBubbles.Draw(canvas, p, atlases, w);
        StageBubbles.Hud(canvas, p, atlases, colors);
        return bitmap;
    }
}
