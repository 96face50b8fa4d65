namespace Orvalis.Tests;

/// <summary>One run of the game on a data folder, from its launch to its quit, with the books kept throughout.</summary>
internal sealed class Sitting : IDisposable
{
    private const int FramesBetweenChecks = 10;
    private const int LinesOfHistory = 40;
    private const int SecondsBetweenRuns = 20;

    private readonly Queue<string> m_history = [];
    private readonly Dictionary<string, int> m_tally;
    private Func<bool>? m_interruption;
    private Books? m_books;
    private AUIWindow? m_window;

    /// <param name="folder">The data folder.</param>
    /// <param name="seed">The seed of the game's random source.</param>
    /// <param name="tally">Counts what happens, for the report.</param>
    /// <param name="onLoaded">Sees the state just after it has been loaded.</param>
    public Sitting(string folder, int seed, Dictionary<string, int> tally, Action<GameDatas> onLoaded)
    {
        m_tally = tally;
        GameDatas.onAfterLoad += () => onLoaded(GameDatas.current);
        LoadingManager.onLoadingFinished += OpenBooks;
        Scenes.Loaded += scene => Count($"Scene {scene.Name}");

        // The wall clock goes on from the last run: a converter waits for one that was set back.
        var device = new HeadlessDevice { DataFolder = folder };
        device.UtcNow += TimeSpan.FromSeconds(tally.GetValueOrDefault("Seconds") + seed * SecondsBetweenRuns);
        Game = new GameHost(device, seed: seed);
        Hands = new Hands(Game, AfterFrame);
        Bot = new Bot(Game, AfterFrame);
    }

    public event Action? Stepped;

    public GameHost Game { get; }

    public Hands Hands { get; }

    public Bot Bot { get; }

    /// <summary>The popup or else the panel on the screen.</summary>
    public static AUIWindow? Window =>
        UIManager.Instance.Exists() ? UIManager.Instance.activePopup ?? (AUIWindow?)UIManager.Instance.currentPanel : null;

    /// <summary>Whether the player is in control, with no screen, fade, tutorial or freeze in the way.</summary>
    public static bool IsFreePlay => Legs.CanPlay && Time.Scale == 1 && !TimeManager.timeIsFrozen && Bot.TutorialTarget is null;

    /// <summary>Plays until the play ends, or breaks it off in the very frame in which a condition holds.</summary>
    public void Play(Action play, Func<bool> until)
    {
        Func<bool>? outer = m_interruption;
        m_interruption = () => until() || outer?.Invoke() == true;
        try
        {
            play();
        }
        catch (Interruption) when (outer?.Invoke() != true)
        {
            Hands.StandStill();
        }
        finally
        {
            m_interruption = outer;
        }
    }

    public void LetBotPlay(Func<bool> until) => Play(() => Bot.PlayUntil(() => false), until);

    /// <summary>A condition that holds from some real seconds from now.</summary>
    public static Func<bool> After(double seconds)
    {
        double end = Time.PreciseRealNow + seconds;
        return () => Time.PreciseRealNow >= end;
    }

    /// <summary>A condition that holds some seconds from now or, more often, a little way into the next sequence after that.</summary>
    public static Func<bool> QuitMoment(double seconds, Random random)
    {
        const double LongestWait = 30, LongestSequence = 4;

        double end = Time.PreciseRealNow + seconds;
        double latest = random.Next(4) == 0 ? end : end + LongestWait;
        double depth = LongestSequence * Math.Pow(random.NextDouble(), 2);
        void OnSequence()
        {
            if (Time.PreciseRealNow >= end)
                latest = Math.Min(latest, Time.PreciseRealNow + depth);
        }

        UIManager.onChangeScreen += OnSequence;
        MissionController.onMissionControllerStart += quest => quest.onMissionCompleted += OnSequence;
        return () => Time.PreciseRealNow >= latest;
    }

    /// <summary>Quits, closes the books, and gives the state as it then is.</summary>
    public string Quit()
    {
        Count($"Quit on {(IsFreePlay ? "free play" : Window?.GetType().Name ?? "loading")}");
        m_tally["Seconds"] = m_tally.GetValueOrDefault("Seconds") + (int)Time.PreciseRealNow;
        Game.Quit();
        m_books?.Close();
        return GameDatas.DatasToJson(GameDatas.current);
    }

    /// <summary>Runs a script, and adds to its failure what led up to it.</summary>
    public T Reporting<T>(Func<T> script)
    {
        try
        {
            return script();
        }
        catch (Exception failure)
        {
            string place = $"At frame {Time.FrameCount} in {Scenes.Active.Name}, on {Window}, at hub mission {Stage.Position}, after:";
            throw new InvalidOperationException(string.Join('\n', [failure.Message, place, .. m_history]), failure);
        }
    }

    public void Count(string what)
    {
        m_tally[what] = m_tally.GetValueOrDefault(what) + 1;
        Note(what);
    }

    public void Note(string what)
    {
        m_history.Enqueue($"{Time.FrameCount,7} {what}");
        if (m_history.Count > LinesOfHistory)
            m_history.Dequeue();
    }

    public void Dispose() => Game.Dispose();

    private void OpenBooks()
    {
        m_books = new Books();
        MissionController.onMissionControllerStart += quest => quest.onMissionRewardClaimed.Subscribe(() => Count("Mission paid"));
        DestructibleEM.onAnyEntityDeath += death =>
        {
            if (death.entityTargeted == EntityManager.player)
                Count("Death");
        };
        Array.ForEach(Structures.All, structure => structure.onUpgradeDone += () => Count("Building"));
        UIManager.Instance.GetPanel<InventoryPanel>().FuseButton.onClick += () => Count("Fuse");
        UIManager.Instance.GetPanel<ExpeditionResultPanel>().m_finalClaimBtn.onClick += () => Count("Video bonus");
    }

    private void AfterFrame()
    {
        if (Time.FrameCount % FramesBetweenChecks == 0)
            m_books?.Check();
        m_books?.AfterFrame();
        if (Window != m_window)
            Count($"Window {(m_window = Window)?.GetType().Name}");

        Stepped?.Invoke();
        if (m_interruption?.Invoke() == true)
            throw new Interruption();
    }

    private sealed class Interruption : Exception;
}
