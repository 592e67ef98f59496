/*
 * Declares the switches, parses them and sorts the result into an Outcome without printing
 * anything. Parse tests for errors first, then for help or version, and builds HostOptions only
 * when neither applies. The caller tells the cases apart by which of Problem and Options is null.
 */
using System.CommandLine;

namespace Pelorin.Desktop;

/// <summary>The game's switches. Parsing never prints; the caller decides what the player sees.</summary>
public static class CommandLine
{
    /// <summary>The outcome of reading the switches: options to run with, or a sentence to print, or help/version.</summary>
    public sealed record Outcome(HostOptions? Options, string? Problem, ParseResult Parse)
    {
        /// <summary>Prints help or the version; call when neither options nor a problem came out.</summary>
        public int ShowInformation() => Parse.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
    }

    public static Outcome Parse(string[] args)
    {
        var dataDir = new Option<string?>("--data-dir") { Description = "Folder for the save, settings.json and logs.", HelpName = "DIR" };
        var window = new Option<WindowSize?>("--window")
        {
            Description = "Open the window at this size, such as 750x1334.",
            HelpName = "WxH",
            CustomParser = r =>
            {
                // With no token the empty text goes to TryParse, which rejects it with the
                // WIDTHxHEIGHT message. A null size always comes with an error, so a null Window
                // in the finished options means that the switch was not given.
                var size = WindowSize.TryParse(r.Tokens.Count > 0 ? r.Tokens[0].Value : "", out var problem);
                if (size is null)
                    r.AddError(problem!);
                return size;
            },
        };
        var debug = new Option<bool>("--debug") { Description = "Skip adverts and show the test panel." };
        var scene = new Option<string?>("--scene") { Description = "With --debug, open a bench scene instead of the game.", HelpName = "NAME" };

        var root = new RootCommand("Pelorin: a cat runs a market.") { dataDir, window, debug, scene };
        // The action does nothing itself; it is the reference that parse.Action is compared with
        // below, as help and version bring actions of their own.
        root.SetAction(_ => 0);
        var parse = root.Parse(args);

        // Tested before the action, so that a bad switch ends as a problem and not as a request
        // for information. Only the first error is told.
        if (parse.Errors.Count > 0)
            return new Outcome(null, Sentence(parse.Errors[0].Message), parse);
        if (parse.Action is not null && parse.Action != root.Action)
            return new Outcome(null, null, parse);

        var options = new HostOptions
        {
            DataDirectory = parse.GetValue(dataDir),
            Window = parse.GetValue(window),
            Debug = parse.GetValue(debug),
            Scene = parse.GetValue(scene),
        };
        if (options.Scene is not null && !options.Debug)
            return new Outcome(null, "The --scene switch only works together with --debug.", parse);
        return new Outcome(options, null, parse);
    }

    static string Sentence(string message)
    {
        var s = message.Trim();
        return s.EndsWith('.') ? s : s + ".";
    }
}
