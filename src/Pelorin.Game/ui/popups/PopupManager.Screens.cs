namespace Pelorin.Game.Ui;

/// <summary>The screens that the display's buttons open.</summary>
public enum ScreenKind { Upgrade, Costume, Roulette, StageSituation, Menu }

public sealed partial class PopupManager
{
    readonly Dictionary<ScreenKind, (PopupBase Popup, Action Show)> _screens = [];

    /// <summary>
    /// Gives the manager a reused screen and how it opens. A screen that is not registered does
    /// not open.
    /// </summary>
    public void RegisterScreen(ScreenKind kind, PopupBase popup, Action show)
    {
        if (popup.Parent is null)
            Layer.Add(popup);
        _screens[kind] = (popup, show);
    }

    public void ShowUpgradePopup() => ShowScreen(ScreenKind.Upgrade, goodsToFront: true);

    public void ShowCostumePopup() => ShowScreen(ScreenKind.Costume, goodsToFront: false);

    public void ShowRoulettePopup() => ShowScreen(ScreenKind.Roulette, goodsToFront: false);

    public void ShowStageSituationPopup() => ShowScreen(ScreenKind.StageSituation, goodsToFront: false);

    /// <summary>Closes the market's progress screen as its close button does; nothing when it is not registered.</summary>
    public void CloseStageSituationPopup()
    {
        if (_screens.TryGetValue(ScreenKind.StageSituation, out var screen))
            screen.Popup.OnClickClose();
    }

    public void ShowMenuPopup() => ShowScreen(ScreenKind.Menu, goodsToFront: false);

    void ShowScreen(ScreenKind kind, bool goodsToFront)
    {
        if (!_screens.TryGetValue(kind, out var screen))
            return;
        AddPopup(screen.Popup);
        screen.Show();
        if (goodsToFront)
            UIManager.Instance?.SetGoodsToFront(true);
    }
}
