/*
 * Drives the start of the game from the launch to the end of the loading screen, with the managers
 * that load on the way. Some tests run the whole game; others give BareStart just the modules they
 * need. Idle makes a module that stays open until the test ends it, and Loading waits for that
 * module's turn and returns it, so a test decides when each one succeeds or fails. State such as
 * LoadingManager.state is static, and handlers on static events are added before the step that
 * raises them.
 */
using System.Globalization;
using System.Net;
using System.Net.Sockets;

namespace Orvalis.Tests;

public class StartupTests
{
    /// <summary>
    /// Looked up anew on each use, and throws when no loading screen lives. A check that the screen
    /// has gone must therefore ask Scenes.Find itself.
    /// </summary>
    private static LoadingManager Screen => GameHost.Find<LoadingManager>();

    [IsolatedFact]
    public void AFirstRunAsksForConsentPlaysTheIntroAndStartsTheFirstExpedition()
    {
        using var game = new GameHost();
        game.RunUntil(() => Scenes.Find<GDPRPopup>() is not null);
        // The popup stays unanswered for three seconds, and the state must still be Loading:
        // consent holds the start up.
        game.Run(3);
        Assert.Equal(LoadingState.Loading, LoadingManager.state);

        game.Click(GameHost.Find<GDPRPopup>().m_acceptBtn);
        // Waiting for the video panel first proves that the intro was shown, since RunUntilInPlay
        // alone would pass without it.
        game.RunUntil(() => UIManager.Instance.currentPanel is VideoPanel);
        game.RunUntilInPlay();

        Assert.Equal(NextSceneLoader.FirstExpeditionScene, Scenes.ActiveIndex);
        Assert.False(LoadingManager.hadError);
    }

    [IsolatedFact]
    public void EveryWorldLoadsFromTheHubWithoutAnError()
    {
        using GameHost game = GameHost.StartInHub();
        Assert.Equal(NextSceneLoader.HubScene, Scenes.ActiveIndex);

        foreach (WorldAsset world in GameAssets.current.game.Worlds.Reverse())
        {
            game.ChangeWorld(world);
            game.Run(1);
            // A world's ID doubles as the build index of its scene, and this comparison relies on
            // it.
            Assert.Equal(Scenes.ActiveIndex, world.ID);
        }
    }

    [IsolatedFact]
    public void StartingInAnotherSceneLeadsToTheLoadingScene()
    {
        using var game = new GameHost(game: OrvalisGame.Definition with { StartScene = NextSceneLoader.HubScene });

        // No frame has been stepped yet, so the change to the loading scene is complete when the
        // constructor returns.
        Assert.Equal("LoadingScene", Scenes.Active.Name);
        Assert.Null(Scenes.Find<GameManager>(includeInactive: true));
    }

    [IsolatedFact]
    public void ModulesLoadByPriorityEachThroughItsSliceAndTheScreenLeavesInRealTime()
    {
        LoadingElement[] modules = [Idle("Last"), Idle("First"), Idle("Second"), Idle("Third")];
        GameDefinition definition = BareStart.Of(modules);
        using var game = new GameHost(game: definition);
        // "Last" stands first in the array, and the higher number moves it to the end, while the
        // other three keep their order. It is set before the first frame, while no module has
        // started.
        modules[0].m_priority = 1;
        int finished = 0;
        LoadingManager.onLoadingFinished += () => finished++;
        // Stops game time, so loading and the screen's departure can only go on in real time.
        Time.Scale = 0;

        Loading(game, "First").EndLoading(true, "");
        Assert.Equal("Loading Second......", Screen.m_loadingText.Text);
        Loading(game, "Second").SetProgress(0.5f);
        // Four modules own a quarter of the bar each: one finished and one half done give 0.25 +
        // 0.5 * 0.25 = 0.375.
        Assert.Equal((0.375f, "v1.0.0  #2"), (Screen.m_fillImage.FillAmount, Screen.m_versionDisplay.Text));
        // "Second" is still the module in progress, so Loading returns it at once and the loop
        // goes on from there.
        foreach (string name in (string[])["Second", "Third", "Last"])
            Loading(game, name).EndLoading(true, "");

        // Loading is over and announced once, but the screen is still there until its delay and
        // fade have passed.
        Assert.Equal((LoadingState.Loaded, 1, 1f, false), (LoadingManager.state, finished, Screen.progress, LoadingManager.despawned));
        game.Run(Screen.m_timeBeforeFadeOut + 0.6f);
        Assert.True(LoadingManager.despawned);
        Assert.Null(Scenes.Find<LoadingManager>());
    }

