using Orvalis.Content;
using Background = System.Threading.Tasks.Task;

namespace Orvalis.Desktop;

/// <summary>The entry point: opens the game in a window, or says in one line why it cannot.</summary>
public static class Program
{
    public static int Main(string[] arguments) => Run(arguments, OrvalisGame.ReadyToDraw);

    /// <summary>
    /// Plays a game as the command line says, and gives the exit code, which fails also when the last save did or when another
    /// program destroyed the window.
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

            bool wasWindowDestroyed = Play(options, game);
            string? saveFailure = ApplicationManager.lastSaveFailure;
            if (wasWindowDestroyed)
                Console.Error.WriteLine($"{DesktopHost.Title}: another program destroyed the window, so the game ended{(saveFailure is null ? ", saved" : "")}.");
            if (saveFailure is not null)
                Console.Error.WriteLine($"{DesktopHost.Title}: the game could not be saved as it closed: {saveFailure}");
            return wasWindowDestroyed || saveFailure is not null ? 1 : 0;
        }
        catch (StartupException failure)
        {
            Console.Error.WriteLine($"{DesktopHost.Title}: {failure.Message}");
            return failure.ExitCode;
        }
    }

    /// <summary>
    /// The icon and the game's content are made on other threads, for as long as it takes to open the window. Tells whether
    /// the game ended because its window was destroyed.
    /// </summary>
    private static bool Play(HostOptions options, Func<GameDefinition> game)
    {
        Texture icon = Icons.Robot.Texture;
        var painting = Background.Run(() => icon.Pixels);
        var definition = Background.Run(game);
        try
        {
            using var host = new DesktopHost(options);
            Background.WaitAll(painting, definition);
            host.Window.SetIcon(icon);
            host.Start(definition.Result);
            host.Run();
            return host.Window.IsDestroyed;
        }
        finally
        {
            // A start that failed must not end the process under them.
            Background.WaitAll(painting, definition);
        }
    }
}
