using Pelorin.Engine;
using Pelorin.Game.Data;
using SkiaSharp;

namespace Pelorin.ArtProof;

/// <summary>Sets world sprites down at grid positions, and builds the few pieces made of several sprites.</summary>
sealed class Placer(SpritePainter painter, Atlas world, SKPoint origin)
{
    // One grid unit along x and y in screen pixels, y down.
    static readonly SKPoint GridX = new(84.6f, 12.3f), GridY = new(36.9f, -83.9f);

    /// <summary>The screen point of a grid position, <paramref name="h"/> pixels above the floor.</summary>
    public SKPoint At(float gx, float gy, float h = 0) =>
        new(origin.X + gx * GridX.X + gy * GridY.X, origin.Y + gx * GridX.Y + gy * GridY.Y - h);

    public Sprite Sprite(string name) => world.Get(name) ?? throw new KeyNotFoundException($"no sprite {name} in {world.Name}");

    public void Put(string name, float gx, float gy, float h = 0, float scale = 1) => Put(Sprite(name), gx, gy, h, scale);

    public void Put(Sprite sprite, float gx, float gy, float h = 0, float scale = 1)
    {
        var at = At(gx, gy, h);
        painter.Draw(sprite, at.X, at.Y, scale);
    }

    public void Tree(float gx, float gy, float scale)
    {
        Put(StageSprites.TreeTrunk, gx, gy, 0, scale);
        Put(StageSprites.TreeCanopy, gx, gy, StageSprites.TreeCanopyHeight * scale, scale);
    }

    /// <summary>A pile of <paramref name="count"/> goods, each layer <paramref name="step"/> units above the last.</summary>
    public void Stack(Sprite item, float gx, float gy, int count, float step, float h0 = 0)
    {
        // Goods rest on their lower edge: lift each by half its height off the surface.
        for (var i = 0; i < count; i++)
            Put(item, gx, gy, h0 + item.Size.Y * 0.4f + i * step);
    }

    /// <summary>A two-tier shelf centred at (gx, gy) with its goods on both tiers and its label.</summary>
    public void Shelf(float gx, float gy, Sprite item, int back, int front)
    {
        Put(StageSprites.Shelf, gx, gy);
        var (x0, y0) = (gx - 1, gy - 0.5f);
        for (var i = 0; i < back; i++)
            Stack(item, x0 + 0.45f + i * 0.42f, y0 + 0.75f, 1, 0, 59);
        for (var i = 0; i < front; i++)
            Stack(item, x0 + 0.3f + i * 0.42f, y0 + 0.26f, 1, 0, 31);
        Put(StageSprites.ShelfLabel, x0 + 0.95f, y0 + 0.03f, 13);
        Put(item, x0 + 0.95f, y0 + 0.03f, 14, 0.5f);
    }

    public void Counter(float gx, float gy, Atlas goods)
    {
        Put(StageSprites.CounterBody, gx, gy);
        Put(StageSprites.CounterTop, gx, gy);
        var (x0, y0) = (gx - 1, gy - 0.5f);
        Put(StageSprites.PaperBagOpen, x0 + 0.45f, y0 + 0.4f, 56);
        Put(goods.Get(ProductSprites.Egg)!, x0 + 0.45f, y0 + 0.4f, 80, 0.8f);
        Put(StageSprites.Register, x0 + 1.5f, y0 + 0.45f, 56);
        Put(StageSprites.RegisterScreen, x0 + 1.5f, y0 + 0.49f, 78 + 6);
    }

    /// <summary>A farm bed with three plants; the last is a stage behind the others, to show growth.</summary>
    public void Bed(float gx, float gy, string grown, string young)
    {
        Put(StageSprites.FarmBed, gx, gy);
        float[] along = [0.45f, 1.0f, 1.55f];
        for (var i = 0; i < along.Length; i++)
            Put(i == 2 ? young : grown, gx - 1 + along[i], gy, 19);
    }
}
