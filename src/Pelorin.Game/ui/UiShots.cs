using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.Shell;

namespace Pelorin.Game.Ui;

/// <summary>The display and each popup of the kit, as the pilot photographs them.</summary>
public static class UiShots
{
    /// <summary>Each popup by name, with how it is opened over the display.</summary>
    public static readonly IReadOnlyList<(string Name, Func<PopupManager, PopupBase?> Open)> Popups =
    [
        ("PopupClose", m => { m.ShowClosePopup(); return m.popupClose; }),
        ("PopupNormal", m => m.ShowNormalPopup(UiTexts.ReviewTitle, null, UiTexts.QuitMain, UiTexts.ReviewMain, UiTexts.Ok, null, UiTexts.GoToShop, () => { }, false)),
        ("PopupGetItem", m => m.ShowGetItemPopup([((int)GoodsType.Gem, 120), ((int)GoodsType.Money, 5000), ((int)GoodsType.NormalTicket, 2), ((int)GoodsType.SkipAD, 1)])),
        ("PopupGetCostume", m => m.ShowGetCostumePopup([.. Tables.Instance!.GetTable<CostumeTable>()!.DataList.Take(3).Select((r, i) => (r._Index, i + 1))])),
        ("PopupLackItem", m => { m.ShowLackItemPopup(GoodsType.Gem, 300); return m.popupLackItem; }),
        ("PopupReview", m => { m.AddPopup(m.popupReview); m.popupReview.ShowPopup(); return m.popupReview; }),
        ("PopupSmallLoading", m => { m.ShowSmallLoadingPopup(); return m.popupSmallLoading; }),
        ("PopupMenu", m => { m.ShowMenuPopup(); return m.popupMenu; }),
        ("PopupDataSave", m => { m.ShowDataSavePopup(); return m.popupDataSave; }),
        ("PopupDataLoad", m => { m.ShowDataLoadPopup(); return m.popupDataLoad; }),
        ("PopupDeleteAccount", m => { m.ShowDeleteAccountPopup(); return m.popupDeleteAccount; }),
        ("PopupOption", m => { m.AddPopup(m.popupOption); m.popupOption.ShowPopup(); return m.popupOption; }),
        ("PopupUpdate", m => m.ShowUpdatePopup(Texts.UpdateTitle, Texts.UpdateMain, 0, Texts.UpdateButton, null, UiTexts.Language)),
    ];

    public static IEnumerable<ShotTarget> For(PelorinGame game)
    {
        yield return new ShotTarget("Hud", () => ShowHud(game));
        yield return new ShotTarget("HudTimedOffers", () => ShowTimedOffers(game));
        foreach (var (name, open) in Popups)
            yield return new ShotTarget(name, () => ShowPopup(game, open));
        foreach (var shot in ScreenShots.For(game))
            yield return shot;
    }

    /// <summary>Start-up up to the loaded player state, then the display as a stage build sets it up, the loading panel gone.</summary>
    public static IEnumerable<Wait> ShowHud(PelorinGame game)
    {
        yield return Wait.Until(() => game.GameScene.IsLoadComplete);
        game.UIManager.Init();
        // What a stage build tells the display, for the first market.
        game.UIManager.SetStageProgressTitle(1);
        game.UIManager.InitStageProgress();
        // The timed offers the player state holds, none for a new player.
        State.UserData.Instance.UserShopData.LoadTimingPackageRemainTime(-1);
        game.GameScene.KillFullLoading(null);
        yield return Wait.Until(() => !game.LoadingPanel.ActiveSelf);
    }

    /// <summary>Two timed offers running: their folder on the display, opened.</summary>
    static IEnumerable<Wait> ShowTimedOffers(PelorinGame game)
    {
        foreach (var w in ShowHud(game))
            yield return w;
        var groups = Tables.Instance!.GetTable<GroupTable>()!.DataList.Take(2).ToList();
        game.UIManager.SetTimingPackageDatas([.. groups.Select((g, i) => (g._Index, 1800 - 600 * i))], groups[^1]._Index);
        game.UIManager.TimePackageArea.SetActive(true);
        yield return Wait.Seconds(0.5f);
    }

    /// <summary>
    /// The bare display, as a stage build sets it up with no screen open, and what a shot sets up
    /// (<paramref name="prepare"/>), then a frame: the frame that opens the screen does only the
    /// opening's work. Shots follow one another in one game, so each starts from here.
    /// </summary>
    public static IEnumerable<Wait> Bare(PelorinGame game, Action? prepare = null)
    {
        foreach (var w in ShowHud(game))
            yield return w;
        game.PopupManager.CloseAllPopup();
        game.PopupManager.KillSmallLoadingPopup();
        prepare?.Invoke();
        yield return Wait.NextStep;
    }

    static IEnumerable<Wait> ShowPopup(PelorinGame game, Func<PopupManager, PopupBase?> open)
    {
        foreach (var w in Bare(game))
            yield return w;
        var popup = open(game.PopupManager);
        yield return Wait.Until(() => popup is null || !popup.IsAnim);
    }
}
