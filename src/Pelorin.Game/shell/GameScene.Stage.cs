using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.Sim;
using Pelorin.Game.State;

namespace Pelorin.Game.Shell;

public sealed partial class GameScene
{
    StageObject? currentStage;

    /// <summary>The stage in play; none before the first build and while a build is under way.</summary>
    public StageObject? CurrentStage => currentStage;

    /// <summary>Why the last stage build stopped (a template that cannot be loaded or breaks its rules); none when it built.</summary>
    public string? StageLoadError { get; private set; }

    /// <summary>Tears the stage in play down and builds the saved one; <paramref name="isNext"/> after a move to the next stage.</summary>
    public void InitStage(bool isNext)
    {
        GC.Collect();
        Ui.UIManager.Instance?.Init();
        CameraManager.Instance?.KillCameraEvent();
        ClearStage();

        var data = UserData.Instance;
        data.SetGoods(GoodsType.Money, data.GetGoods(GoodsType.Money));
        if (data.UserStageData.StageIndex <= 0)
            data.UserStageData.ChangeStageIndex(1);
        var stageIndex = data.UserStageData.StageIndex;

        if (isNext)
            NextStageCallBack?.Invoke();
        var player = EnsurePlayer();
        player.CanMove = false;
        player.Init();
        StartRoutine(LoadStageProcess(stageIndex, isNext), nameof(LoadStageProcess));
    }

    // The template arrives a step later, as if it were read from disk in the background.
    IEnumerable<Wait> LoadStageProcess(int stageIndex, bool isNext)
    {
        yield return Wait.NextStep;
        StageObject stage;
        try
        {
            stage = StageFactory.Build(Game.Content, stageIndex, Game.World);
        }
        catch (StageLoadException e)
        {
            // The save is left as it is: a fixed template brings the same market back.
            StageLoadError = e.Message;
            Log.Error($"The stage cannot be built: {e.Message}");
            fullLoadingObject.ShowMessage(GameUtil.GetDes(Texts.StageLoadTitle, _savedLanguage), e.Message);
            yield break;
        }
        StageLoadError = null;
        stage.BubbleLayer = WorldBubbleLayer.Of(Game.Ui);
        // The stage's floor, doors and furniture live outside the surface's own subtree; a torn-down
        // stage's shapes leave the surface by themselves.
        if (navMeshSurface is not null)
            foreach (var shape in stage.Node.GetComponentsInChildren<NavMeshShape>())
                navMeshSurface.Register(shape);
        currentStage = stage;
        CurrentMarket = stage;
        stage.IssueAdded += (issue, target, icon) => Ui.UIManager.Instance?.AddNotice(issue, target, icon);
        stage.IssueRemoved += issue => Ui.UIManager.Instance?.RemoveNotice(issue);
        StartRoutine(stage.InitStage(stageIndex, isNext), nameof(StageObject.InitStage));
    }

    /// <summary>Ends every customer's visit and destroys the stage in play, if any.</summary>
    public void ClearStage()
    {
        ClearActors();
        if (currentStage is not null)
        {
            currentStage.Node.Destroy();
            currentStage = null;
        }
        CurrentMarket = null;
        FloorTileSize = null;
    }

    /// <summary>Moves to the next stage, or to <paramref name="testLevel"/> when it is above 0, with a fresh stage record.</summary>
    public void NextStage(int testLevel)
    {
        ShowFullLoading(0.5f, true);
        var data = UserData.Instance;
        var old = data.UserStageData.StageIndex;
        Services.Qob_Log.Log($"m_{old}_stage_clear");
        data.UserStageData = new UserStageData();
        data.UserStageData.ChangeStageIndex(testLevel > 0 ? testLevel : old + 1);
        InitStage(true);
    }
}