    [IsolatedFact]
    public void AnOptionalFailureWarnsAndARequiredOneStopsWithItsPopup()
    {
        using var game = new GameHost(game: BareStart.Of(Idle("Extra", LoadingManager.LoadingType.Optional), Idle("Vital"), Idle("Never")));
        game.ExpectError("<b>[LOADING]:</b> Module Vital failed to load");

        Loading(game, "Extra").EndLoading(false, "No luck");
        // The reason given by an optional module is logged as a warning, and loading goes on to
        // the next one.
        Assert.True(game.HasLogged(LogLevel.Warning, "<b>[LOADING]:</b> No luck"));
        Assert.False(Screen.m_loadingFailPopup.Owner.Active);
        // A blank reason is replaced by a message with the module's name, which the log and the
        // popup then share.
        Loading(game, "Vital").EndLoading(false, " ");
        game.Run(3);

        // The two loaded elements are "Extra" and "Vital"; "Never" was not started although three
        // more seconds ran.
        Assert.Equal((LoadingState.Failed, true, 2), (LoadingManager.state, LoadingManager.hadError, Screen.loadedElements.Count));
        Assert.Equal("Module Vital failed to load", Screen.m_loadingFailText.Text);
        Assert.True(Screen.m_loadingFailPopup.Owner.IsActiveInHierarchy);
    }

    [IsolatedTheory]
    [InlineData(LoadingManager.LoadingType.Required, false)]
    [InlineData(LoadingManager.LoadingType.Optional, false)]
    [InlineData(LoadingManager.LoadingType.Required, true)]
    [InlineData(LoadingManager.LoadingType.Optional, true)]
    public void AModuleWhoseManagerThrowsAtCreationOrInItsLoadFailsWithTheExceptionsMessage(
        LoadingManager.LoadingType type, bool atCreation)
    {
        var manager = new SceneObject("Faulty");
        if (atCreation)
            manager.Add<ManagerThrowingAtCreation>();
        else
            manager.Add<ThrowingManager>();
        LoadingElement faulty = StartupModules.Module(manager, type: type);
        using var game = new GameHost(game: BareStart.Of(faulty, Idle("After")));
        // The exception is logged as an error for both types; the type decides only whether the
        // start goes on.
        game.ExpectError(ThrowingManager.Message);

        // The extra second gives a wrongly continued start time to show itself, as a second loaded
        // element after a required failure.
        game.RunUntil(() => Screen.loadedElements.Count > 0);
        game.Run(1);

        Assert.True(LoadingManager.hadError);
        // The text is filled in for an optional failure too, although its popup then stays
        // inactive.
        Assert.Equal(ThrowingManager.Message, Screen.m_loadingFailText.Text);
        if (type == LoadingManager.LoadingType.Required)
        {
            Assert.Equal((LoadingState.Failed, 1), (LoadingManager.state, Screen.loadedElements.Count));
            Assert.True(Screen.m_loadingFailPopup.Owner.IsActiveInHierarchy);
        }
        else
        {
            Assert.True(game.HasLogged(LogLevel.Warning, "<b>[LOADING]:</b> " + ThrowingManager.Message));
            // Ending the next module proves that the start went on. The state becomes Loaded while
            // hadError stays true.
            Loading(game, "After").EndLoading(true, "");
            Assert.Equal(LoadingState.Loaded, LoadingManager.state);
            Assert.False(Screen.m_loadingFailPopup.Owner.Active);
        }
    }

