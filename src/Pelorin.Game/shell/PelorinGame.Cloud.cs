using Microsoft.Extensions.Configuration;
using Pelorin.Cloud;
using Pelorin.Engine;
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
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or Microsoft.Data.Sqlite.SqliteException)
        {
            // The game plays on without cloud saves; the screens report each attempt as failed.
            var problem = $"Cloud saves are off: {CloudStore.FileName} cannot be opened ({e.Message.TrimEnd('.')}).";
            Log.Warning(problem);
            Qob_SaveLoad.Configure(Scene, CloudConnection.Off(problem), Options.Debug);
        }
    }
}
