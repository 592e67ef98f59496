using Pelorin.Engine;
using Pelorin.Game.Services;
using Pelorin.Game.Shell;

namespace Pelorin.Game.Ui;

/// <summary>
/// Brings up the house adverts for the pilot's photographs. The screen is shown straight, not
/// through the gate: a player holding skip tickets or the removals would never see it.
/// </summary>
public static class AdvertShots
{
    public static IEnumerable<Wait> Rewarded() => Show(AdFormat.Rewarded, 2);

    public static IEnumerable<Wait> Interstitial() => Show(AdFormat.Interstitial, AdvertOverlay.InterstitialSeconds + 0.2);

    static IEnumerable<Wait> Show(AdFormat format, double seconds)
    {
        yield return Wait.Until(() => GameScene.Instance?.Adverts is not null);
        var overlay = GameScene.Instance!.Adverts!;
        overlay.Close();
        overlay.Show(format, _ => { });
        // Part-way through its countdown, as a player mostly sees it.
        yield return Wait.RealSeconds(seconds);
    }
}
