using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.Shell;
using Pelorin.Game.State;

namespace Pelorin.Game.Ui;

/// <summary>
/// The heads-up display over the stage: the goods bar, the main buttons with their red dots, the
/// stage title and progress, notices and toasts; and the layers that others draw into.
/// </summary>
public sealed partial class UIManager : MonoSingleton<UIManager>
{
    public const int NoticeBubbleCount = 3, ToastCount = 3;

    bool isInit, _namesListening;

    public required Widget Root { get; init; }
    public required Widget Hud { get; init; }
    public required Widget InGameLayer { get; init; }
    public required Widget FrontLayer { get; init; }
    public required Widget GoodsObject { get; init; }
    public required IReadOnlyList<GoodsElement> GoodsElements { get; init; }
    public required Button GemShopButton { get; init; }
    public required Button OptionButton { get; init; }
    public required Button CloudSaveButton { get; init; }
    public required Button NavigationButton { get; init; }

    /// <summary>Opens the tester's panel; shown in the debug build only.</summary>
    public required Button TestButton { get; init; }
    public required Button StageProgressButton { get; init; }
    public required Label StageProgressTitle { get; init; }
    public required Gauge StageProgressBar { get; init; }
    public required IReadOnlyList<NoticeBubble> NoticeBubbles { get; init; }
    public required List<ToastMessage> Toasts { get; init; }
    public required MainButton RouletteButton { get; init; }
    public required MainButton ShopButton { get; init; }
    public required MainButton CostumeButton { get; init; }
    public required MainButton UpgradeButton { get; init; }
    public required IReadOnlyList<EarnGoods> EarnGoodsIcons { get; init; }

    public Widget InGameUITransform => InGameLayer;
    public Widget FrontPopupTransform => FrontLayer;
    public Widget ShopButtonTransform => ShopButton;

    public GoodsElement MoneyElement => GoodsElements[0];
    public GoodsElement GemElement => GoodsElements[1];
    public GoodsElement TicketElement => GoodsElements[2];
    public Widget MoneyTransform => MoneyElement.GoodsTransform;
    public Widget GemTransform => GemElement.GoodsTransform;
    public Widget TicketTransform => TicketElement.GoodsTransform;

    /// <summary>Whether the display has been set up for a stage.</summary>
    public bool IsInit => isInit;

    /// <summary>Player state, once it exists; the display waits for it.</summary>
    static UserData? Data => UserData.HasInstance || UserData.Context is not null ? UserData.Instance : null;

    protected override void Awake()
    {
        base.Awake();
        Hud.SetActive(false);
        foreach (var b in (MainButton[])[UpgradeButton, CostumeButton, ShopButton, RouletteButton])
            b.SetActive(false);
        StageProgressButton.SetActive(false);
        TestButton.SetActive(false);
        if (EffectManager.Instance is { } effects)
        {
            foreach (var icon in EarnGoodsIcons)
                effects.EarnGoodsEffects.Add(icon);
            effects.BringGoodsToFront = () => SetGoodsToFront(true);
        }
    }

    /// <summary>Sets the display up for the stage just built (the one-time wiring on the first call).</summary>
    public void Init()
    {
        if (!isInit)
        {
            GemShopButton.Clicked += OnClickGemShop;
            StageProgressButton.Clicked += () => PopupManager.Instance?.ShowStageSituationPopup();
            OptionButton.Clicked += () => PopupManager.Instance?.ShowMenuPopup();
            CloudSaveButton.Clicked += () => PopupManager.Instance?.ShowDataSavePopup();
            NavigationButton.Clicked += () => GameScene.Instance?.CurrentStage?.ShowNextPurchaseArea();
            TestButton.SetActive(Debug.isDebugBuild);
            if (Debug.isDebugBuild)
                TestButton.Clicked += () => PopupManager.Instance?.ShowTestOptionPopup();
            UpgradeButton.SetOnClickCallBack(OnClickUpgrade);
            CostumeButton.SetOnClickCallBack(OnClickCostume);
            ShopButton.SetOnClickCallBack(OnClickShop);
            RouletteButton.SetOnClickCallBack(OnClickRoulette);
            InitMainReddot();
            isInit = true;
        }
        Hud.SetActive(true);
        if (!_namesListening && Data is { } data)
        {
            _namesListening = true;
            data.UserSettingData.AddChangeLanguageEvent(SetButtonNames, false);
        }
        SetButtonNames();
        MoneyElement.SetGoods(GoodsType.Money);
        GemElement.SetGoods(GoodsType.Gem);
        TicketElement.SetGoods(GoodsType.SkipAD);
        UpdateLockStatus();
        if (GameScene.Instance is { joystick: { } stick, player: { } cat } scene)
            stick.Init(cat, scene.Game.Camera);
        InitBankButtons();
        InitNotice();
        InitADProcess();
    }

    void SetButtonNames()
    {
        UpgradeButton.Label.Text = UiTexts.Get(UiTexts.Upgrade);
        CostumeButton.Label.Text = UiTexts.Get(UiTexts.Costume);
        ShopButton.Label.Text = UiTexts.Get(UiTexts.Shop);
        RouletteButton.Label.Text = UiTexts.Get(UiTexts.Roulette);
    }

    void OnClickGemShop()
    {
        if (PopupManager.Instance is { IsPopup: false } popups && Data?.UserTutorialData.IsTutorialCleared(TutorialStep.MartStatus) == true)
            popups.ShowShopPopup(1);
    }

    /// <summary>The goods bar's parent now: its own place, or the front layer over a popup.</summary>
    public Widget GetGoodsParent() => (Widget)GoodsObject.Parent!;

    /// <summary>Lifts the goods bar above the normal popups, or puts it back.</summary>
    public void SetGoodsToFront(bool isFront)
    {
        GoodsObject.SetParent(isFront ? FrontLayer : Hud);
        GoodsObject.SetAsLastSibling();
    }

    /// <summary>Keeps every layer inside the window's safe area.</summary>
    protected override void Update()
    {
        UiArt.ResolvePending();
        if (Root.Root is not { } ui)
            return;
        var safe = ui.SafeRect;
        var margins = new Margins(safe.X, safe.Y, MathF.Max(0, ui.Width - safe.Right), MathF.Max(0, ui.Height - safe.Bottom));
        if (Root.Margins != margins)
            Root.Margins = margins;
    }

    /// <summary>A point on the display's canvas from a window point (reference pixels).</summary>
    public Vector2 ConvertPositionByLocal(Vector2 windowPoint) => Root.FromWindow(windowPoint);
}
