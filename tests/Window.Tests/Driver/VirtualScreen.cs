using System.Buffers.Binary;

namespace Orvalis.Tests;

/// <summary>
/// An X server with no monitor, high enough for the game to choose a 540 by 960 window, and a window manager on it, as a
/// player's desktop has: it frames the window, and it takes each press on the window first and passes it on.
/// </summary>
public sealed class VirtualScreen : IDisposable
{
    private const int Width = 1280;
    private const int Height = 1080;
    private const int BytesPerPixel = 4;

    private readonly TemporaryFolder m_memory = new();
    private readonly ChildProcess m_server;
    private readonly ChildProcess m_windowManager;
    private bool m_hasEnded;

    /// <param name="serverArguments">More arguments for Xvfb.</param>
    public VirtualScreen(params string[] serverArguments)
    {
        string[] screen = ["-screen", "0", $"{Width}x{Height}x24", "-fbdir", m_memory.Path];
        m_server = new ChildProcess("Xvfb", ["-displayfd", "1", "-nocursor", "-noreset", .. screen, .. serverArguments]);
        m_server.WaitUntil(() => m_server.Output.Count > 0, "the virtual screen");
        Display = ":" + m_server.Output.First();

        const string Ready = "managing windows";
        m_windowManager = new ChildProcess("openbox", ["--sm-disable", "--startup", $"echo {Ready}"], new() { ["DISPLAY"] = Display });
        m_windowManager.WaitForLine(Ready);
    }

    public string Display { get; }

    public string[] Xdotool(params object[] arguments) =>
        ChildProcess.Run("xdotool", arguments.Select(argument => argument.ToString()!), new() { ["DISPLAY"] = Display });

    /// <summary>What a part of the screen shows, given from its top left corner.</summary>
    public Screenshot Capture(int left, int top, int width, int height)
    {
        // The server's memory is a file that ends with the pixels: blue, green, red and a spare byte, top row first.
        byte[] file = File.ReadAllBytes(Path.Combine(m_memory.Path, "Xvfb_screen0"));
        int start = file.Length - Width * Height * BytesPerPixel;
        var picture = new Texture(width, height);
        for (int i = 0; i < picture.Pixels.Length; i++)
        {
            int offset = start + ((top + height - 1 - i / width) * Width + left + i % width) * BytesPerPixel;
            picture.Pixels[i] = Color.Hex(BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(offset))).Packed;
        }

        return new Screenshot(picture);
    }

    /// <summary>Ends the X server, and the window manager with it, as when a desktop session ends.</summary>
    public void End()
    {
        if (!m_hasEnded)
            m_server.Signal("TERM");
        m_server.WaitForExit();
        m_hasEnded = true;
    }

    public void Dispose()
    {
        m_windowManager.Dispose();
        End();
        m_server.Dispose();
        m_memory.Dispose();
    }
}
