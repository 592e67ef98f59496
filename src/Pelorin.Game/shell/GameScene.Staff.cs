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

    /// <summary>Sends every worker back to the pool at once (the stage is being replaced).</summary>
    void ClearStaffs()
    {
        foreach (var staff in currentStaffs.ToArray())
            staff.Kill(killByScene: true);
        currentStaffs.Clear();
    }
}
