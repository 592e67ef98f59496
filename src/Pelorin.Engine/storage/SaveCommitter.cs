namespace Pelorin.Engine;

/// <summary>
/// Commits the step's writes and keeps the game going when that fails (a full disk): the writes
/// stay pending and are tried again at the next commit, and <see cref="WriteFailed"/> is raised once
/// per spell of failures so that the player is told once, not every step.
/// </summary>
public sealed class SaveCommitter(Action commit)
{
    public SaveCommitter(SettingsStore store) : this(store.Commit) { }

    /// <summary>The first failure after a success (or since start).</summary>
    public event Action<Exception>? WriteFailed;

    public bool IsFailing { get; private set; }

    /// <summary>Whether everything pending is on disk now.</summary>
    public bool Commit()
    {
        try
        {
            commit();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (!IsFailing)
            {
                IsFailing = true;
                Log.Error($"The save could not be written and will be tried again: {e.Message}");
                WriteFailed?.Invoke(e);
            }
            return false;
        }
        if (IsFailing)
        {
            IsFailing = false;
            Log.Info("The save is written again.");
        }
        return true;
    }
}
