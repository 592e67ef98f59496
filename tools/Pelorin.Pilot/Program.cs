/*
 * Builds the command line, parses it and hands control to the chosen command, whose result becomes
 * the process's exit code. The shots and market commands both end in Shots, which differs between
 * them only in the targets it is given; check goes to ContentCheckCommand, and the other commands
 * are built by their own classes. Exit code 2 means the arguments did not parse; Shots uses 1 for
 * a failed run or a label problem.
 */
using System.CommandLine;
using Pelorin.Desktop;
using Pelorin.Game.Shell;

namespace Pelorin.Pilot;

/// <summary>Plays, photographs and checks the game; a tool for its makers, never shipped.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        var dir = new Argument<string>("DIR") { Description = "Folder for the pictures." };
        var language = new Option<string?>("--language") { Description = "Language of the pictures, such as ko or zh-Hant.", HelpName = "CODE" };
        var window = new Option<WindowSize?>("--window")
        {
            Description = "Picture size in pixels, such as 750x1334.",
            HelpName = "WxH",
            CustomParser = r =>
            {
                // A null size carries its reason in problem, which becomes a parse error, so Main
                // stops before any command runs. Leaving the option out gives null without an
                // error, and Shots then falls back to 750x1334.
                var size = WindowSize.TryParse(r.Tokens.Count > 0 ? r.Tokens[0].Value : "", out var problem);
                if (size is null)
                    r.AddError(problem!);
                return size;
            },
        };
        var shots = new Command("shots", "Write a PNG of every screen the game has, with no display needed.") { dir, language, window };
        shots.SetAction(r => Shots(r.GetValue(dir)!, r.GetValue(language), r.GetValue(window)));
        var stage = new Argument<int>("N") { Description = "The market's stage number." };
        var marketDir = new Argument<string>("DIR") { Description = "Folder for the pictures." };
        var market = new Command("market", "Open one market at once and photograph it as it opens and with every facility bought.") { stage, marketDir, language, window };
        // The stage number travels inside the callback, because MarketShots needs the PelorinGame,
        // which does not exist yet when the arguments are read.
        market.SetAction(r => Shots(r.GetValue(marketDir)!, r.GetValue(language), r.GetValue(window), g => MarketShots.For(g, r.GetValue(stage))));
        var check = new Command("check", "Check the content: tables, strings, references, art and sounds.");
        check.SetAction(_ => Check());
        var root = new RootCommand("Pelorin's pilot: plays, photographs and checks the game.") { shots, market, check, PlayCommand.Build(), MonkeyCommand.Build() };
        foreach (var command in BenchCommand.Build().Concat(KillCommand.Build()))
            root.Subcommands.Add(command);

        var parse = root.Parse(args);
        // Checked before Invoke so that bad arguments give one line, the first error, and exit
        // code 2.
        if (parse.Errors.Count > 0)
        {
            Console.Error.WriteLine(parse.Errors[0].Message);
            return 2;
        }
        // With the default handler off, an exception that a command does not catch leaves Main
        // instead of being turned into an exit code by the library.
        return parse.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
    }

    static int Shots(string dir, string? language, WindowSize? size, Func<PelorinGame, IEnumerable<ShotTarget>>? targets = null)
    {
        try
        {
            var camera = new ShotCamera { OutputDirectory = dir, Language = language, Size = size ?? new WindowSize(750, 1334), Targets = targets };
            foreach (var path in camera.Run())
                Console.WriteLine(path);
            // Label problems don't stop the pictures: the paths have already gone to standard
            // output, and the problems follow on the error stream and turn the exit code to 1.
            foreach (var problem in camera.LabelProblems)
                Console.Error.WriteLine(problem);
            return camera.LabelProblems.Count == 0 ? 0 : 1;
        }
        catch (Exception e) when (e is HostException or StartupException or TimeoutException)
        {
            Console.Error.WriteLine(e.Message);
            return 1;
        }
    }

    static int Check() => ContentCheckCommand.Run(Console.Out, Console.Error);
}
