using System.Collections.Concurrent;
using System.Diagnostics;

namespace Orvalis.Tests;

/// <summary>A program that a check started, and all that it has written. It is killed if it outlives the check.</summary>
public sealed class ChildProcess : IDisposable
{
    private static readonly TimeSpan s_patience = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan s_pollInterval = TimeSpan.FromMilliseconds(25);

    private readonly Process m_process;
    private readonly ConcurrentQueue<string> m_output = [];
    private readonly ConcurrentQueue<string> m_errors = [];

    /// <param name="program">The file to run.</param>
    /// <param name="arguments">Its arguments.</param>
    /// <param name="environment">Variables to set, or with no value to remove.</param>
    public ChildProcess(string program, IEnumerable<string> arguments, Dictionary<string, string?>? environment = null)
    {
        // Tests that run as a background job ignore SIGINT, and their children would inherit that.
        var start = new ProcessStartInfo("env", ["--default-signal=INT", program, .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach ((string name, string? value) in environment ?? [])
            start.Environment[name] = value;

        m_process = Process.Start(start)!;
        m_process.OutputDataReceived += (_, line) => Keep(m_output, line.Data);
        m_process.ErrorDataReceived += (_, line) => Keep(m_errors, line.Data);
        m_process.BeginOutputReadLine();
        m_process.BeginErrorReadLine();
    }

    public IReadOnlyCollection<string> Output => m_output;

    public IReadOnlyCollection<string> Errors => m_errors;

    public string Transcript => string.Join('\n', m_output.Concat(m_errors));

    /// <summary>Runs a tool to its end, and gives what it printed.</summary>
    public static string[] Run(string program, IEnumerable<string> arguments, Dictionary<string, string?>? environment = null)
    {
        using var tool = new ChildProcess(program, arguments, environment);
        tool.WaitForExit();
        return [.. tool.Output];
    }

    /// <summary>Waits until a condition holds, and fails if the program ends first or it takes too long.</summary>
    public void WaitUntil(Func<bool> condition, string what)
    {
        var clock = Stopwatch.StartNew();
        for (bool hadEnded = false; !condition(); hadEnded = EndsWithin(s_pollInterval))
            Assert.False(hadEnded || clock.Elapsed > s_patience, $"Waited in vain for {what}:\n{Transcript}");
    }

    /// <summary>Waits for an output line that holds a text, and gives what follows the text in the last such line.</summary>
    public string WaitForLine(string text)
    {
        WaitUntil(() => CountLines(text) > 0, $"\"{text}\"");
        return m_output.Last(line => line.Contains(text)).Split(text, 2)[1];
    }

    public int CountLines(string text) => m_output.Count(line => line.Contains(text));

    /// <param name="name">A signal's name without SIG, such as TERM.</param>
    public void Signal(string name) => Run("sh", ["-c", $"kill -{name} {m_process.Id}"]);

    public int WaitForExit(TimeSpan? patience = null)
    {
        Assert.True(EndsWithin(patience ?? s_patience), $"{m_process.StartInfo.FileName} did not end:\n{Transcript}");
        return m_process.ExitCode;
    }

    public void Dispose()
    {
        m_process.Kill();
        m_process.WaitForExit();
        m_process.Dispose();
    }

    private static void Keep(ConcurrentQueue<string> lines, string? line)
    {
        if (line is not null)
            lines.Enqueue(line);
    }

    private bool EndsWithin(TimeSpan time)
    {
        if (!m_process.WaitForExit(time))
            return false;

        // Only the wait without a limit also waits for the last of the output.
        m_process.WaitForExit();
        return true;
    }
}
