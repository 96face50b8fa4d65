/*
 * Turns the arguments into HostOptions by matching the front of the list and carrying on with the
 * rest. Parsing stops at the first argument that asks for help or is wrong, so what stands after
 * it is not checked. Mistakes surface as a StartupException with the misuse exit code.
 */
namespace Orvalis.Desktop;

/// <summary>Reads the program's arguments.</summary>
internal static class CommandLine
{
    public const string Usage = """
        Usage: Orvalis [--data-dir DIR] [LINK]

          --data-dir DIR  keep the saved game in DIR, not in the per-user folder
          LINK            a link to open the game with, such as orvalis://home
          --help          show this text
        """;

    private const int MisuseExitCode = 2;

    /// <summary>The options, or none when the usage is asked for.</summary>
    public static HostOptions? Parse(ReadOnlySpan<string> arguments)
    {
        var options = new HostOptions();
        while (!arguments.IsEmpty)
        {
            switch (arguments)
            {
                case ["--help" or "-h", ..]:
                    return null;
                // Takes the next argument as the folder whatever it looks like, even "--help".
                // When the option is repeated, the last folder wins.
                case ["--data-dir", { Length: > 0 } folder, .. var rest]:
                    options = options with { DataFolder = folder };
                    arguments = rest;
                    break;
                // Reached only when the folder is missing or empty, so it must stay below the case
                // above.
                case ["--data-dir", ..]:
                    throw new StartupException("--data-dir needs a folder.", MisuseExitCode);
                // One link at most: a second one falls through to the unknown arguments.
                case [var link, .. var rest] when options.LaunchLink == "" && IsLink(link):
                    options = options with { LaunchLink = link };
                    arguments = rest;
                    break;
                default:
                    throw new StartupException($"unknown argument \"{arguments[0]}\". Try --help.", MisuseExitCode);
            }
        }

        return options;
    }

    private static bool IsLink(string text) =>
        text.IndexOf("://", StringComparison.Ordinal) is > 0 and var end && Uri.CheckSchemeName(text[..end]);
}
