using Orvalis.Content;

namespace Orvalis.Desktop;

/// <summary>The entry point: opens the game in a window, or says in one line why it cannot.</summary>
public static class Program
{
    public static int Main(string[] arguments) => Run(arguments, () => OrvalisGame.Definition);

    /// <summary>Plays a game as the command line says, and gives the exit code.</summary>
    public static int Run(string[] arguments, Func<GameDefinition> game)
    {
        try
        {
            if (CommandLine.Parse(arguments) is not { } options)
            {
                Console.WriteLine(CommandLine.Usage);
                return 0;
            }

            using var host = new DesktopHost(options);
            host.Window.SetIcon(Icons.Robot.Texture);
            host.Start(game());
            host.Run();
            return 0;
        }
        catch (StartupException failure)
        {
            Console.Error.WriteLine($"{DesktopHost.Title}: {failure.Message}");
            return failure.ExitCode;
        }
    }
}
