using Pelorin.Engine;
using Xunit;

namespace Pelorin.Tests.Actors;

/// <summary>A customer returns itself to the pool from its own routine: the routine must end quietly.</summary>
public class SelfEndingRoutineTests
{
    [Fact]
    public void A_routine_that_deactivates_its_own_node_ends_without_an_error()
    {
        var scene = new Scene { ThrowErrors = true };
        var node = scene.Root.Add(new Node("n"));
        var after = false;
        IEnumerable<Wait> Body()
        {
            yield return Wait.NextStep;
            node.SetActive(false);
            after = true;
        }
        node.StartRoutine(Body());
        scene.Step();
        scene.Step();
        scene.Step();
        Assert.True(after);
    }
}
