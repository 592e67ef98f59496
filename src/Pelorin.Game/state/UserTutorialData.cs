/*
 * Keeps two lists of finished tutorial steps, one per step enumeration, saved together under one
 * key. Adding a step checks its list, appends, logs through the owner and saves at once, so a
 * repeated call neither duplicates nor writes. The queries read the same lists but answer true for
 * any step while the host skips tutorials.
 */
namespace Pelorin.Game.State;

/// <summary>Which tutorial steps are done.</summary>
public sealed class UserTutorialData : SaveRecord
{
    List<TutorialStep> _clearedTutorials = [];
    List<TutorialStep_InGame> _clearedInGameTutorials = [];

    internal override string Key => SaveKeys.UserTutorial;

    /// <summary>
    /// Each reader fills a local list and returns only the assignment, so a bad second member
    /// leaves both fields as they were. Steps are stored as numbers, so renumbering an enumeration
    /// changes what existing saves mean.
    /// </summary>
    internal override IReadOnlyList<RecordMember> Members =>
    [
        new("clearedTutorials", "_clearedTutorials", w => SaveJson.List(w, _clearedTutorials, (w, s) => w.WriteNumberValue((int)s)),
            e => { var l = SaveJson.ReadList(e, SaveJson.ReadEnum<TutorialStep>); return () => _clearedTutorials = l; }, "[]"),
        new("clearedInGameTutorials", "_clearedInGameTutorials", w => SaveJson.List(w, _clearedInGameTutorials, (w, s) => w.WriteNumberValue((int)s)),
            e => { var l = SaveJson.ReadList(e, SaveJson.ReadEnum<TutorialStep_InGame>); return () => _clearedInGameTutorials = l; }, "[]"),
    ];

    /// <summary>
    /// A record with no owner does not skip and answers from its lists alone.
    /// </summary>
    bool Skipping => Owner?.Host.IsSkipTutorial ?? false;

    public void SaveTutorialData() => Save();

    public bool IsTutorialCleared(TutorialStep step) => Skipping || _clearedTutorials.Contains(step);

    public bool IsInGameTutorialCleared(TutorialStep_InGame step) => Skipping || _clearedInGameTutorials.Contains(step);

    public void AddClearedStep(TutorialStep step)
    {
        // Asks the list, not IsTutorialCleared, so a step finished while tutorials are skipped is
        // still recorded.
        if (_clearedTutorials.Contains(step))
            return;
        _clearedTutorials.Add(step);
        Owner?.SetSimpleLogData("m_tutorial_" + step);
        Save();
    }

    public void AddInGameClearedStep(TutorialStep_InGame step)
    {
        if (_clearedInGameTutorials.Contains(step))
            return;
        _clearedInGameTutorials.Add(step);
        Owner?.SetSimpleLogData("m_tutorial_" + step);
        Save();
    }

    public void DeleteClearedStep(TutorialStep step)
    {
        if (!_clearedTutorials.Remove(step))
            return;
        Owner?.Host.SendOnceEvent("Delete m_tutorial_" + (int)step);
        Save();
    }

    /// <summary>
    /// Returns a new list, so a caller's changes do not reach the saved one.
    /// </summary>
    public List<TutorialStep_InGame> GetClearedInGameSteps() => [.. _clearedInGameTutorials];
}
