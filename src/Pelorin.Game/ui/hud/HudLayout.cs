using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Shell;

namespace Pelorin.Game.Ui;

/// <summary>
/// The interface over the world, built once per game: the in-world layer, the heads-up display,
/// the popup layer, the front layer and the flying goods, each over the whole safe area.
/// </summary>
public static class HudLayout
{
    public const float TopMargin = 28, SideMargin = 24, BottomMargin = 30;

    /// <summary>Builds the interface under the canvas and returns its root, which carries the display and the popup manager.</summary>
    public static Widget Build(UiRoot ui)
    {
        var root = ui.Add(new Widget("interface") { FillParent = true });
        var inGame = root.Add(Layer("in game"));
        var hud = root.Add(Layer("hud"));
        var popups = root.Add(Layer("popups"));
        var front = root.Add(Layer("front"));
        var flying = root.Add(Layer("flying goods"));

        var money = new GoodsElement(230) { Name = "money" };
        var gem = new GoodsElement(170) { Name = "gem" };
        var ticket = new GoodsElement(140) { Name = "ticket" };
        var gemShopButton = gem.Add(new Button(null, name: "gem shop") { FillParent = true, Tint = Color.Clear, HoverGlow = 0 });
        var goods = hud.Add(new Row(spacing: 30)
        {
            Anchor = Vector2.Zero,
            Pivot = Vector2.Zero,
            Offset = new Vector2(SideMargin, TopMargin),
        }.With(money, gem, ticket));
        var option = hud.Add(IconButton("option", UiArt.Icon_Menu));
        option.Anchor = option.Pivot = new Vector2(1, 0);
        option.Offset = new Vector2(-20, 18);

        var title = new Label("", TextStyles.Small with { FontSize = 25 }) { Size = new Vector2(420, 34), ShrinkToFit = true };
        var bar = new Gauge(GaugeColor.Yellow) { Size = new Vector2(360, 30) };
        var progress = hud.Add(new Button(null, name: "stage progress")
        {
            Anchor = new Vector2(0.5f, 0),
            Pivot = new Vector2(0.5f, 0),
            Offset = new Vector2(0, 100),
            Size = new Vector2(440, 76),
            Tint = Color.Clear,
            HoverGlow = 0,
        }.With(new Column(spacing: 6) { FillParent = true, ChildAlignment = TextAlign.Top }.With(title, bar)));

        var notices = hud.Add(new Column(spacing: 14, alignment: TextAlign.TopLeft)
        {
            Anchor = Vector2.Zero,
            Pivot = Vector2.Zero,
            Offset = new Vector2(SideMargin, 200),
        });
        for (var i = 0; i < UIManager.NoticeBubbleCount; i++)
            notices.Add(new NoticeBubble());

        var roulette = new MainButton(UiArt.Icon_Menu_Roulette, "Roulette", "roulette");
        var shop = new MainButton(UiArt.Icon_Menu_Shop, "Shop", "shop");
        var costume = new MainButton(UiArt.Icon_Menu_Costume, "Costume", "costume");
        var upgrade = new MainButton(UiArt.Icon_Menu_Upgrade, "Upgrade", "upgrade");
        hud.Add(new Row(spacing: 26)
        {
            Anchor = new Vector2(0.5f, 1),
            Pivot = new Vector2(0.5f, 1),
            Offset = new Vector2(0, -BottomMargin),
        }.With(roulette, shop, costume, upgrade));

        // Above the main buttons on the right: the cloud copy and the way to the next thing to buy.
        var cloudSave = IconButton("cloud save", UiArt.Icon_CloudSave);
        var navigation = IconButton("navigation", UiArt.Icon_Navigation);
        hud.Add(new Column(spacing: 16)
        {
            Anchor = new Vector2(1, 1),
            Pivot = new Vector2(1, 1),
            Offset = new Vector2(-SideMargin, -(BottomMargin + MainButton.DefaultSize.Y + 26)),
        }.With(cloudSave, navigation));
        // The tester's panel, across from them on the left; the switch that shows it is the debug build's.
        var test = hud.Add(IconButton("test", UiArt.Icon_Test));
        test.Anchor = test.Pivot = new Vector2(0, 1);
        test.Offset = new Vector2(SideMargin, -(BottomMargin + MainButton.DefaultSize.Y + 26));

        var toasts = hud.Add(new Widget("toasts") { Anchor = new Vector2(0.5f, 0), Pivot = new Vector2(0.5f, 0), Offset = new Vector2(0, 200), Size = new Vector2(560, 64) });
        for (var i = 0; i < UIManager.ToastCount; i++)
            toasts.Add(new ToastMessage { FillParent = true });

        var earn = new List<EarnGoods>();
        for (var i = 0; i < EffectManager.MaxFlyingGoods; i++)
            earn.Add(flying.Add(new EarnGoods { spreadMinValue = -90, spreadMaxValue = 90 }));

        popups.AddComponent(new PopupManager()).RegisterCostumeScreens();
        root.AddComponent(new UIManager
        {
            Root = root,
            Hud = hud,
            InGameLayer = inGame,
            FrontLayer = front,
            GoodsObject = goods,
            GoodsElements = [money, gem, ticket],
            GemShopButton = gemShopButton,
            OptionButton = option,
            CloudSaveButton = cloudSave,
            NavigationButton = navigation,
            TestButton = test,
            StageProgressButton = progress,
            StageProgressTitle = title,
            StageProgressBar = bar,
            NoticeBubbles = [.. notices.Children.OfType<NoticeBubble>()],
            Toasts = [.. toasts.Children.OfType<ToastMessage>()],
            RouletteButton = roulette,
            ShopButton = shop,
            CostumeButton = costume,
            UpgradeButton = upgrade,
            EarnGoodsIcons = earn,
        });
        return root;
    }

    /// <summary>A square button drawn whole by one icon of the icon atlas, the size of the menu button.</summary>
    static Button IconButton(string name, string icon) =>
        new Button(null, name: name) { Size = new Vector2(72, 76) }.Art(icon, ResourcesLoader.Atlas_UI_Icon);

    static Widget Layer(string name) => new(name) { FillParent = true };
}
