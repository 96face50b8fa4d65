using Game = Orvalis.Desktop.Program;

namespace Orvalis.Bench;

/// <summary>Starts the game through its real entry point and at its real pace, with a save.</summary>
internal static class Start
{
    public static double[] WriteSave(string folder)
    {
        using var session = new Session(inWindow: false, dataFolder: folder);
        Runtime.Quit();
        return [];
    }

    /// <summary>The system's timestamp when the hub's first frame had been shown. The game is then told to quit.</summary>
    public static double[] RunToTheHub(string folder)
    {
        long shownAt = 0;
        Scenes.Loaded += _ =>
        {
            if (Scenes.ActiveIndex == NextSceneLoader.HubScene)
                GameManager.Instance.StartRoutine(NoteFirstFrame());
        };
        Game.Main(["--data-dir", folder]);
        return [shownAt];

        IEnumerator<Wait> NoteFirstFrame()
        {
            yield return Wait.EndOfFrame;
            yield return Wait.NextFrame;
            shownAt = Stopwatch.GetTimestamp();
            Process.Start("sh", ["-c", $"kill {Environment.ProcessId}"]).Dispose();
        }
    }
}
