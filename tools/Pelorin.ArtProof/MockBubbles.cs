using Pelorin.Engine;
using Pelorin.Game.Data;
using SkiaSharp;

namespace Pelorin.ArtProof;

/// <summary>The world bubbles a market mock draws, and the heads-up display over it.</summary>
sealed class MockBubbles(SKCanvas canvas, SpritePainter p, IReadOnlyDictionary<string, Atlas> atlases, Placer w)
{
    static readonly SKColor Brown = SKColor.Parse("#5b3a2e");

    readonly Atlas ui = atlases[InGameSprites.Atlas];

    public Placer World => w;

    public Sprite Good(string id) => atlases[ProductSprites.Atlas].Get(id)!;

    /// <summary>A price bubble whose tail ends at <paramref name="bottom"/>, its icon and its price; <paramref name="filled"/> shows a third paid.</summary>
    public void Price(SKPoint bottom, Sprite icon, string price, bool filled = false)
    {
        var body = SKRect.Create(bottom.X - 70, bottom.Y - 58, 140, 58);
        p.Draw(ui.Get(InGameSprites.BubblePurchase)!, body);
        if (filled)
            p.Draw(ui.Get(InGameSprites.BubblePurchaseFill)!, SKRect.Create(body.Left + 3, body.Top + 3, 46, 44));
        p.Draw(ui.Get(InGameSprites.BubbleIngameTail)!, bottom.X, body.Top + 50);
        p.Draw(icon, body.Left + 27, body.Top + 26, 0.55f);
        Lettering.Draw(canvas, price, body.Left + 92, body.Top + 34, 24, Brown, outlined: false);
    }

    /// <summary>The price of the next facility over its zone, a third paid.</summary>
    public void NextPrice(float gx, float gy, string price) =>
        Price(w.At(gx, gy, 34), atlases["UIIcon"].Get("UI_Icon_Money")!, price, filled: true);

    /// <summary>A customer's wish for a good over a shelf.</summary>
    public void Wish(float gx, float gy, Sprite good, string count)
    {
        var at = w.At(gx, gy, 0);
        var body = SKRect.Create(at.X - 56, at.Y - 150, 112, 58);
        p.Draw(ui.Get(InGameSprites.BubbleWish)!, body);
        p.Draw(ui.Get(InGameSprites.BubbleIngameTail)!, at.X, body.Top + 50);
        p.Draw(good, body.Left + 28, body.Top + 25, 0.8f);
        Lettering.Draw(canvas, count, body.Left + 72, body.Top + 33, 22, Brown, outlined: false);
    }

    /// <summary>A machine waiting for a material, with its cycle's gauge; a narrower bubble draws its insides closer together.</summary>
    public void Machine(SKPoint at, Sprite material, string count, float width = 124)
    {
        var s = width / 124;
        var body = SKRect.Create(at.X - width / 2, at.Y - 78, width, 78);
        p.Draw(ui.Get(InGameSprites.BubbleMachine)!, body);
        p.Draw(ui.Get(InGameSprites.BubbleIngameTail)!, at.X, body.Top + 70);
        p.Draw(ui.Get(InGameSprites.BubbleMachineGauge)!, SKRect.Create(body.Left + 14, body.Top + 52, 60 * s, 10));
        p.Draw(material, body.Left + 32 * s, body.Top + 28, 0.85f);
        Lettering.Draw(canvas, count, body.Left + 80 * s, body.Top + 36, 22, Brown, outlined: false);
    }

    /// <summary>A notice with an icon: a sleeping machine, one that waits on a timer.</summary>
    public void Notice(SKPoint at, string icon)
    {
        p.Draw(ui.Get(InGameSprites.BubbleNotice)!, at.X, at.Y, 0.8f);
        p.Draw(ui.Get(icon)!, at.X, at.Y - 48, 0.8f);
    }

    /// <summary>The full money pile's badge.</summary>
    public void Max(float gx, float gy, float h) => Put(InGameSprites.BadgeMax, w.At(gx, gy, h));

    /// <summary>The tutorial's arrow over a place.</summary>
    public void Arrow(float gx, float gy, float h) => Put(InGameSprites.ArrowTutorial, w.At(gx, gy, h));

    /// <summary>The wish over the gate on to the next market.</summary>
    public void NextMarket(SKPoint at)
    {
        p.Draw(ui.Get(InGameSprites.BubbleWish)!, SKRect.Create(at.X - 36, at.Y - 58, 72, 58));
        p.Draw(ui.Get(InGameSprites.BubbleIngameTail)!, at.X, at.Y - 8);
        p.Draw(ui.Get(InGameSprites.IconIngameGotoNext)!, at.X, at.Y - 33, 0.6f);
    }

    void Put(string name, SKPoint at) => p.Draw(ui.Get(name)!, at.X, at.Y);

    /// <summary>The purses, the menu key and the four menu buttons.</summary>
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
        for (var i = 0; i < 4; i++)
        {
            MockScreens.Button(p, ui, SKRect.Create(60 + i * 164, 1176, 138, 128), MockScreens.Scheme(colors, "WHITE"));
            p.Draw(icons.Get(menu[i])!, 129 + i * 164, 1226);
            Lettering.Draw(canvas, labels[i], 129 + i * 164, 1286, 24, SKColors.White);
        }
    }
}
