namespace Pelorin.Pilot;

/// <summary>Where a play run stops: the first money collected, every facility of the market bought, reaching a stage, or the last stage's end.</summary>
public sealed record PlayGoal(PlayGoalKind Kind, int Stage = 0)
{
    public static PlayGoal? Parse(string text, out string? problem)
    {
        problem = null;
        switch (text)
        {
            case "sale":
                return new PlayGoal(PlayGoalKind.Sale);
            case "end":
                return new PlayGoal(PlayGoalKind.End);
            case "built":
                return new PlayGoal(PlayGoalKind.Built);
        }
        if (text.StartsWith("stage:", StringComparison.Ordinal) && int.TryParse(text.AsSpan(6), out var stage) && stage >= 1)
            return new PlayGoal(PlayGoalKind.Stage, stage);
        problem = $"'{text}' is not a goal: use sale, built, stage:N (N from 1) or end.";
        return null;
    }

    public override string ToString() => Kind switch
    {
        PlayGoalKind.Sale => "sale",
        PlayGoalKind.Stage => $"stage:{Stage}",
        PlayGoalKind.Built => "built",
        _ => "end",
    };
}

public enum PlayGoalKind { Sale, Stage, End, Built }
