using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.Ui;
using Pelorin.Tests.Support;
using Xunit;

namespace Pelorin.Tests.Ui;

/// <summary>Window sizes the display and popups must be right at: upright phones, a landscape window and a large monitor.</summary>
static class Windows
{
    public static readonly Vector2[] All = [new(750, 1334), new(540, 960), new(1280, 720), new(2560, 1440)];

    public static TheoryData<int, int> Sizes
    {
        get
        {
            var data = new TheoryData<int, int>();
            foreach (var s in All)
                data.Add((int)s.X, (int)s.Y);
            return data;
        }
    }

    /// <summary>Balances of a player some way into the game, as on the look pictures.</summary>
    public static void Rich(Pelorin.Game.State.UserData data)
    {
        data.SetGoods(GoodsType.Money, 12_400_000_000);
        data.SetGoods(GoodsType.Gem, 120);
        data.SetGoods(GoodsType.SkipAD, 3);
        data.SetGoods(GoodsType.NormalTicket, 1);
    }
}

[Collection(TestGame.Collection)]
public class ShotPictures
{
    [Theory]
    [MemberData(nameof(Windows.Sizes), MemberType = typeof(Windows))]
    public void Every_shot_renders_at_every_window_size(int width, int height)
    {
        var dir = Path.Combine(Path.GetTempPath(), "pelorin-ui-shots");
        Directory.CreateDirectory(dir);
        using var raster = new DrawListRasterizer();
        foreach (var (name, open) in new[] { ("Hud", (Func<PopupManager, PopupBase?>)(_ => null)) }.Concat(UiShots.Popups))
        {
            using var ui = UiGame.Start(new Vector2(width, height), Windows.Rich);
            ui.Hud.ShowToastMessage("Welcome back!", "");
            if (open(ui.Popups) is { } popup)
                ui.Settle(popup);
            var list = ui.Game.Draw();
            raster.SavePng(list, Path.Combine(dir, $"{name}-{width}x{height}.png"));
        }
    }
}