    [IsolatedFact]
    public void ADuplicateSaveKeyFailsStartUpByName()
    {
        using GameHost game = BareStart.Launch();
        // Changed between launch and loading, so the check made while loading meets two items with
        // one key.
        Catalogue.Assets.game.gearEquipmentData[0].saveKey = "playerpistol";
        game.ExpectError("share the save key \"playerpistol\"");

        game.Loaded().Quit();

        Assert.Equal(LoadingState.Failed, LoadingManager.state);
        // Even quitting must not write a save after a failed start.
        Assert.Empty(Directory.GetFiles(game.Device.DataFolder));
    }

    [IsolatedFact]
    public void ASecondCopyOfAManagerDestroysItself()
    {
        using GameHost game = BareStart.Run();
        DeviceManager first = DeviceManager.Instance;

        // The copy removes itself within one frame, and Instance keeps pointing to the first
        // manager.
        LoadingElement second = BareStart.Real<DeviceManager>().Instantiate();
        game.Step();

        Assert.Same(first, DeviceManager.Instance);
        Assert.False(second.Exists());
    }

    [IsolatedFact]
    public void TheFrameRateIsMeasuredOverTheLastThirtyFrames()
    {
        using GameHost game = BareStart.Run();

        game.Step(30, 1f / 10);
        Assert.Equal(DeviceManager.FPSTier.Low, DeviceManager.FramerateTier);
        // These frames must push out all the slow ones. A window of 60 would hold 3 s + 1 s and
        // give 15 frames per second instead of 30.
        game.Step(30, 1f / 30);

        Assert.Equal(30, DeviceManager.FPS, 0.01);
        Assert.Equal(DeviceManager.FPSTier.Medium, DeviceManager.FramerateTier);
    }

    [IsolatedFact]
    public void WithoutTheInternetARequiredConnectionStopsStartUp()
    {
        Configuration.Config.app.requireInternetToLaunch = true;
        using GameHost game = BareStart.Launch(null, BareStart.Real<NetworkManager>());
        game.ExpectError("Failed to connect to internet.");

        game.Loaded();

        Assert.Equal(LoadingState.Failed, LoadingManager.state);
    }

    [IsolatedFact]
    public void TheProbeAnnouncesItsFirstResultAndChangesOnlyAndNeverHoldsAFrame()
    {
        // Port 0 lets the system pick a free port. The listener completes the connection by
        // itself, but nothing answers the request until the test does, so the probe is left
        // hanging.
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        List<bool> announced = [];
        // Subscribed before the launch, because the first result is announced during the run.
        NetworkManager.onConnectionChanged += announced.Add;
        using GameHost game = BareStart.Run(new HeadlessDevice { ProbeUrl = $"http://{server.LocalEndpoint}/" }, BareStart.Real<NetworkManager>());
        game.Run(3);

        game.Device.IsNetworkReachable = true;
        game.Run(3);
        // The network is reachable now, but the probe has no answer yet, so the list still holds
        // the one false. That three seconds of frames ran meanwhile shows that no frame waits for
        // the probe.
        Assert.Equal([false], announced);
        using Socket request = server.AcceptSocket();
        // Takes in the request before replying; its content does not matter here.
        request.Receive(new byte[4096]);
        // A 204 response has no body, so the blank line ends it.
        request.Send("HTTP/1.1 204 No Content\r\n\r\n"u8);

        // The reply arrives in real time, outside the stepped clock, so frames are stepped again
        // and again until the manager has noticed it, for 20 real seconds at most.
        Assert.True(System.Threading.SpinWait.SpinUntil(() => StepAndAsk(game), TimeSpan.FromSeconds(20)));
        Assert.Equal([false, true], announced);
    }

