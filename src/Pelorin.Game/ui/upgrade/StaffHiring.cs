using Pelorin.Game.Sim;
using Pelorin.Game.State;

namespace Pelorin.Game.Ui;

/// <summary>
/// What a hire records in the player state: a regular worker is hired until its time is up, a
/// special worker joins the stage's special staff for good. The stage's own hire, once it brings
/// the worker in, takes precedence over this one.
/// </summary>
public static class StaffHiring
{
    public static void EmployStaff(this StageObject stage, int npcIndex, bool isSuper, int duration)
    {
        if (isSuper)
        {
            if (!stage.CurrentSuperStaffs.Contains(npcIndex))
                stage.CurrentSuperStaffs.Add(npcIndex);
            return;
        }
        UserData.Instance.UserTimeData.HireStaff(npcIndex);
        if (duration > 0)
            stage.StartRoutine(EndHire(npcIndex, duration), nameof(EndHire));
    }

    static IEnumerable<Engine.Wait> EndHire(int npcIndex, int seconds)
    {
        yield return Engine.Wait.Seconds(seconds);
        UserData.Instance.UserTimeData.EndHire(npcIndex);
    }
}
