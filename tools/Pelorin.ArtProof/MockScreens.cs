/*
 * Composes three fixed pictures from baked interface sprites: a popup over a dimmed game screen,
 * the loading screen, and the app icon at four sizes. Each public method makes its own bitmap,
 * paints it from back to front and hands it to the caller to dispose. Button, Pill and Scheme are
 * the shared pieces: Scheme picks three colours by name and Button uses them by position.
 * Positions are literal pixels on a 750 by 1334 canvas, so related numbers have to be changed
 * together.
 */
using Pelorin.Engine;
using SkiaSharp;

namespace Pelorin.ArtProof;

/// <summary>Reference-size screens put together from baked sprites only, to set beside the look pictures.</summary>
static class MockScreens
{
    const int Width = 750, Height = 1334;
    static readonly SKColor White = SKColors.White;
    static readonly SKColor Brown = SKColor.Parse("#5b3a2e");

    /// <summary>
    /// Needs the UICommon and UIIcon atlases and the colour of each scheme named below; a missing
    /// key throws. The HUD and menu are painted first because the dimming layer has to cover them.
    /// </summary>
    public static SKBitmap Popup(IReadOnlyDictionary<string, Atlas> atlases, IReadOnlyDictionary<string, SKColor> colors)
    {
        var ui = atlases["UICommon"];
        var icons = atlases["UIIcon"];
        var bitmap = new SKBitmap(Width, Height);
        using var canvas = new SKCanvas(bitmap);
        using var p = new SpritePainter(canvas);
        canvas.Clear(SKColor.Parse("#a9db7e"));

        Pill(canvas, 24, 28, 230, icons.Get("UI_Icon_Money")!, "12.4B", p);
        Pill(canvas, 284, 28, 170, icons.Get("UI_Icon_Gem")!, "120", p);
        Pill(canvas, 484, 28, 140, icons.Get("UI_Icon_SkipAD")!, "3", p);
        p.Draw(icons.Get("UI_Icon_Menu")!, 692, 56);
        // Icons and labels are paired by index, and the loop's count of 4 must match both arrays.
        string[] menu = ["UI_Icon_Menu_Roulette", "UI_Icon_Menu_Shop", "UI_Icon_Menu_Costume", "UI_Icon_Menu_Upgrade"];
        string[] labels = ["Roulette", "Shop", "Costume", "Upgrade"];
        for (var i = 0; i < 4; i++)
        {
            // Buttons are 138 wide in steps of 164, leaving gaps of 26. Icon and label use 129,
            // which is the left edge 60 plus half the width.
            Button(p, ui, SKRect.Create(60 + i * 164, 1176, 138, 128), Scheme(colors, "WHITE"));
            p.Draw(icons.Get(menu[i])!, 129 + i * 164, 1226);
            Lettering.Draw(canvas, labels[i], 129 + i * 164, 1286, 24, White);
        }
        // The dot sits on the top right corner of the fourth button, whose body runs from x 552 to
        // 690.
        p.Draw(ui.Get("UI_RedDot")!, 684, 1182);
        p.Draw(ui.Get("UI_Bubble")!, SKRect.Create(300, 120, 150, 60));
        p.Draw(ui.Get("UI_Bubble_Tail")!, 375, 177);
        p.Draw(icons.Get("UI_Icon_Money")!, 335, 150, 0.6f);
        Lettering.Draw(canvas, "1.50A", 400, 160, 24, Brown, outlined: false);

        // Alpha 153 of 255 darkens by 60 percent. What is drawn before this is dimmed, and what
        // comes after stays bright.
        using (var dim = new SKPaint { Color = SKColor.Parse("#2e1c17").WithAlpha(153) })
            canvas.DrawRect(0, 0, Width, Height, dim);
        p.Draw(ui.Get("UI_Popup_Panel")!, SKRect.Create(44, 262, 662, 850));
        // The title is padded by Body like the button layers, so 340 by 88 is its visible part and
        // the sprite covers 344 by 100.
        p.Draw(ui.Get("UI_Popup_Title")!, Body(205, 218, 340, 88));
        Lettering.Draw(canvas, "Upgrade", 375, 271, 40, White);
        p.Draw(ui.Get("UI_Button_Close")!, 680, 282);
        Lettering.Draw(canvas, "Raise a price to earn more from every sale.", 375, 352, 23, SKColor.Parse("#9a7562"), outlined: false);

        // These four arrays describe the rows by index, so each needs one entry per row.
        string[] goods = ["UI_Icon_Gem", "UI_Icon_NormalTicket", "UI_Icon_RareTicket"];
        string[] schemes = ["GREEN", "PINK", "DISABLE"];
        string[] names = ["Gem pouch", "Ticket", "Rare ticket"];
        float[] fills = [0.8f, 0.2f, 0.35f];
        for (var i = 0; i < 3; i++)
        {
            // Rows are 170 high in steps of 190, at y 384, 574 and 764. The last ends at 934,
            // which leaves 42 above the tabs.
            var y = 384 + i * 190;
            p.Draw(ui.Get("UI_ListRow")!, SKRect.Create(76, y, 598, 170));
            p.Draw(ui.Get("UI_ListRow_Slot")!, SKRect.Create(94, y + 20, 130, 130));
            p.Draw(icons.Get(goods[i])!, 159, y + 76, 1.5f);
            Lettering.Draw(canvas, $"Lv.{(i + 1) * 7}", 159, y + 146, 24, White);
            Lettering.Draw(canvas, names[i], 244, y + 50, 28, Brown, outlined: false, align: SKTextAlign.Left);
            p.Draw(ui.Get("UI_Gauge_Frame")!, SKRect.Create(244, y + 116, 190, 26));
            // A full gauge is 182 wide, 4 short of the frame at either end. A fill of 0.8 gives 4
            // + 142.4 = 146.4, and zero still shows a strip of 4.
            p.Draw(ui.Get("UI_Gauge_Fill_Blue")!, SKRect.Create(248, y + 119, 4 + 178 * fills[i], 20));
            p.Draw(icons.Get("UI_Icon_Gem")!, 436, y + 128, 0.6f);
            Button(p, ui, SKRect.Create(484, y + 44, 172, 84), Scheme(colors, schemes[i]));
            p.Draw(icons.Get("UI_Icon_Money")!, 516, y + 80, 0.65f);
            Lettering.Draw(canvas, "4.20A", 589, y + 92, 27, White);
        }
        string[] tabs = ["ORANGE", "DISABLE", "DISABLE"];
        string[] tabNames = ["Price", "Staff", "Mart"];
        for (var i = 0; i < 3; i++)
        {
            // Three tabs of 190 in steps of 204 run from x 76 to 674, the same edges as the list
            // rows.
            Button(p, ui, SKRect.Create(76 + i * 204, 976, 190, 88), Scheme(colors, tabs[i]));
            Lettering.Draw(canvas, tabNames[i], 171 + i * 204, 1026, 28, White);
        }
        return bitmap;
    }

