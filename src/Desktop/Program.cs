using Orvalis.Content;
using Background = System.Threading.Tasks.Task;

namespace Orvalis.Desktop;

/// <summary>The entry point: opens the game in a window, or says in one line why it cannot.</summary>
public static class Program
{
    public static int Main(string[] arguments) => Run(arguments, OrvalisGame.ReadyToDraw);

    /// <summary>
    /// Plays a game as the command line says, and gives the exit code, which fails also when the game could not start, when
    /// the last save failed, and when another program destroyed the window or the display went.
    /// </summary>
    public static int Run(string[] arguments, Func<GameDefinition> game)
    {
        try
        {
            if (CommandLine.Parse(arguments) is not { } options)
            {
                Console.WriteLine(CommandLine.Usage);
                return 0;
            }

            return End(Play(options, game));
        }
        catch (StartupException failure)
        {
            Console.Error.WriteLine($"{DesktopHost.Title}: {failure.Message}");
            return failure.ExitCode;
        }
    }

    /// <summary>
    /// The icon and the game's content are made on other threads, for as long as it takes to open the window. Tells what
    /// ended the game, where it was not the player.
    /// </summary>
    private static string? Play(HostOptions options, Func<GameDefinition> game)
    {
        Texture icon = Icons.Robot.Texture;
        var painting = Background.Run(() => icon.Pixels);
        var definition = Background.Run(game);
        try
        {
            using var host = new DesktopHost(options);
            host.DisplayLost += () => Environment.Exit(End("the connection to the X server was lost"));
            Background.WaitAll(painting, definition);
            host.Window.SetIcon(icon);
            host.Start(definition.Result);
            host.Run();
            return host.Window.IsDestroyed ? "another program destroyed the window" : null;
        }
        finally
        {
            // A start that failed must not end the process under them.
            Background.WaitAll(painting, definition);
        }
    }

    /// <summary>Says in a line each what ended the game, why it could not start and why its last save failed, and gives the exit code.</summary>
    private static int End(string? cause)
    {
        (string? startFailure, string? saveFailure) = (LoadingManager.failure, ApplicationManager.lastSaveFailure);
        bool hasSaved = startFailure is null && saveFailure is null;
        if (cause is not null)
            Console.Error.WriteLine($"{DesktopHost.Title}: {cause}, so the game ended{(hasSaved ? ", saved" : "")}.");
        if (startFailure is not null)
            Console.Error.WriteLine($"{DesktopHost.Title}: the game could not start: {startFailure}");
        if (saveFailure is not null)
            Console.Error.WriteLine($"{DesktopHost.Title}: the game could not be saved as it closed: {saveFailure}");
        return cause is null && hasSaved ? 0 : 1;
    }
}
