/*
 * Checks that a routine which switches off its own node still runs the code after that call: an
 * iterator goes on to its next yield or its end, so the flag is set in the same step.
 */
using Pelorin.Engine;
using Xunit;

namespace Pelorin.Tests.Actors;

public class SelfStopProbe
{
    [Fact]
    public void A_routine_may_deactivate_its_own_node()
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