    public static SKBitmap Loading(Atlas ui)
    {
        var bitmap = new SKBitmap(Width, Height);
        using var canvas = new SKCanvas(bitmap);
        using var p = new SpritePainter(canvas);
        p.Draw(ui.Get("UI_Loading_Background")!, SKRect.Create(0, 0, Width, Height));
        p.Draw(ui.Get("UI_Loading_Logo")!, 375, 250);
        p.Draw(ui.Get("UI_Loading_TipBack")!, SKRect.Create(75, 1100, 600, 150));
        p.Draw(ui.Get("UI_Gauge_Frame")!, SKRect.Create(115, 1136, 520, 40));
        // The width is 60 percent of the frame's 520 and has to be changed along with the text
        // below.
        p.Draw(ui.Get("UI_Gauge_Fill_Yellow")!, SKRect.Create(120, 1140, 312, 32));
        Lettering.Draw(canvas, "60%", 375, 1166, 28, White);
        Lettering.Draw(canvas, "Hire staff to carry goods while you rest.", 375, 1218, 24, SKColor.Parse("#9a7562"), outlined: false);
        return bitmap;
    }

    public static SKBitmap AppIcons(Atlas ui)
    {
        // The extra 80 is a margin of 10 at each end and three gaps of 20. The icons start at x
        // 10, 286, 434 and 518, and the last ends at 550 of 560.
        var bitmap = new SKBitmap(256 + 128 + 64 + 32 + 80, 276);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColor.Parse("#eadcc3"));
        using var p = new SpritePainter(canvas);
        var icon = ui.Get("AppIcon")!;
        var x = 10f;
        foreach (var size in new[] { 256, 128, 64, 32 })
        {
            p.Draw(icon, SKRect.Create(x, 10, size, size));
            x += size + 20;
        }
        return bitmap;
    }

    /// <summary>
    /// The order is background, inner line, outer line, and Button relies on it. GREEN, for
    /// example, reads COMMON_BUTTON_GREEN_BG first.
    /// </summary>
    internal static SKColor[] Scheme(IReadOnlyDictionary<string, SKColor> colors, string name) =>
        [colors[$"COMMON_BUTTON_{name}_BG"], colors[$"COMMON_BUTTON_{name}_LINEIN"], colors[$"COMMON_BUTTON_{name}_LINEOUT"]];

    // The button layers share a canvas that reaches 2 units past the body and 10 below it, for the shadow.
    static SKRect Body(float x, float y, float w, float h) => SKRect.Create(x - 2, y - 2, w + 4, h + 12);

    /// <summary>
    /// Takes the visible body and adds the shadow's padding itself, so callers must not pad it
    /// first. All five layers share one rectangle to stay aligned, and the order matters as each
    /// covers the one before. Shadow and outline are drawn untinted.
    /// </summary>
    internal static void Button(SpritePainter p, Atlas ui, SKRect body, SKColor[] scheme)
    {
        var dst = Body(body.Left, body.Top, body.Width, body.Height);
        p.Draw(ui.Get("UI_Button_Shadow")!, dst);
        p.Draw(ui.Get("UI_Button_LineOut")!, dst, scheme[2]);
        p.Draw(ui.Get("UI_Button_Bg")!, dst, scheme[0]);
        p.Draw(ui.Get("UI_Button_LineIn")!, dst, scheme[1]);
        p.Draw(ui.Get("UI_Button_Outline")!, dst);
    }

    internal static void Pill(SKCanvas canvas, float x, float y, float w, Sprite icon, string text, SpritePainter p)
    {
        using var fill = new SKPaint { Color = SKColor.Parse("#fffaf0"), IsAntialias = true };
        using var line = new SKPaint { Color = Brown, IsAntialias = true, IsStroke = true, StrokeWidth = 4 };
        // A radius of 27 is half the height of 54, which makes the ends half circles. The line
        // follows the fill so that its inner half is not covered.
        canvas.DrawRoundRect(x, y, w, 54, 27, 27, fill);
        canvas.DrawRoundRect(x, y, w, 54, 27, 27, line);
        p.Draw(icon, x + 26, y + 27, 0.85f);
        // Right alignment fixes the end of the text 22 pixels inside the pill, so a longer amount
        // grows left towards the icon.
        Lettering.Draw(canvas, text, x + w - 22, y + 37, 29, Brown, outlined: false, align: SKTextAlign.Right);
    }
}
