/*
 * Supplies the bakery's part of the market mocks as one MarketMock, whose callbacks draw the
 * scenery, back wall, floor, far end and bubbles when the mock's painter calls them. Pieces are
 * placed by grid coordinates through Placer, where a larger gy is further back, and the order of
 * calls decides what overlaps what. Bubbles and facilities are placed separately with literal
 * coordinates, so moving a machine, shelf or zone means moving its bubble too.
 */
using Pelorin.Engine;
using Pelorin.Game.Data;
using SkiaSharp;

namespace Pelorin.ArtProof;

/// <summary>
/// The bakery's own pieces in the mocks, on the same grid as the first market, with its moving
/// scenery caught mid-motion.
/// </summary>
static class MockBakery
{
    /// <summary>
    /// The grid row of the back wall: wall pieces, chimney and bunting stand at this gy, and
    /// scenery further back has a larger one.
    /// </summary>
    const int FloorDepth = 6;

    public static readonly MarketMock Market = new()
    {
        Atlas = BakerySprites.Atlas,
        Behind = (w, p) =>
        {
            // Behind the bakery: the windmill on the meadow, trees, the fence and the hanging sign.
            Windmill(w, p, -1.1f, 7.0f, 22);
            w.Tree(4.4f, 8.4f, 0.9f);
            // Puts four fence pieces, at -3.5, -2.5, -1.5 and -0.5, all left of the floor's
            // origin.
            for (var gx = -3.5f; gx < 0; gx++)
                w.Put(StageSprites.Fence, gx, 6.9f);
            w.Tree(-1.9f, 4.4f, 0.9f);
            HangingSign(w, p, -0.9f, 4.9f, -6);
        },
        Wall = Wall,
        Inside = Inside,
        Bubbles = b =>
        {
            // The same place as the purchase zone that Inside draws.
            b.NextPrice(4.75f, 1.35f, "8.20B");
            b.Wish(1.1f, 4.0f, b.Good(ProductSprites.Bread), "2 / 3");
            // The mixer takes two materials, so it shows a bubble for each.
            b.Machine(b.World.At(6.5f, 0.7f, 140), b.Good(ProductSprites.Flour), "3 / 4", width: 116);
            // The second bubble is 0.95 further right and 14 lower than the first, and both are
            // 116 wide instead of the default 124, which brings their contents closer together.
            b.Machine(b.World.At(7.45f, 0.7f, 126), b.Good(ProductSprites.Strawberry), "1 / 4", width: 116);
            b.Max(6.15f, 4.4f, 82);
            // The point over the sleeping jam pot that Inside puts at the same grid place; the
            // notice goes 62 to its left.
            var stove = b.World.At(7.85f, -1.25f, 96);
            b.Notice(new(stove.X - 62, stove.Y), InGameSprites.IconIngameZz);
            b.Arrow(2.6f, -1.3f, 110);
        },
        FarWallSegment = (w, gx) => w.Put(BakerySprites.Bunting, gx, FloorDepth),
        FarInside = (w, goods) =>
        {
            w.Put(BakerySprites.OvenSleep, 6.7f, 4.4f);
            w.Put(BakerySprites.MillIdle, 6.9f, 2.6f);
            // FarNotice uses this same place, so the two must move together.
            w.Put(BakerySprites.MixerSleep, 8.3f, 2.5f);
            w.Put(StageSprites.TrashCanOpen, 9.3f, 1.0f);
            // The bread shares the bin's grid place but is raised by 100, and comes after it so
            // that it shows over the open bin.
            w.Put(goods.Get(ProductSprites.Bread)!, 9.3f, 1.0f, 100);
            w.Put(BakerySprites.JamPotWorking, 7.3f, 0.8f);
        },
        FarFront = (w, _) =>
        {
            w.Put(StageSprites.VIPBay, 11.4f, -2.5f);
            w.Put(BakerySprites.CashMachineSpot, 7.6f, -1.5f);
            // Placed a little behind its spot and drawn after it, so the machine stands on the
            // marking.
            w.Put(BakerySprites.CashMachineActive, 7.6f, -1.4f);
            w.Put(StageSprites.FlowerBox, 6.4f, -0.45f);
            w.Put(BakerySprites.BreadBasket, 9.2f, -1.0f);
        },
        FarNotice = (8.3f, 2.5f, InGameSprites.IconIngameZz),
        FarPrice = "40.0B",
    };

