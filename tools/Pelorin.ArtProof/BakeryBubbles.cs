/*
 * Paints a fixed set of bubbles and badges over the bakery scene. Placer.At turns a grid place and
 * a height into a canvas point, and the offsets from there on are in canvas units. Within a bubble
 * the body comes first, then its tail, icon and text, since later drawing covers earlier. The
 * atlases for in-game sprites, products and "UIIcon" must be in the dictionary.
 */
using Pelorin.Engine;
using Pelorin.Game.Data;
using SkiaSharp;

namespace Pelorin.ArtProof;

/// <summary>The world bubbles over the bakery mock: a price, a wish, the mixer's two materials, a sleeping stove.</summary>
static class BakeryBubbles
{
    static readonly SKColor Brown = SKColor.Parse("#5b3a2e");

    public static void Draw(SKCanvas canvas, SpritePainter p, IReadOnlyDictionary<string, Atlas> atlases, Placer w)
    {
        var ui = atlases[InGameSprites.Atlas];
        var goods = atlases[ProductSprites.Atlas];

        var at = w.At(4.75f, 1.35f, 0);
        // The body ends 34 above the grid point, and the tail hangs from its lower edge.
        var body = SKRect.Create(at.X - 70, at.Y - 92, 140, 58);
        p.Draw(ui.Get(InGameSprites.BubblePurchase)!, body);
        // The fill spans 46 of the 134 left inside the 3-wide rims, about a third.
        p.Draw(ui.Get(InGameSprites.BubblePurchaseFill)!, SKRect.Create(body.Left + 3, body.Top + 3, 46, 44));
        p.Draw(ui.Get(InGameSprites.BubbleIngameTail)!, at.X, body.Top + 50);
        p.Draw(atlases["UIIcon"].Get("UI_Icon_Money")!, body.Left + 27, body.Top + 26, 0.55f);
        Lettering.Draw(canvas, "8.20B", body.Left + 92, body.Top + 34, 24, Brown, outlined: false);

        at = w.At(1.1f, 4.0f, 0);
        // Sits higher than the price bubble, ending 92 above the grid point, as it belongs over a
        // shelf.
        body = SKRect.Create(at.X - 56, at.Y - 150, 112, 58);
        p.Draw(ui.Get(InGameSprites.BubbleWish)!, body);
        p.Draw(ui.Get(InGameSprites.BubbleIngameTail)!, at.X, body.Top + 50);
        p.Draw(goods.Get(ProductSprites.Bread)!, body.Left + 28, body.Top + 26, 0.8f);
        Lettering.Draw(canvas, "2 / 3", body.Left + 72, body.Top + 33, 22, Brown, outlined: false);

        // The mixer takes two materials, so it shows a bubble for each.
        MachineBubble(canvas, p, ui, goods.Get(ProductSprites.Flour)!, "3 / 4", w.At(6.5f, 0.7f, 140));
        MachineBubble(canvas, p, ui, goods.Get(ProductSprites.Strawberry)!, "1 / 4", w.At(7.45f, 0.7f, 126));

        var pile = w.At(6.15f, 4.4f, 82);
        p.Draw(ui.Get(InGameSprites.BadgeMax)!, pile.X, pile.Y);
        var stove = w.At(7.85f, -1.25f, 96);
        // The notice is moved 62 to the left of the stove's point, and the icon must take the same
        // shift to stay above it.
        p.Draw(ui.Get(InGameSprites.BubbleNotice)!, stove.X - 62, stove.Y, 0.8f);
        p.Draw(ui.Get(InGameSprites.IconIngameZz)!, stove.X - 62, stove.Y - 48, 0.8f);
        var bed = w.At(2.6f, -1.3f, 110);
        p.Draw(ui.Get(InGameSprites.ArrowTutorial)!, bed.X, bed.Y);
    }

    /// <summary>
    /// Draws a bubble whose bottom edge is at the given point; the gauge, icon and count are placed
    /// from the body's top left corner, so a change of its size means adjusting them too.
    /// </summary>
    static void MachineBubble(SKCanvas canvas, SpritePainter p, Atlas ui, Sprite material, string count, SKPoint at)
    {
        var body = SKRect.Create(at.X - 58, at.Y - 78, 116, 78);
        p.Draw(ui.Get(InGameSprites.BubbleMachine)!, body);
        p.Draw(ui.Get(InGameSprites.BubbleIngameTail)!, at.X, body.Top + 70);
        p.Draw(ui.Get(InGameSprites.BubbleMachineGauge)!, SKRect.Create(body.Left + 14, body.Top + 52, 48, 10));
        p.Draw(material, body.Left + 30, body.Top + 28, 0.85f);
        Lettering.Draw(canvas, count, body.Left + 76, body.Top + 36, 22, Brown, outlined: false);
    }
}
