using System.Runtime.CompilerServices;

namespace Orvalis.Tests;

/// <summary>The whole game in the window of a <see cref="HostedCheck"/>, on a hand-stepped clock.</summary>
public sealed class HostedGame : IDisposable
{
    private const int FewestColors = 200;
    private const int Seed = 1;
    private const int FramesPerDrawnFrame = 300;

    private readonly DesktopHost m_host;

    /// <param name="arguments">Those of the hosted function.</param>
    /// <param name="prepare">Changes the state just after it has been loaded.</param>
    public HostedGame(string[] arguments, Action<GameDatas>? prepare = null) : this(CommandLine.Parse(arguments)!)
    {
        GameDatas.onAfterLoad += () =>
        {
            GameDatas.current.gdpr.GDPRAccepted = true;
            prepare?.Invoke(GameDatas.current);
        };
        RunUntil(() => LoadingManager.despawned && !FadeManager.isFading);
    }

    private HostedGame(HostOptions options)
    {
        m_host = new DesktopHost(options with { RandomSeed = Seed });
        m_host.Start(OrvalisGame.Definition);
    }

    /// <summary>Runs no frame and skips nothing, not even the consent.</summary>
    public static HostedGame AtFirstStart(string[] arguments) => new(CommandLine.Parse(arguments)!);

    /// <summary>Starts in the hub, as after the intro and one completed expedition.</summary>
    public static HostedGame InHub(string[] arguments, Action<GameDatas>? prepare = null) => new(arguments, datas =>
    {
        datas.player.hasSeenIntroVideo = true;
        datas.game.CompleteExpedition();
        prepare?.Invoke(datas);
    });

    public void Run(float seconds)
    {
        double end = Time.PreciseRealNow + seconds;
        RunUntil(() => Time.PreciseRealNow >= end, seconds + 1);
    }

    /// <summary>Draws nothing on the way, since the pictures cost far more than the game does.</summary>
    public void RunUntil(Func<bool> condition, float withinSeconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        IDrawingBackend? backend = Drawing.Backend;
        Drawing.Backend = null;
        for (double end = Time.PreciseRealNow + withinSeconds; !condition() && Time.PreciseRealNow < end;)
            Runtime.RunFrame(HeadlessHost.FrameSeconds);

        Drawing.Backend = backend;
        Assert.True(condition(), $"Waited in vain for {what}.");
    }

    /// <summary>Runs one frame of a long play, of which only a few are drawn.</summary>
    public void Step()
    {
        IDrawingBackend? backend = Drawing.Backend;
        if (Time.FrameCount % FramesPerDrawnFrame == 0)
        {
            m_host.RunFrame(HeadlessHost.FrameSeconds);
            return;
        }

        Drawing.Backend = null;
        Runtime.RunFrame(HeadlessHost.FrameSeconds);
        Drawing.Backend = backend;
    }

    /// <summary>Waits until nothing covers a canvas element, and clicks its middle.</summary>
    public void Click(Component element)
    {
        RunUntil(() => element.Owner.IsActiveInHierarchy && UiHits.Reaches(element.UiRect), what: $"a click to reach {element.Path}");
        Input.Post(new PointerEvent(PointerAction.Down, element.UiRect.ScreenRect.Center));
        Input.Post(new PointerEvent(PointerAction.Up, element.UiRect.ScreenRect.Center));
        m_host.RunFrame(HeadlessHost.FrameSeconds);
    }

    /// <summary>Lets animations settle, draws a frame and keeps it in artifacts/screens/.</summary>
    public Screenshot Photograph(string name, float after = 1)
    {
        Run(after);
        m_host.RunFrame(HeadlessHost.FrameSeconds);
        Screenshot picture = new Screenshot(Drawing.CaptureScreen()).Save(name);
        Assert.True(picture.ColorCount > FewestColors, $"The picture {name} is blank.");
        return picture;
    }

    public void Dispose() => m_host.Dispose();
}
