using System.Numerics;
using Pelorin.Engine;

namespace Pelorin.Game.Sim;

public sealed partial class StageBuilder
{
    /// <summary>
    /// Gives a piece of scenery the timeline its template writes: its drawing shown or hidden, and
    /// the piece itself moved between grid points that stand beside it, so that they follow its side
    /// of the market as the floor widens.
    /// </summary>
    static void AddTimeline(Node piece, List<SceneryStep> steps)
    {
        var drawing = piece.Children.ToList();
        var side = piece.Parent!;
        var timeline = new CustomTimeline();
        foreach (var s in steps)
        {
            var step = new CustomTimeline.Step { description = s.Description, startTime = s.StartTime };
            if (s.Show is { } show)
                step.activeList.AddRange(drawing.Select(d => new CustomTimeline.StepActive(d, show)));
            foreach (var move in s.Moves ?? [])
                step.movementList.Add(new CustomTimeline.StepMovement(piece, Point(side, piece.Name + "_From", move.From), Point(side, piece.Name + "_To", move.To), move.Duration));
            timeline.steps.Add(step);
        }
        // Added last: the timeline starts as soon as it is on a node in the world.
        piece.AddComponent(timeline);
    }

    static Node Point(Node side, string name, float[] grid)
    {
        var at = At(grid);
        return side.Add(new Node(name) { LocalPosition = new Vector3(at, at.Y) });
    }
}
