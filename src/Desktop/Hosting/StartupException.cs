namespace Orvalis.Desktop;

/// <summary>A reason why the game cannot start, worded for the player.</summary>
public sealed class StartupException(string message, int exitCode = 1) : Exception(message.ReplaceLineEndings(" "))
{
    public int ExitCode { get; } = exitCode;
}
