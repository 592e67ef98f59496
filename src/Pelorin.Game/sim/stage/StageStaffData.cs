namespace Pelorin.Game.Sim;

/// <summary>A worker the stage can hire: what it carries in and takes out (built at every stage build, never saved).</summary>
public sealed class StageStaffData(int npcIndex)
{
    public int npcIndex { get; } = npcIndex;

    /// <summary>Products it brings to shelves or machines, in product order.</summary>
    public List<int> pushProducts { get; } = [];

    /// <summary>Materials it takes to machines.</summary>
    public List<int> popProducts { get; } = [];

    /// <summary>Its hiring point is bought.</summary>
    public bool isEnable { get; set; }

    /// <summary>At least one product lists it.</summary>
    public bool isHirable { get; set; }
}