    [IsolatedTheory]
    [InlineData("", "1.0.0", true, false)]
    [InlineData("abc", "1.0.0", true, false)]
    [InlineData("1.0.0", "1.0.0", false, false)]
    [InlineData("1.1", "1.0.9", false, true)]
    [InlineData("1.2", "1.2.0", false, true)]
    public void AnyOtherVersionThanTheSavedOneIsAnUpdate(string saved, string running, bool isFirst, bool isUpdate)
    {
        // Puts the saved version in place after the state is loaded and before the version check
        // reads it.
        GameDatas.onAfterLoad += () => GameDatas.current.appVersion = saved;

        using GameHost game = BareStart.Run(new HeadlessDevice { AppVersion = running });

        // The saved text must be a version at all, or the run counts as a first launch. Otherwise
        // any difference is an update, even a step back from 1.1 to 1.0.9 or the mere spelling 1.2
        // against 1.2.0.
        Assert.Equal((isFirst, isUpdate), (VersionManager.isFirstLaunch, VersionManager.appWasUpdated));
        // The running version is stored every time, but the first launch version only on a first
        // launch.
        Assert.Equal((running, isFirst ? running : ""), (GameDatas.current.appVersion, GameDatas.current.firstLaunchVersion));
    }

    [IsolatedTheory]
    [InlineData("fr-CA", "fr")]
    [InlineData("de-DE", "de")]
    [InlineData("", "en")]
    public void NumbersFollowTheSystemLanguageOrElseEnglish(string system, string language)
    {
        using GameHost game = BareStart.Run(new HeadlessDevice { SystemCulture = CultureInfo.GetCultureInfo(system) });

        Assert.Equal(language, ApplicationManager.currentCulture.TwoLetterISOLanguageName);
    }

    [IsolatedFact]
    public void LinksAreRecordedAndAnnounced()
    {
        using var host = new HeadlessHost(device: new HeadlessDevice { LaunchLink = "orvalis://first" });
        List<string> links = [];
        DeepLinkManager.onDeepLink += links.Add;

        // Creating the manager announces the link the device was launched with, so the handler has
        // to be there already.
        DeepLinkManager manager = SceneObject.Create("Links").Add<DeepLinkManager>();
        Device.ActivateLink("orvalis://second");

        Assert.Equal(["orvalis://first", "orvalis://second"], links);
        // The property keeps just the latest link, while the event has reported both.
        Assert.Equal("orvalis://second", manager.deeplinkURL);
    }

    /// <summary>
    /// Steps one frame before asking, because the connection state changes only as the game runs.
    /// </summary>
    private static bool StepAndAsk(GameHost game)
    {
        game.Step();
        return NetworkManager.Instance.connected;
    }

    /// <summary>A manager whose load throws before it can end its module.</summary>
    private sealed class ThrowingManager : Component
    {
        public const string Message = "The generator will not turn over";

        /// <summary>
        /// Throws when the module starts loading, not at creation, so the two faulty managers cover
        /// different moments.
        /// </summary>
        protected override void OnCreate() => Require<LoadingElement>().onLoadingStarted += () => throw new InvalidOperationException(Message);
    }

    /// <summary>A manager that throws while it is created, before it has heard of its module.</summary>
    private sealed class ManagerThrowingAtCreation : Component
    {
        protected override void OnCreate() => throw new InvalidOperationException(ThrowingManager.Message);
    }

    /// <summary>A module that waits for the test to end it.</summary>
    private static LoadingElement Idle(string name, LoadingManager.LoadingType type = LoadingManager.LoadingType.Required) =>
        StartupModules.Module(new SceneObject(name), type: type);

    /// <summary>
    /// Waits up to a second until the named module is the latest to have started, so calls must
    /// follow the loading order. A name whose turn has passed is never last again and fails the
    /// wait.
    /// </summary>
    private static LoadingElement Loading(GameHost game, string name)
    {
        game.RunUntil(() => Screen.loadedElements.LastOrDefault()?.Name == name, withinSeconds: 1);
        return Screen.loadedElements[^1];
    }
}
