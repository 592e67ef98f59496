/*
 * Supplies what is special to the first market, as callbacks and values that MockMarket calls
 * between its own shared steps. Its Render runs Behind, then lays floor and wall, then runs Wall,
 * Inside and Bubbles; its FarEnd runs FarInside and FarFront and reads the notice and price. The
 * callbacks keep no state and draw through the Placer they are given, so their order within a
 * picture decides what covers what. Several grid points are repeated between callbacks and must be
 * moved together.
 */
using Pelorin.Engine;
using Pelorin.Game.Data;

namespace Pelorin.ArtProof;

/// <summary>The first market's own pieces in the mocks: eggs, tomatoes and carrots, the juicer and the hen.</summary>
static class MockGrocer
{
    public static readonly MarketMock Market = new()
    {
        Atlas = "Grocer",
        Behind = (w, _) =>
        {
            w.Tree(-2.1f, 6.5f, 1.1f);
            w.Tree(4.2f, 8.3f, 0.9f);
            // The steps are -3.5, -2.5, -1.5 and -0.5, giving four panels that end at the floor's
            // left side.
            for (var gx = -3.5f; gx < 0; gx++)
                w.Put(StageSprites.Fence, gx, 7.6f);
            w.Put(StageSprites.Lamp, -0.55f, 5.4f);
            w.Tree(-1.8f, 4.3f, 0.9f);
            w.Put(StageSprites.Bush, -0.7f, 2.2f);
        },
        Wall = (w, _) =>
        {
            w.Put(StageSprites.WallWindow, 1.2f, 6);
            w.Put(StageSprites.WallWindow, 5.4f, 6);
            // MockMarket lays the doormat at a fixed x of 3.3, so a door moved from there leaves
            // its mat behind.
            w.Put(StageSprites.DoorClosed, 3.3f, 6);
            w.Put(StageSprites.Awning, 3.3f, 6);
        },
        Inside = Inside,
        Bubbles = b =>
        {
            // This is the purchase zone's grid point in Inside; the price floats over that zone
            // only while the two agree.
            b.NextPrice(5.4f, 1.6f, "1.50A");
            b.Wish(1.1f, 4.0f, b.Good(ProductSprites.Egg), "1 / 2");
            // The juicer waits for carrots and shows its cycle.
            b.Machine(b.World.At(7.2f, 0.75f, 150), b.Good(ProductSprites.Carrot), "2 / 4");
            // The money pile is full; the hen has fallen asleep; a tutorial arrow bounces over the tomato bed.
            b.Max(6.15f, 4.4f, 82);
            // The point is that of the sleeping hen in Inside, raised 40 pixels; the notice then
            // moves 64 pixels left of it.
            var hen = b.World.At(7.9f, -1.4f, 40);
            b.Notice(new(hen.X - 64, hen.Y), InGameSprites.IconIngameZz);
            b.Arrow(2.6f, -1.3f, 90);
        },
        FarInside = (w, goods) =>
        {
            // FarNotice repeats this grid point, and FarEnd hangs the clock 150 pixels above it.
            w.Put(StageSprites.JuicerSleep, 7.2f, 2.8f);
            w.Put(StageSprites.TrashCanOpen, 9.3f, 1.2f);
            w.Put(goods.Get(ProductSprites.Tomato)!, 9.3f, 1.2f, 100);
        },
        FarFront = (w, _) =>
        {
            w.Put(StageSprites.VIPBay, 11.6f, -2.4f);
            w.Put(StageSprites.HenCoop, 7.6f, -1.3f);
            w.Put(StageSprites.HenNest, 7.6f, -1.55f);
            w.Put(StageSprites.HenEat, 8.5f, -1.9f);
            w.Put(StageSprites.FlowerBox, 6.6f, -0.45f);
        },
        FarNotice = (7.2f, 2.8f, InGameSprites.IconIngameClock),
        FarPrice = "25.0A",
    };

    static void Inside(Placer w, Atlas goods)
    {
        Sprite Good(string id) => goods.Get(id)!;
        // Inside, from the back to the front.
        w.Shelf(1.5f, 4.4f, Good(ProductSprites.Egg), back: 4, front: 2);
        w.Counter(4.5f, 4.8f, Good(ProductSprites.Egg));
        w.Put(StageSprites.MoneySpot, 6.15f, 4.3f);
        // The pile further back is drawn first so the nearer one overlaps it. Its five layers rise
        // 7.4 each, putting the top one 29.6 above the bottom one.
        w.Stack(Good(ProductSprites.Money), 6.2f, 4.5f, 5, 7.4f);
        w.Stack(Good(ProductSprites.Money), 6.05f, 4.15f, 4, 7.4f);
        w.Put(StageSprites.TrashCanClosed, 0.75f, 0.8f);
        w.Shelf(2.6f, 1.5f, Good(ProductSprites.Tomato), back: 4, front: 3);
        w.Put(StageSprites.StaffMarker, 3.0f, 3.3f);
        w.Put(StageSprites.PurchaseZoneFill, 5.4f, 1.6f);
        w.Put(StageSprites.PurchaseZoneLine, 5.4f, 1.6f);
        w.Put(StageSprites.JuicerWorking, 7.2f, 0.75f);
        w.Stack(Good(ProductSprites.CarrotJuice), 6.72f, 0.5f, 2, 24, h0: 40);

        // Outside at the front: the beds and the hen.
        w.Bed(2.6f, -1.3f, StageSprites.TomatoRipe, StageSprites.TomatoGrowing);
        // Bed sets plants at x 4.65, 5.2 and 5.75, and only the last uses the sprout.
        w.Bed(5.2f, -1.3f, StageSprites.CarrotRipe, StageSprites.CarrotSprout);
        // Coop, nest and hen go from back to front; nest and hen share a point, so the hen must
        // come after the nest to lie on it.
        w.Put(StageSprites.HenCoop, 7.9f, -1.15f);
        w.Put(StageSprites.HenNest, 7.9f, -1.4f);
        w.Put(StageSprites.HenSleep, 7.9f, -1.4f);
        w.Stack(Good(ProductSprites.Egg), 8.45f, -1.6f, 2, 20);
        w.Put(StageSprites.FlowerBox, 0.3f, -0.6f);
        w.Put(StageSprites.Bush, -0.4f, -1.9f);
    }
}
