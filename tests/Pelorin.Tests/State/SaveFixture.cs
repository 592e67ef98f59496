using Pelorin.Engine;
using Pelorin.Game.State;
using Xunit;

namespace Pelorin.Tests.State;

/// <summary>
/// Tests of the player state share its one instance and the clock, so they run one at a time, and
/// not beside a running game, which reads the same instance.
/// </summary>
public static class PlayerStateCollection
{
    public const string Name = Support.TestGame.Collection;
}

/// <summary>A real save folder in a temporary directory, a manual clock and a fresh player state over it.</summary>
sealed class SaveFixture : IDisposable
{
    readonly DirectoryInfo _dir = Directory.CreateTempSubdirectory("pelorin-state-");

    public SaveFixture(DateTime? start = null)
    {
        Clock = new ManualClock(start ?? new DateTime(2026, 3, 10, 12, 0, 0));
        TimeHelper.Init(Clock);
        Folder = new SaveFolder(_dir.FullName);
        Store = Folder.OpenStore(Clock);
        UserData.Instance = null!;
        UserData.Context = Context;
    }

    public ManualClock Clock { get; }
    public SaveFolder Folder { get; }
    public SettingsStore Store { get; private set; }
    public FakeTables Tables { get; } = new();
    public RecordingHost Host { get; } = new();
    public UserDataContext Context => new(Store, Tables, Host, Folder);
    public UserData Data => UserData.Instance;

    /// <summary>Commits, closes and opens the save again, with a new player state loaded from it: a restart.</summary>
    public UserData Restart(TimeSpan? away = null, Action? loaded = null)
    {
        Store.Commit();
        Store.Dispose();
        if (away is { } span)
            Clock.Advance(span);
        TimeHelper.Init(Clock);
        Store = Folder.OpenStore(Clock);
        UserData.Context = Context;
        UserData.Instance = new UserData();
        UserData.Instance.LoadAllUserData(loaded);
        Store.Commit();
        return UserData.Instance;
    }

    /// <summary>Writes stored texts as they would be on disk, then restarts.</summary>
    public UserData StartWith(IReadOnlyDictionary<string, string> texts)
    {
        foreach (var (key, text) in texts)
            Store.SetString(key, text);
        return Restart();
    }

    public string Text(string key) => Store.GetString(key);

    public void Dispose()
    {
        Store.Dispose();
        UserData.Instance = null!;
        UserData.Context = null;
        _dir.Delete(recursive: true);
    }
}
