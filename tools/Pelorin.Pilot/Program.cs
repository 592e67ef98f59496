using System.CommandLine;

namespace Pelorin.Pilot;

/// <summary>Plays, photographs and checks the game; a tool for its makers, never shipped.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        var root = new RootCommand("Pelorin's pilot: plays, photographs and checks the game.") { PlayCommand.Build() };
        var parse = root.Parse(args);
        if (parse.Errors.Count > 0)
        {
            Console.Error.WriteLine(parse.Errors[0].Message);
            return 2;
        }
        return parse.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
    }
}
