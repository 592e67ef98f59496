using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.Shell;
using Pelorin.Game.Sim;
using Pelorin.Game.State;

namespace Pelorin.Pilot;

/// <summary>
/// One market opened straight away, for looking at it: as it opens, then with every facility bought,
/// seen from the cat standing in each part of the floor and the yard, and its stage screen, which
/// shows the next market's picture (the last market shows its own).
/// </summary>
public static class MarketShots
{
    /// <summary>Grid points the cat stands on for the built pictures: the first hall, the front, and along the wings.</summary>
    static readonly (string Name, float X, float Y)[] s_spots =
    [
        ("hall", 4, 2.5f), ("yard", 5, -2), ("wing1", 13, 2.5f), ("wing2-left", 19, 2.5f), ("wing2-right", 25, 2.5f), ("far-yard", 22, -2),
    ];

    public static IEnumerable<ShotTarget> For(PelorinGame game, int stage)
    {
        yield return new ShotTarget($"Stage{stage:00}-open", () => Open(game, stage));
        foreach (var (name, x, y) in s_spots)
            yield return new ShotTarget($"Stage{stage:00}-built-{name}", () => Built(game, stage, x, y));
        yield return new ShotTarget($"Stage{stage:00}-situation", () => Situation(game));
    }

    static IEnumerable<Wait> Situation(PelorinGame game)
    {
        game.PopupManager.ShowStageSituationPopup();
        yield return Wait.Seconds(1);
    }

    static IEnumerable<Wait> Open(PelorinGame game, int stage)
    {
        yield return Wait.Until(() => game.GameScene.CurrentStage?.IsBuilt == true);
        // The pictures are of the market, not of the lessons.
        foreach (var step in Enum.GetValues<TutorialStep>().Where(s => s != TutorialStep.None))
            UserData.Instance.UserTutorialData.AddClearedStep(step);
        yield return Wait.For(StageShots.ArriveQuietly(game, stage));
        foreach (var w in Settled(game))
            yield return w;
        yield return Wait.Seconds(4);
    }

    static bool _built;

    static IEnumerable<Wait> Built(PelorinGame game, int stage, float x, float y)
    {
        if (!_built)
        {
            _built = true;
            var record = UserData.Instance.UserStageData;
            foreach (var row in Tables.Instance!.GetTable<StageTable>()!.GetStageData(stage))
                record.SetFacilityRemainCost(row._Level, 0);
            game.GameScene.InitStage(true);
            foreach (var w in Settled(game))
                yield return w;
        }
        var floor = game.GameScene.CurrentStage!.TileSprite!.Size.X;
        game.GameScene.player!.SetPosition(new Vector3(StageBuilder.At(Math.Min(x, floor - 1), y), 0));
        // Long enough for the camera to glide over and for farms and machines to fill up.
        yield return Wait.Seconds(6);
    }

    static IEnumerable<Wait> Settled(PelorinGame game)
    {
        yield return Wait.NextStep;
        yield return Wait.Until(() => game.GameScene.CurrentStage?.IsBuilt == true && !game.LoadingPanel.IsShown || game.GameScene.StageLoadError is not null);
        game.GameScene.Adverts?.Close();
        // The offers that greet a market come a moment after it stands.
        yield return Wait.Seconds(1);
        game.PopupManager.CloseAllPopup();
    }
}
