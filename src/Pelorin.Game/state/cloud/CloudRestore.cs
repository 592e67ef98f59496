namespace Pelorin.Game.State;

/// <summary>
/// Puts a cloud copy in place of the player state. A copy that names no whole state ("{}", "null"),
/// cannot be read, or describes what cannot be (a stage that does not exist, a worn costume that is
/// not owned) is refused and nothing changes. Otherwise the 13 keys are rewritten in one
/// transaction, every listener follows the new state and hears its values, the boosts of the old
/// state end, and <see cref="Restored"/> lets the game rebuild the stage.
/// </summary>
public static class CloudRestore
{
    /// <summary>Raised after a restore with the new state, for what the stage build does again.</summary>
    public static event Action<UserData>? Restored;

    /// <summary>Forgets every listener of <see cref="Restored"/> (the game that registered them ends).</summary>
    public static void ForgetListeners() => Restored = null;

    /// <summary>Whether the text was restored. <paramref name="isStage"/> tells a stage index that exists.</summary>
    public static bool Restore(string gamedata, Func<int, bool> isStage)
    {
        if (Refusal(gamedata, isStage) is { } reason)
        {
            Engine.Log.Warning($"The cloud copy was not restored: {reason}.");
            return false;
        }
        var old = UserData.Instance;
        if (!UserData.RestoreAllUserData(gamedata))
            return false;
        var restored = UserData.Instance;
        restored.Store.Commit();
        restored.TakeListenersFrom(old);
        restored.AnnounceRestoreOver(old);
        Restored?.Invoke(restored);
        return true;
    }

    /// <summary>Why a text may not replace the player state, or null when it may.</summary>
    public static string? Refusal(string gamedata, Func<int, bool> isStage)
    {
        if (string.IsNullOrEmpty(gamedata) || !UserData.HasEveryWholeMember(gamedata))
            return "it is not a whole player state";
        var candidate = UserData.FromAllUserData(gamedata, UserData.Instance.OwnContext);
        if (candidate is null)
            return "it cannot be read";
        // Stage 0 is a state from before the first stage was built, which start-up moves to stage 1.
        if (candidate.UserStageData.StageIndex is var stage && stage != 0 && !isStage(stage))
            return $"stage {stage} does not exist";
        return UserData.WornButNotOwned(gamedata);
    }
}
