namespace Orvalis.Tests;

/// <summary>Runs the whole game, with its real content and fake outside services, on the hand-stepped clock.</summary>
public sealed class GameHost : HeadlessHost
{
    private const float LongestTransition = 30;

    /// <summary>Launches the game and steps no frame, so nothing is skipped: on a first run the consent popup and the intro follow.</summary>
    public GameHost(HeadlessDevice? device = null, GameDefinition? game = null, int seed = 1)
        : base(game ?? OrvalisGame.Definition, device, seed) => Services.AddTo(Device);

    public FakeServices Services { get; } = new();

    public static GameDatas Datas => GameDatas.current;

    public static bool IsInPlay => PlayState.IsInPlay;

    /// <summary>Skips the consent and the intro, and runs until play begins: on a new state, in the first expedition.</summary>
    /// <param name="prepare">Changes the state just after it has been loaded, before any other module reads it.</param>
    /// <param name="device">For a data folder that outlives the run, a culture or a clock.</param>
    /// <param name="seed">The seed of the random source.</param>
    public static GameHost Start(Action<GameDatas>? prepare = null, HeadlessDevice? device = null, int seed = 1)
    {
        GameHost host = new GameHost(device, seed: seed).SkippingFirstRun(prepare);
        host.RunUntilInPlay();
        return host;
    }

    /// <summary>Starts in the hub, as after one completed expedition.</summary>
    public static GameHost StartInHub(Action<GameDatas>? prepare = null, HeadlessDevice? device = null, int seed = 1) => Start(
        datas =>
        {
            if (datas.game.totalExpeditionCompletedAmount == 0)
                datas.game.CompleteExpedition();
            prepare?.Invoke(datas);
        },
        device,
        seed);

    /// <summary>Starts with every module loaded, in a scene of the test's own objects with the cameras, fades and flash.</summary>
    public static GameHost StartOnStage(
        Func<IEnumerable<SceneObject>>? roots = null, Action<GameDatas>? prepare = null, HeadlessDevice? device = null)
    {
        var stage = new SceneDefinition("Stage", () => [CameraRig.Build(), Fades.Build(), ScreenFlash.Create(), .. roots?.Invoke() ?? []]);
        GameDefinition game = OrvalisGame.Definition;
        game = game with { BuildList = [game.BuildList[0], game.BuildList[1], stage, stage, .. game.BuildList.Skip(2)] };
        GameHost host = new GameHost(device, game).SkippingFirstRun(prepare);
        host.RunUntil(() => PlayState.IsRevealed, LongestTransition);
        return host;
    }

    /// <summary>The one live component of a kind, also on an inactive object.</summary>
    public static T Find<T>() where T : class =>
        Scenes.Find<T>(includeInactive: true) ?? throw new InvalidOperationException($"No {typeof(T).Name} lives.");

    public void RunUntilInPlay() => RunUntil(() => IsInPlay, LongestTransition);

    /// <summary>Goes to a world the way the game does, and runs until play begins there.</summary>
    public void ChangeWorld(WorldAsset world)
    {
        GameManager.ChangeWorld(world, 0);
        RunUntilInPlay();
    }

    /// <summary>Waits until nothing covers a canvas element, and clicks its middle with real pointer events.</summary>
    public void Click(Component element, float withinSeconds = 10)
    {
        var rect = (UiRect)element.transform;
        RunUntil(() => element.Owner.IsActiveInHierarchy && UiHits.Reaches(rect), withinSeconds, $"a click reaches {element.Path}");
        Click(rect.ScreenRect.Center);
    }

    /// <summary>Skips the consent and the intro, and changes the state just after it has been loaded; steps no frame.</summary>
    public GameHost SkippingFirstRun(Action<GameDatas>? prepare = null)
    {
        GameDatas.onAfterLoad += Prepare;
        return this;

        void Prepare()
        {
            GameDatas.onAfterLoad -= Prepare;
            Datas.gdpr.GDPRAccepted = Datas.player.hasSeenIntroVideo = true;
            prepare?.Invoke(Datas);
        }
    }
}
