namespace Orvalis.Tests;

public sealed class StartupTests
{
    private const int ColorsOfAScene = 500;

    [Theory]
    [InlineData("TERM")]
    [InlineData("INT")]
    public void TheProgramOpensAPortraitWindowDrawsAndEndsCleanlyOnASignal(string signal)
    {
        using var driver = WindowDriver.StartGame();

        Screenshot picture = driver.WaitForPicture("start", shown => shown.ColorCount > ColorsOfAScene);
        driver.Game.Signal(signal);

        Assert.Equal(new Vector2(540, 960), picture.Size);
        Assert.Equal(0, driver.Game.WaitForExit());
        Assert.DoesNotContain(driver.Game.Errors, line => line.StartsWith("Error"));
    }

    [Theory]
    [InlineData("unknown argument \"--fast\"", "--fast")]
    [InlineData("unknown argument \"b://c\"", "a://b", "b://c")]
    [InlineData("needs a folder", "--data-dir")]
    [InlineData("cannot create the data folder", "--data-dir", "/dev/null/saves")]
    [InlineData("no display", "--data-dir", ".", "orvalis://home")]
    public void BadInputGivesOneLineAndAFailingExitCode(string reason, params string[] arguments) =>
        AssertRefusal(reason, arguments, display: null);

    [Fact]
    public void ADisplayWithoutOpenGlGivesOneLineAndAFailingExitCode()
    {
        using var screen = new VirtualScreen("-extension", "GLX");
        AssertRefusal("OpenGL 3.3", ["--data-dir", "."], screen.Display);
    }

    [Fact]
    public void HelpPrintsTheUsageWithoutADisplay()
    {
        using ChildProcess game = Launch(["--help"], display: null);

        Assert.Equal(0, game.WaitForExit());
        Assert.Contains("--data-dir DIR", game.WaitForLine("Usage: Orvalis"));
    }

    private static ChildProcess Launch(string[] arguments, string? display) =>
        WindowDriver.Launch(typeof(DesktopHost).Assembly.Location, arguments, display);

    private static void AssertRefusal(string reason, string[] arguments, string? display)
    {
        using ChildProcess game = Launch(arguments, display);

        Assert.InRange(game.WaitForExit(), 1, 2);
        Assert.Contains(reason, Assert.Single(game.Errors));
    }
}
