using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Shell;

namespace Pelorin.Game.Sim;

/// <summary>
/// A later market as the pilot photographs it: opened straight from the first, everything bought,
/// the cat standing at a few points along the floor so the camera shows each part in turn.
/// </summary>
public static class StageShots
{
    /// <summary>Game seconds for the farms to grow, the machines to start and the first customers to come in.</summary>
    const float Busy = 8;

    /// <summary>One shot per grid point, of the stage with everything bought.</summary>
    public static IEnumerable<ShotTarget> Built(PelorinGame game, int stageIndex, params (float X, float Y)[] standAt)
    {
        for (var i = 0; i < standAt.Length; i++)
        {
            var at = standAt[i];
            var first = i == 0;
            yield return new ShotTarget($"Stage{stageIndex:00}-{i + 1}", () => Show(game, stageIndex, at, first));
        }
    }

    /// <summary>
    /// Moves to another market with nothing in front of it, for pictures and tests of the market
    /// itself: the advert that a stage change brings is taken away first, and the timed offers that
    /// greet the market are closed once it stands. Ends then, or when the market cannot be built.
    /// </summary>
    public static IEnumerable<Wait> ArriveQuietly(PelorinGame game, int stageIndex)
    {
        var scene = game.GameScene;
        State.UserData.Instance.AddItems(Data.GameConfig.removeInterstitialADIndex, 1);
        scene.NextStage(stageIndex);
        yield return Wait.Until(() =>
            scene.CurrentStage is { IsBuilt: true } s && s.StageIndex == stageIndex && !game.LoadingPanel.IsShown || scene.StageLoadError is not null);
        game.PopupManager.CloseAllPopup();
    }

    static IEnumerable<Wait> Show(PelorinGame game, int stageIndex, (float X, float Y) at, bool first)
    {
        var scene = game.GameScene;
        yield return Wait.Until(() => scene.CurrentStage?.IsBuilt == true);
        game.PopupManager.CloseAllPopup();
        if (scene.CurrentStage!.StageIndex != stageIndex)
            yield return Wait.For(ArriveQuietly(game, stageIndex));
        var stage = scene.CurrentStage!;
        if (first)
            for (var level = 1; level < stage.Facilitys.Count; level++)
                if (stage.Facility(level) is { isPurchased: false })
                    stage.SetPurchasedObject(level, false, true);
        game.PopupManager.CloseAllPopup();
        // The advert that a stage change may bring closes once it allows.
        yield return Wait.Until(() =>
        {
            scene.Adverts?.Close();
            return scene.Adverts is not { IsShowing: true };
        });
        scene.player?.SetPosition(new Vector3(StageBuilder.At(at.X, at.Y), 0));
        yield return Wait.Seconds(first ? Busy : 2);
    }
}
