/*
 * Creates the prize wheel popup on first access, registers its ShowPopup under the Roulette screen
 * kind and keeps that one instance.
 */
namespace Pelorin.Game.Ui;

public sealed partial class PopupManager
{
    PopupRoulette? _popupRoulette;

    /// <summary>The prize wheel, made once and reused.</summary>
    public PopupRoulette PopupRoulette => _popupRoulette ??= MakeRoulette();

    PopupRoulette MakeRoulette()
    {
        var roulette = new PopupRoulette();
        RegisterScreen(ScreenKind.Roulette, roulette, roulette.ShowPopup);
        return roulette;
    }
}
