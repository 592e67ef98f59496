/*
 * Turns the command line into one play run and its exit code. Build declares the options and binds
 * them to Run, which hands them to a PlaySession and returns the session's result as the command's
 * own. The goal text is checked during parsing, so a bad one is reported before any folder is made
 * or game started.
 */
using System.CommandLine;

namespace Pelorin.Pilot;

/// <summary>"play --until sale|built|stage:N|end": the real game played through the stick, as fast as it runs.</summary>
static class PlayCommand
{
    public static Command Build()
    {
        var until = new Option<PlayGoal>("--until")
        {
            Description = "Where to stop: sale (the first money collected), built (every facility of the market bought), stage:N or end.",
            HelpName = "sale|built|stage:N|end",
            Required = true,
            CustomParser = r =>
            {
                // "stage:3" comes back as a Stage goal with Stage 3, while "stage:0" or "stage:x"
                // comes back null with the message in problem.
                var goal = PlayGoal.Parse(r.Tokens.Count > 0 ? r.Tokens[0].Value : "", out var problem);
                if (goal is null)
                    r.AddError(problem!);
                // Null gets here only together with the error added above, and a parse error keeps
                // the action from running, so Run can rely on a goal.
                return goal!;
            },
        };
        var seed = new Option<ulong>("--seed") { Description = "Seed of the game's random source.", DefaultValueFactory = _ => 1 };
        var dataDir = new Option<string?>("--data-dir") { Description = "Data folder to play from (a fresh one when not given).", HelpName = "DIR" };
        var shots = new Option<string?>("--shots") { Description = "Folder for a picture at every milestone.", HelpName = "DIR" };
        var noOffers = new Option<bool>("--no-offers") { Description = "Watch no advert that can be declined and take nothing from the shop." };
        // With no default factory, leaving the option out passes 0 on as StartStage.
        var from = new Option<int>("--stage") { Description = "Start on this market, fresh, instead of the saved one.", HelpName = "N" };
        var ledger = new Option<bool>("--ledger") { Description = "Print the money in hand plus the money paid into facilities whenever it changes.", Hidden = true };
        var command = new Command("play", "Play the game without a window until a goal, acting only through pointer and key events.") { until, seed, dataDir, shots, noOffers, from, ledger };
        command.SetAction(r => Run(r.GetValue(until)!, r.GetValue(seed), r.GetValue(dataDir), r.GetValue(shots), r.GetValue(noOffers), r.GetValue(from), r.GetValue(ledger)));
        return command;
    }

    static int Run(PlayGoal goal, ulong seed, string? dataDir, string? shots, bool noOffers, int from, bool ledger)
    {
        // Only a folder made here is deleted at the end; one named by the caller is kept, with
        // whatever the run saved in it.
        var temp = dataDir is null ? Directory.CreateTempSubdirectory("pelorin-play-") : null;
        try
        {
            return new PlaySession { Goal = goal, Seed = seed, DataDirectory = dataDir ?? temp!.FullName, ShotsDirectory = shots, NoOffers = noOffers, StartStage = from, PrintLedger = ledger }.Run();
        }
        finally
        {
            try
            {
                // Runs after the session has returned or thrown; an IOException from here would
                // otherwise replace its exit code or its own exception.
                temp?.Delete(recursive: true);
            }
            catch (IOException)
            {
                // A file the system still holds for a moment; the temporary folder is the system's to clear.
            }
        }
    }
}
