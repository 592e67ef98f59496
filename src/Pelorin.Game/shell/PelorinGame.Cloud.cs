using Microsoft.Extensions.Configuration;
using Pelorin.Cloud;
using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.Services;
using Pelorin.Game.State;

namespace Pelorin.Game.Shell;

public sealed partial class PelorinGame
{
    /// <summary>
    /// Cloud saves go to the server that settings.json names under "Cloud:BaseAddress"; with none,
    /// they are kept on this computer in cloud.db beside the save.
    /// </summary>
    void ConfigureCloud()
    {
        var testIds = Settings.GetSection(CloudConnection.TestUserIdsSetting).GetChildren().Select(c => c.Value).OfType<string>();
        try
        {
            var connection = CloudConnection.FromSettings(Settings[CloudConnection.BaseAddressSetting], Options.DataDirectory, testIds);
            Qob_SaveLoad.Configure(Scene, connection, Options.Debug);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The game plays on without cloud saves; the screens report each attempt as failed.
            var problem = $"Cloud saves are off: {CloudStore.FileName} cannot be opened ({e.Message.TrimEnd('.')}).";
            Log.Warning(problem);
            Qob_SaveLoad.Configure(Scene, CloudConnection.Off(problem), Options.Debug);
        }
    }

    /// <summary>Whether the stage table has rows for a stage index.</summary>
    public static bool IsStage(int stage) => Tables.Instance?.GetTable<StageTable>()?.GetStageData(stage).Count > 0;

    /// <summary>Puts a cloud copy's whole-state text in place of the player state; false, and nothing changed, when it is refused.</summary>
    public static bool RestoreCloudCopy(string gamedata) => CloudRestore.Restore(gamedata, IsStage);
}