    static void Inside(Placer w, Atlas goods)
    {
        Sprite Good(string id) => goods.Get(id)!;
        // Inside, from the back to the front.
        w.Put(BakerySprites.Chalkboard, 2.15f, 5.45f);
        // The wish bubble in Market belongs to this shelf and asks for the same good.
        w.Shelf(1.5f, 4.4f, Good(ProductSprites.Bread), back: 4, front: 3);
        w.Counter(4.5f, 4.8f, Good(ProductSprites.Bread));
        w.Put(StageSprites.MoneySpot, 6.15f, 4.3f);
        // Two piles, slightly apart, make the money look heaped; the nearer one comes second so
        // that it overlaps the other.
        w.Stack(Good(ProductSprites.Money), 6.2f, 4.5f, 5, 7.4f);
        w.Stack(Good(ProductSprites.Money), 6.05f, 4.15f, 3, 7.4f);
        Machine(w, BakerySprites.OvenWorking, 0.75f, 2.9f, Good(ProductSprites.Bread), 3, 16, left: false);
        w.Put(StageSprites.StaffMarker, 3.4f, 3.2f);
        w.Put(BakerySprites.FlourSacks, -0.5f, 2.0f);
        Machine(w, BakerySprites.MillWorking, 6.1f, 3.3f, Good(ProductSprites.Flour), 2, 22);
        w.Put(StageSprites.TrashCanClosed, 0.75f, 0.8f);
        w.Shelf(2.6f, 1.5f, Good(ProductSprites.StrawberryCake), back: 4, front: 3);
        // The fill goes under the line, both at the same place.
        w.Put(StageSprites.PurchaseZoneFill, 4.75f, 1.35f);
        w.Put(StageSprites.PurchaseZoneLine, 4.75f, 1.35f);
        Machine(w, BakerySprites.MixerWorking, 6.8f, 0.7f, Good(ProductSprites.StrawberryCake), 2, 20);
        w.Put(BakerySprites.BreadBasket, 3.55f, 0.3f);

        // Outside at the front: the field beds, the jam stove and the cash machine.
        w.Bed(2.6f, -1.3f, BakerySprites.WheatRipe, BakerySprites.WheatGrowing);
        w.Bed(5.2f, -1.3f, BakerySprites.StrawberryRipe, BakerySprites.StrawberrySprout);
        Machine(w, BakerySprites.JamPotSleep, 7.85f, -1.25f, Good(ProductSprites.StrawberryJam), 2, 26);
        w.Put(StageSprites.FlowerBox, 0.3f, -0.6f);
        w.Put(StageSprites.Bush, -0.4f, -1.9f);
    }

    static void Wall(Placer w, SpritePainter p)
    {
        w.Put(BakerySprites.Chimney, 5.0f, FloorDepth);
        // Smoke puffs rise, grow and fade as they leave the chimney.
        for (var i = 0; i < 3; i++)
        {
            // The three puffs stand 30 apart in height and drift right by 0.12, with scales of
            // 0.7, 0.95 and 1.2 and alphas of 230, 170 and 110. A fifth puff would give an alpha
            // of -10, which the byte cast turns into 246, nearly opaque.
            var puff = w.At(5.0f + i * 0.12f, FloorDepth, BakerySprites.ChimneySmokeHeight + i * 30);
            p.Draw(w.Sprite(BakerySprites.ChimneySmoke), puff.X, puff.Y, 0.7f + i * 0.25f, new SKColor(255, 255, 255, (byte)(230 - i * 60)));
        }
        w.Put(StageSprites.WallWindow, 1.2f, FloorDepth);
        w.Put(StageSprites.WallWindow, 6.4f, FloorDepth);
        w.Put(StageSprites.DoorClosed, 3.3f, FloorDepth);
        w.Put(StageSprites.Awning, 3.3f, FloorDepth);
        // The gap between 1.5 and 4.9 leaves the door and its awning at 3.3 clear.
        foreach (var gx in new[] { 0.5f, 1.5f, 4.9f, 5.9f, 6.9f, 7.9f, 8.9f })
            w.Put(BakerySprites.Bunting, gx, FloorDepth);
    }

    /// <summary>A floor-standing machine with what it made stacked on the floor at its left, or in front at its right.</summary>
    static void Machine(Placer w, string pose, float gx, float gy, Sprite made, int count, float step, bool left = true)
    {
        // Goods at the left lie slightly behind the machine, so they are drawn before it; those at
        // the right lie 0.45 nearer and are drawn after. The mill at (6.1, 3.3) gets its flour at
        // (5.48, 3.35), the oven at (0.75, 2.9) its bread at (1.25, 2.45).
        if (left)
            w.Stack(made, gx - 0.62f, gy + 0.05f, count, step);
        w.Put(pose, gx, gy);
        if (!left)
            w.Stack(made, gx + 0.5f, gy - 0.45f, count, step);
    }

    static void Windmill(Placer w, SpritePainter p, float gx, float gy, float sailTurn)
    {
        w.Put(BakerySprites.WindmillTower, gx, gy);
        // The sail hangs at a height above the tower's own grid place, so it follows when the
        // tower moves, and it is drawn second to lie in front.
        var hub = w.At(gx, gy, BakerySprites.WindmillSailHeight);
        p.Rotated(w.Sprite(BakerySprites.WindmillSail), hub.X, hub.Y, sailTurn);
    }

    static void HangingSign(Placer w, SpritePainter p, float gx, float gy, float swing)
    {
        w.Put(BakerySprites.SignPost, gx, gy);
        var hook = w.At(gx, gy, BakerySprites.SignBoardHeight);
        // SignBoardX is added after the grid point is converted, so it is a shift in canvas units,
        // not in grid cells.
        p.Rotated(w.Sprite(BakerySprites.SignBoard), hook.X + BakerySprites.SignBoardX, hook.Y, swing);
    }
}
