using Pelorin.Engine;
using Pelorin.Game.Sim;

namespace Pelorin.Game.Shell;

public sealed partial class GameScene
{
    readonly List<Staff> currentStaffs = [];

    /// <summary>Parent of the workers on the stage.</summary>
    public Node? staffParent { get; set; }

    /// <summary>The workers on the stage: regular, advert-hired and special.</summary>
    public List<Staff> CurrentStaffs => currentStaffs;

    /// <summary>The stage's guard once its hiring point is bought; one per stage.</summary>
    public Staff_Guard? CurrentStaffGuard { get; set; }

    /// <summary>Sends every worker back to the pool at once (the stage is being replaced).</summary>
    void ClearStaffs()
    {
        foreach (var staff in currentStaffs.ToArray())
            staff.Kill(killByScene: true);
        currentStaffs.Clear();
        CurrentStaffGuard?.Kill(killByScene: true);
        CurrentStaffGuard = null;
    }
}
