/*
 * Paints a fixed sample of market bubbles and screen controls from sprites and lettering; the
 * amounts and labels are literals, not read from a running game. Draw asks the Placer for a canvas
 * point per world spot and sets its pieces at pixel offsets from it, while Hud works in fixed
 * canvas pixels. Neither calls the other, and both look their atlases up by name, so those must be
 * loaded first.
 */
using Pelorin.Engine;
using Pelorin.Game.Data;
using SkiaSharp;

namespace Pelorin.ArtProof;

/// <summary>The world bubbles and the heads-up display over the stage mock.</summary>
static class StageBubbles
{
    static readonly SKColor Brown = SKColor.Parse("#5b3a2e");
    static readonly SKColor White = SKColors.White;

    public static void Draw(SKCanvas canvas, SpritePainter p, IReadOnlyDictionary<string, Atlas> atlases, Placer w)
    {
        var ui = atlases[InGameSprites.Atlas];
        var goods = atlases[ProductSprites.Atlas];
        var money = atlases["UIIcon"].Get("UI_Icon_Money")!;

        // The price of the next facility over its zone, a third paid.
        var at = w.At(5.4f, 1.6f, 0);
        // Centred on the anchor (70 is half of 140), with the bottom edge 34 above it (92 less
        // 58). Fill, icon and price are placed from this rectangle and move with it; the tail
        // takes its X from the anchor, so the halves must stay equal.
        var body = SKRect.Create(at.X - 70, at.Y - 92, 140, 58);
        p.Draw(ui.Get(InGameSprites.BubblePurchase)!, body);
        // 46 of the body's 140 makes the paid third. It follows the body so as to lie over it, and
        // precedes the icon and price.
        p.Draw(ui.Get(InGameSprites.BubblePurchaseFill)!, SKRect.Create(body.Left + 3, body.Top + 3, 46, 44));
        p.Draw(ui.Get(InGameSprites.BubbleIngameTail)!, at.X, body.Top + 50);
        p.Draw(money, body.Left + 27, body.Top + 26, 0.55f);
        Lettering.Draw(canvas, "1.50A", body.Left + 92, body.Top + 34, 24, Brown, outlined: false);

        // A customer's wish over the egg shelf.
        at = w.At(1.1f, 4.0f, 0);
        body = SKRect.Create(at.X - 56, at.Y - 150, 112, 58);
        p.Draw(ui.Get(InGameSprites.BubbleWish)!, body);
        p.Draw(ui.Get(InGameSprites.BubbleIngameTail)!, at.X, body.Top + 50);
        p.Draw(goods.Get(ProductSprites.Egg)!, body.Left + 28, body.Top + 25, 0.8f);
        Lettering.Draw(canvas, "1 / 2", body.Left + 72, body.Top + 33, 22, Brown, outlined: false);

        // The juicer waits for carrots and shows its cycle.
        at = w.At(7.2f, 0.75f, 150);
        // The body is 78 high, not 58, to hold the gauge at 52, so the tail goes to 70 and stays 8
        // above the bottom edge.
        body = SKRect.Create(at.X - 62, at.Y - 78, 124, 78);
        p.Draw(ui.Get(InGameSprites.BubbleMachine)!, body);
        p.Draw(ui.Get(InGameSprites.BubbleIngameTail)!, at.X, body.Top + 70);
        p.Draw(ui.Get(InGameSprites.BubbleMachineGauge)!, SKRect.Create(body.Left + 14, body.Top + 52, 60, 10));
        p.Draw(goods.Get(ProductSprites.Carrot)!, body.Left + 32, body.Top + 28, 0.85f);
        Lettering.Draw(canvas, "2 / 4", body.Left + 80, body.Top + 36, 22, Brown, outlined: false);

        // The money pile is full; the hen has fallen asleep; a tutorial arrow bounces over the tomato bed.
        var pile = w.At(6.15f, 4.4f, 82);
        p.Draw(ui.Get(InGameSprites.BadgeMax)!, pile.X, pile.Y);
        var hen = w.At(7.9f, -1.4f, 40);
        p.Draw(ui.Get(InGameSprites.BubbleNotice)!, hen.X - 64, hen.Y, 0.8f);
        p.Draw(ui.Get(InGameSprites.IconIngameZz)!, hen.X - 64, hen.Y - 48, 0.8f);
        var bed = w.At(2.6f, -1.3f, 90);
        p.Draw(ui.Get(InGameSprites.ArrowTutorial)!, bed.X, bed.Y);
    }

    public static void Hud(SKCanvas canvas, SpritePainter p, IReadOnlyDictionary<string, Atlas> atlases, IReadOnlyDictionary<string, SKColor> colors)
    {
        var icons = atlases["UIIcon"];
        var ui = atlases["UICommon"];
        MockScreens.Pill(canvas, 24, 28, 230, icons.Get("UI_Icon_Money")!, "12.4B", p);
        MockScreens.Pill(canvas, 284, 28, 170, icons.Get("UI_Icon_Gem")!, "120", p);
        MockScreens.Pill(canvas, 484, 28, 140, icons.Get("UI_Icon_SkipAD")!, "3", p);
        p.Draw(icons.Get("UI_Icon_Menu")!, 692, 56);
        string[] menu = ["UI_Icon_Menu_Roulette", "UI_Icon_Menu_Shop", "UI_Icon_Menu_Costume", "UI_Icon_Menu_Upgrade"];
        string[] labels = ["Roulette", "Shop", "Costume", "Upgrade"];
        // Buttons are 138 wide and 164 apart, so 129 is the first one's centre (60 + 69) and the
        // last spans 552 to 690. Names and labels pair up by index, and the bound of 4 has to
        // match both arrays.
        for (var i = 0; i < 4; i++)
        {
            MockScreens.Button(p, ui, SKRect.Create(60 + i * 164, 1176, 138, 128), MockScreens.Scheme(colors, "WHITE"));
            p.Draw(icons.Get(menu[i])!, 129 + i * 164, 1226);
            Lettering.Draw(canvas, labels[i], 129 + i * 164, 1286, 24, White);
        }
    }
}
