using System.Globalization;

namespace Orvalis.Bench;

/// <summary>Runs measurements, each in a new process, on software OpenGL and with nothing but loopback. Without a display it starts a virtual one.</summary>
internal sealed class Laboratory : IDisposable
{
    /// <summary>Begins the line of figures among whatever else a measurement prints.</summary>
    public const string ResultMark = "Result:";

    private readonly Process? m_virtualScreen;

    public Laboratory()
    {
        Environment.SetEnvironmentVariable("LIBGL_ALWAYS_SOFTWARE", "1");
        Environment.SetEnvironmentVariable("SDL_AUDIO_DRIVER", "dummy");
        Environment.SetEnvironmentVariable("ORVALIS_PROBE_URL", new ProbeServer().Url);
        if (!OperatingSystem.IsLinux() || IsSet("DISPLAY") || IsSet("WAYLAND_DISPLAY"))
            return;

        m_virtualScreen = Launch("Xvfb", ["-displayfd", "1", "-noreset", "-screen", "0", "1280x1080x24"]);
        Environment.SetEnvironmentVariable("DISPLAY", ":" + m_virtualScreen.StandardOutput.ReadLine());
        Environment.SetEnvironmentVariable("SDL_VIDEO_DRIVER", "x11");
    }

    /// <summary>Starts this program again with some arguments, and gives the figures that it found.</summary>
    public double[] Measure(params object[] arguments)
    {
        using Process measurement = Launch(Environment.ProcessPath!, arguments.Select(argument => argument.ToString()!));
        string[] lines = measurement.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.TrimEntries);
        measurement.WaitForExit();
        if (measurement.ExitCode != 0)
            throw new InvalidOperationException($"The measurement \"{string.Join(' ', arguments)}\" failed.");

        string[] figures = lines.Single(line => line.StartsWith(ResultMark, StringComparison.Ordinal)).Split(' ')[1..];
        return Array.ConvertAll(figures, figure => double.Parse(figure, CultureInfo.InvariantCulture));
    }

    public void Dispose()
    {
        if (m_virtualScreen is null)
            return;

        // Killed outright, it would leave its socket behind.
        Process.Start("sh", ["-c", $"kill {m_virtualScreen.Id}"]).Dispose();
        m_virtualScreen.WaitForExit();
        m_virtualScreen.Dispose();
    }

    private static bool IsSet(string variable) => Environment.GetEnvironmentVariable(variable) is { Length: > 0 };

    private static Process Launch(string program, IEnumerable<string> arguments) =>
        Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true })!;
}
