/*
 * Checks the saved game from its bytes up to what the player sees: the framing, the JSON text,
 * when a save happens, and what becomes of a failed write or a damaged, locked or older file.
 * BareStart.Launch stops before loading, so a test can plant a file that Loaded then reads;
 * GameDatas.Load(null) reads the file again for comparison. Restart tests use separate isolated
 * runs that share one folder. A directory placed at the temporary file's path makes saves fail on
 * purpose.
 */
using System.Globalization;
using System.Text;

namespace Orvalis.Tests;

public class SaveFileTests
{
    /// <summary>
    /// Hex of the bytes that open a well-framed file. The broken samples below start with it too,
    /// so that they fail further on.
    /// </summary>
    private const string Header = "0001000000FFFFFFFF0100000000000000";

    [IsolatedFact]
    public void TheFileIsOneFramedString()
    {
        using var folder = new TemporaryFolder();
        string path = Path.Combine(folder.Path, "text");

        new SaveFile(path).Write(new string('é', 100));

        string text = string.Concat(Enumerable.Repeat("C3A9", 100));
        // The length counts UTF-8 bytes, not characters: 100 times two bytes is 200. It is stored
        // seven bits at a time, low bits first, with the top bit set if more follow, so 200 = 72 +
        // 1 * 128 becomes C8 01.
        Assert.Equal(Header + "0601000000" + "C801" + text + "0B", Convert.ToHexString(File.ReadAllBytes(path)));
        // The temporary file used for writing must be gone.
        Assert.Equal([path], Directory.GetFiles(folder.Path));
    }

    [IsolatedFact]
    public void ANewStateHasTheFilesFormat()
    {
        const string NoMap = """{"keys":[],"values":[]}""";
        const string NoItem = """{"m_content":{"dataSaveKey":"","rarity":0,"level":0}}""";
        const string NoTime = """{"m_timestamp":0,"m_isInit":false}""";
        // Pins names, order and starting values. Existing saves are read by these names, so a
        // renamed member would lose its stored value. A new game already owns the pistol, both in
        // its first weapon slot and in the list of unlocked weapons.
        const string Expected = $$$"""
            {"appVersion":"","firstLaunchVersion":"","app":{"hapticEnabled":true,"musicVolume":1,"sfxVolume":1},
            "game":{"structureSavedInfosDictionary":{{{NoMap}}},"converterSavedInfosDictionary":{{{NoMap}}},"m_converterMaxInputCapacity":0,
            "m_converterMaxOutputCapacity":0,"m_hubProgress":0,"worldDatas":{{{NoMap}}},"worldGroupDataList":[],"lastWorldGroupIndexSelected":0,
            "lastWorldGroupUnlockedIndex":0,"totalExpeditionCompletedAmount":0,"entityKillCount":0},
            "player":{"hasSeenIntroVideo":false,"hasDoneGoToExpeditionModal":false,
            "gearEquipmentSlotDictionary":{"keys":[0,1,2,3],"values":[{{{NoItem}}},{{{NoItem}}},{{{NoItem}}},{{{NoItem}}}]},
            "weaponEquipmentSlotArray":[{"m_content":{"dataSaveKey":"playerpistol","rarity":0,"level":0}},{{{NoItem}}},{{{NoItem}}},{{{NoItem}}}],
            "helperEquipmentSlotArray":[{{{NoItem}}},{{{NoItem}}},{{{NoItem}}},{{{NoItem}}}],
            "unlockedWeaponList":["playerpistol"],"inventoryList":[]},
            "ui":{"fakeRVUsedList":[],"isFPSCounterVisible":false},"input":{"m_visibleJoystick":false},"meta":{},
            "notification":{"localNotifications":{{{NoMap}}},"enableNotifications":true},
            "events":{"wasWatchingAd":false,"currentAdType":0,"currentAdPlacement":"","wasInLevel":false,"levelStartedAmount":0,"levelNumber":0,
            "levelName":"","levelType":"normal","gameMode":"classic","levelDifficulty":"","isRandomLevel":false,"levelLoop":-1,
            "levelStartedTimestamp":0,"currentTutorialStep":-1,"isInTutorialStep":false,"currentLevelStep":-1,"isInLevelStep":false,
            "currentMissions":{"m_keys":[]},"checkpointsDone":{"m_keys":[]}},
            "firstOpenTimestamp":{{{NoTime}}},"openTimestamp":{{{NoTime}}},"lastSaveTimestamp":{{{NoTime}}},"firstInterstitialWatched":false,
            "sessionCount":0,"retention":1,"previousTimeSpend":0,"currencies":{{{NoMap}}},"totalCurrenciesGot":{{{NoMap}}},
            "totalCurrenciesSpent":{{{NoMap}}},"upgradeLevels":{{{NoMap}}},"gdpr":{"GDPRAccepted":false,"ATTAnswered":false,"ATTAccepted":false},
            "taskSavesDictionary":{{{NoMap}}}}
            """;

        // The text has no whitespace; the line breaks above are there for reading and are taken
        // out first.
        Assert.Equal(Expected.ReplaceLineEndings(""), GameDatas.DatasToJson(new GameDatas()));
    }

    /// <summary>
    /// French writes 0.35 with a comma, and the Saudi culture has another calendar, so text
    /// formatted by the current culture would not survive the change.
    /// </summary>
    [Theory]
    [InlineData("fr-FR", "ar-SA")]
    [InlineData("ar-SA", "fr-FR")]
    public void ARestartReadsEverythingBackWhateverTheCultures(string writing, string reading)
    {
        using var folder = new TemporaryFolder();
        string path = folder.Path;
        string saved = Isolation.Run(() =>
        {
            using GameHost game = BareStart.Run(DeviceIn(path, writing));
            Play(GameDatas.current);
            game.Quit();
            // Read after quitting, so that it includes whatever the quit itself changed before
            // saving.
            return GameDatas.DatasToJson(GameDatas.current);
        });

        (string loaded, int hubProgress, bool gaugeReplays) = Isolation.Run(() =>
        {
            string json = "";
            // Subscribed before the start, because loading happens within it. The text is taken
            // right after the load, before the new session changes the state.
            GameDatas.onAfterLoad += () => json = GameDatas.DatasToJson(GameDatas.current);
            using GameHost game = BareStart.Run(DeviceIn(path, reading));
            GameAssets.Game catalogue = GameAssets.current.game;
            // Looks the progress up by the catalogue's own world object, which shows that the
            // stored key was turned back into that object.
            return (json, GameDatas.current.game.worldDatas[catalogue.hubWorld].progression, catalogue.worldAssetGroupArray[0].HasGaugeToUpdate());
        });

        Assert.Equal((saved, 2, false), (loaded, hubProgress, gaugeReplays));
    }

    [IsolatedFact]
    public void QuitPauseAndFocusSaveButOnlyOnceLoaded()
    {
        using GameHost game = BareStart.Launch();
        game.RunUntil(() => ApplicationManager.Instance.Exists());
        // The application exists but has not loaded yet. Saving now would put an empty state over
        // the player's file.
        game.SetFocus(false);
        Assert.False(File.Exists(SavePath(game)));
        // A minute of play without a trigger writes nothing.
        game.Loaded().Run(60);
        Assert.False(File.Exists(SavePath(game)));
        ApplicationManager.onBeforeQuitSave += () => GameDatas.current.AddCurrency(CurrencyType.Wallet, 4, FeedbackFlags.None);

        foreach (Action trigger in (Action[])[() => game.SetFocus(true), () => game.SetPaused(true), () => game.SetPaused(false), game.Quit])
        {
            // A new count for each trigger, so the file can match only if that very trigger wrote
            // it.
            int kills = ++GameDatas.current.game.entityKillCount;
            trigger();
            Assert.Equal(kills, GameDatas.Load(null).game.entityKillCount);
        }

        // The handler ran before the quit was written, and for the quit alone; one more run would
        // have made it 8.
        Assert.Equal(4ul, GameDatas.Load(null).currencies[CurrencyType.Wallet]);
    }

    [Fact]
    public void AWorldChangeSavesWhatWasDoneBeforeItForAGameThatIsKilledLater()
    {
        using var folder = new TemporaryFolder();
        string path = folder.Path;
        Isolation.Run(() =>
        {
            using GameHost game = GameHost.StartInHub(WorldPlay.FinishHubQuest, new HeadlessDevice { DataFolder = path });
            Structures.House.Upgrade(false);
            Weapons.Smg.AddToInventory(0);
            // The last thing that saves in this run, which ends without a Quit, like a game that
            // is killed.
            game.ChangeWorld(Levels.Expeditions[0].World);
            game.Run(1);
        });

        Isolation.Run(() =>
        {
            using GameHost game = GameHost.StartInHub(device: new HeadlessDevice { DataFolder = path });
            Assert.Equal(1, Structures.House.GetCurrentLevel());
            Assert.Contains(GameHost.Datas.player.inventoryList, item => item.dataSaveKey == Weapons.Smg.saveKey);
        });
    }

    [IsolatedFact]
    public void AFailedWriteIsLoggedAndLeavesTheOldFileWhole()
    {
        using GameHost game = BareStart.Run();
        game.SetFocus(false);
        byte[] before = File.ReadAllBytes(SavePath(game));
        // A directory with the temporary file's name keeps that file from being created. The write
        // fails before it gets to the real file.
        Directory.CreateDirectory(SavePath(game) + ".tmp");
        game.ExpectError("The game could not be saved");

        // Makes the state differ from the file, so a write that went through would show in the
        // bytes.
        GameDatas.current.sessionCount = 99;
        game.SetFocus(true);

        Assert.Equal(before, File.ReadAllBytes(SavePath(game)));
    }

    [IsolatedFact]
    public void AFailedSaveIsShownToThePlayerOnceUntilASaveSucceedsAgain()
    {
        using GameHost game = GameHost.StartInHub();
        string temporaryFile = SavePath(game) + ".tmp";
        SaveFailedPopup notice = UIManager.Instance.GetPopup<SaveFailedPopup>();
        int shown = 0;
        notice.onWindowOpened += () => shown++;
        game.ExpectError("The game could not be saved");

        // Each change of focus saves, so flipping it works whatever the state was before. The
        // directory is left in place between failures and removed for a success.
        void Save(bool fails)
        {
            if (fails)
                Directory.CreateDirectory(temporaryFile);
            else if (Directory.Exists(temporaryFile))
                Directory.Delete(temporaryFile);
            game.SetFocus(!Runtime.HasFocus);
            game.Run(1);
        }

        Save(fails: true);
        // The notice stops game time while it is open.
        Assert.Equal((1, true, 0), (shown, notice.CanvasEnabled, Time.Scale));
        Assert.Contains("product.sav.tmp", notice.m_reasonText.Text);
        game.Click(notice.closeButton!);
        game.RunUntil(() => !notice.CanvasEnabled);

        Save(fails: true);
        // A second failure in a row is remembered but does not interrupt the player again.
        Assert.Equal((1, false, 1), (shown, notice.CanvasEnabled, Time.Scale));
        Assert.NotNull(ApplicationManager.lastSaveFailure);

        Save(fails: false);
        // A save that succeeds clears the failure, and that lets the next one open the notice.
        Assert.Equal((1, null), (shown, ApplicationManager.lastSaveFailure));
        Save(fails: true);
        Assert.Equal((2, true), (shown, notice.CanvasEnabled));
    }

    /// <summary>The window's first focus saves while the game is still loading, before there is a window to tell of a failure.</summary>
    [IsolatedFact]
    public void ASaveThatFailsWhileTheGameLoadsIsShownOnceTheWindowsAreUp()
    {
        using var folder = new TemporaryFolder();
        Directory.CreateDirectory(Path.Combine(folder.Path, "product.sav.tmp"));
        var device = new HeadlessDevice { DataFolder = folder.Path };
        // Starts as true so that the check below fails if the handler never runs.
        bool windowsWereUp = true;
        using GameHost game = new GameHost(device).SkippingFirstRun(_ =>
            ApplicationManager.Instance.Require<LoadingElement>().onLoadingEnd += _ =>
            {
                windowsWereUp = UIManager.Instance.Exists();
                // Forces a save at the end of the application's own loading. It fails because of
                // the directory, and the failure has to be kept until the popup exists.
                Runtime.SetFocus(!Runtime.HasFocus);
            });
        game.ExpectError("The game could not be saved");
        game.RunUntilInPlay();

        SaveFailedPopup notice = UIManager.Instance.GetPopup<SaveFailedPopup>();
        game.RunUntil(() => notice.CanvasEnabled);
        Assert.False(windowsWereUp);
        Assert.Contains("product.sav.tmp", notice.m_reasonText.Text);
    }

    /// <summary>
    /// The second sample announces 32 bytes of text and brings two. The third announces
    /// 2,147,483,647, which must not lead to a buffer of that size being relied on.
    /// </summary>
    [IsolatedTheory]
    [InlineData("")]
    [InlineData(Header + "0601000000" + "20" + "7B22")]
    [InlineData(Header + "0601000000" + "FFFFFFFF07" + "7B7D0B")]
    [InlineData("9E3779B97F4A7C15F39CC0605CEDC8341082276BF3A27251")]
    [InlineData(Header + "0F0100000001000000082A0000000B")]
    public void AFileWithBrokenFramingIsSetAside(string hex) => AssertSurvives(path => File.WriteAllBytes(path, Convert.FromHexString(hex)));

    /// <summary>
    /// The framing is right here but the content is not: text cut off, keys without values, a
    /// repeated key, or an item, level or index that cannot exist. One such fault rejects the whole
    /// file, so the session count of 7 is not taken over either.
    /// </summary>
    [IsolatedTheory]
    [InlineData("""{"sessionCount":7,"game":{""")]
    [InlineData("""{"sessionCount":7,"player":{"gearEquipmentSlotDictionary":{"keys":[0,1],"values":[]}}}""")]
    [InlineData("""{"sessionCount":7,"currencies":{"keys":[1,1],"values":[5,6]}}""")]
    [InlineData("""{"sessionCount":7,"player":{"weaponEquipmentSlotArray":[]}}""")]
    [InlineData("""{"sessionCount":7,"player":{"inventoryList":[{"dataSaveKey":"nothing"}]}}""")]
    [InlineData("""{"sessionCount":7,"player":{"inventoryList":[{"dataSaveKey":"playerpistol","rarity":99}]}}""")]
    [InlineData("""{"sessionCount":7,"player":{"inventoryList":[{"dataSaveKey":"playerpistol","level":-1}]}}""")]
    [InlineData("""{"sessionCount":7,"game":{"lastWorldGroupIndexSelected":99}}""")]
    [InlineData("""{"game":{"structureSavedInfosDictionary":{"keys":["shop"],"values":[{"m_currentCosts":{"keys":[9],"values":[5]}}]}}}""")]
    [InlineData("""{"sessionCount":7,"lastSaveTimestamp":{"m_timestamp":9000000000000000000,"m_isInit":true}}""")]
    [InlineData("""{"sessionCount":7,"game":{"worldDatas":{"keys":[3],"values":[{"progression":1}]}}}""")]
    [InlineData("""{"sessionCount":7,"game":{"worldDatas":{"keys":[{"instanceID":3}],"values":[{"progression":1}]}}}""")]
    [InlineData("""{"sessionCount":7,"game":{"worldDatas":{"keys":[null],"values":[{"progression":1}]}}}""")]
    public void AMalformedTextChangesNothingAndIsKept(string json) => AssertSurvives(path => new SaveFile(path).Write(json));

    /// <summary>
    /// A volume out of range does not condemn the file. 1e308 is too large for a float and becomes
    /// 1, -5 and negative infinity become 0, and NaN, which has no nearest value, becomes the
    /// default 1.
    /// </summary>
    [IsolatedTheory]
    [InlineData("1e308", "-5", 1f, 0f)]
    [InlineData("0.35", "\"NaN\"", 0.35f, 1f)]
    [InlineData("\"-Infinity\"", "1.5", 0f, 1f)]
    public void VolumesReadFromTheFileAreBroughtIntoTheirRange(string music, string sfx, float musicVolume, float sfxVolume)
    {
        using GameHost game = BareStart.Launch();
        new SaveFile(SavePath(game)).Write($$$"""{"sessionCount":7,"app":{"musicVolume":{{{music}}},"sfxVolume":{{{sfx}}}}}""");

        game.Loaded().Quit();

        GameDatas.App app = GameDatas.Load(null).app;
        Assert.Equal((musicVolume, sfxVolume), (app.musicVolume, app.sfxVolume));
        // 7 from the file plus this session, so the file was accepted and not replaced by a new
        // state.
        Assert.Equal(8, GameDatas.current.sessionCount);
    }

    [IsolatedFact]
    public void EveryDifferentDamagedFileIsKeptAndTheNewestHasThePlainName()
    {
        using GameHost game = BareStart.Launch();
        game.Loaded();
        string path = SavePath(game);
        game.ExpectError("");

        File.WriteAllText(path, "first");
        GameDatas.Load(null);
        new SaveFile(path).Write("second");
        GameDatas.Load(null);
        // Nothing new has been written since the last load, so this one must not add another copy.
        GameDatas.Load(null);
        File.WriteAllText(path, "third");
        GameDatas.Load(null);

        Assert.Equal(3, Directory.GetFiles(game.Device.DataFolder, "product.sav*").Length);
        // The newest file takes the plain name, and the one that had it moves to the next free
        // number: first to 1, then second to 2. The three copies are all that is left, as the
        // damaged save itself was moved away.
        Assert.Equal(("first", "third"), (File.ReadAllText(path + ".bad.1"), File.ReadAllText(path + ".bad")));
        Assert.Equal("second", new SaveFile(path + ".bad.2").Read());
    }

    [IsolatedFact]
    public void AFileThatCannotBeOpenedStopsStartUpAndIsLeftAlone()
    {
        using GameHost game = BareStart.Launch();
        new SaveFile(SavePath(game)).Write("""{"sessionCount":7}""");
        game.ExpectError("product.sav");

        // The file is sound but locked, so it must not be treated as damaged. The lock ends before
        // Quit, which could then overwrite the file if a failed start were still allowed to save.
        using (File.Open(SavePath(game), FileMode.Open, FileAccess.Read, FileShare.None))
            game.Loaded();
        game.Quit();

        Assert.Equal(LoadingState.Failed, LoadingManager.state);
        Assert.Contains("""{"sessionCount":7}""", Encoding.UTF8.GetString(File.ReadAllBytes(SavePath(game))));
        // No copy was set aside and no temporary file remains.
        Assert.Single(Directory.GetFiles(game.Device.DataFolder));
    }

    [IsolatedFact]
    public void AnOlderFileIsCompletedAndLosesOnlyUnknownWorlds()
    {
        using GameHost game = BareStart.Launch();
        // Has a member the state does not know, a world missing from the catalogue, one group
        // where the catalogue has three, and no upgrade levels at all.
        new SaveFile(SavePath(game)).Write($$$"""
            {"currencies":{"keys":[2],"values":[5]},"retired":true,"game":{"worldGroupDataList":[{"doneCount":4}],
            "worldDatas":{"keys":["Atlantis","{{{Catalogue.Assets.game.hubWorld.sceneName}}}"],"values":[{"progression":1},{"progression":3}]}}
            }
            """);

        game.Loaded();

        GameDatas datas = GameDatas.current;
        Assert.Equal((5ul, 0ul), (datas.currencies[CurrencyType.GoldIngot], datas.currencies[CurrencyType.Wallet]));
        // The unknown world is dropped by itself; the hub keeps its progress.
        Assert.Equal(3, Assert.Single(datas.game.worldDatas).Value.progression);
        Assert.Equal([4, 0, 0], datas.game.worldGroupDataList.Select(group => group.doneCount));
        // Members absent from the file keep the values of a new group. The true shows this, since
        // a plain zero fill would give false.
        Assert.All(datas.game.worldGroupDataList, group => Assert.True(group is { isUnlocked: false, isGarageLvlLocked: true }));
        Assert.All(GameAssets.current.upgrades, upgrade => Assert.Equal(0, upgrade.GetCurrentLevel()));
    }

    private static string SavePath(GameHost game) => Path.Combine(game.Device.DataFolder, "product.sav");

    /// <summary>
    /// Sets the culture of the running thread along with the device's, so code that formats by
    /// either one is put to the test.
    /// </summary>
    private static HeadlessDevice DeviceIn(string folder, string culture) =>
        new() { DataFolder = folder, SystemCulture = CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture) };

    /// <summary>
    /// Plants a damaged file before loading and expects a normal start with a new state: session
    /// count 1 and four gear slots. The damaged bytes must be kept unchanged beside the new save.
    /// </summary>
    private static void AssertSurvives(Action<string> writeDamaged)
    {
        using GameHost game = BareStart.Launch();
        writeDamaged(SavePath(game));
        byte[] damaged = File.ReadAllBytes(SavePath(game));
        game.ExpectError("");

        game.Loaded().Quit();

        Assert.Equal((LoadingState.Loaded, 1), (LoadingManager.state, GameDatas.Load(null).sessionCount));
        Assert.Equal(4, GameDatas.current.player.gearEquipmentSlotDictionary.Count);
        Assert.Equal(damaged, File.ReadAllBytes(SavePath(game) + ".bad"));
    }

    /// <summary>
    /// Fills the state with values that are easy to lose on the way through the file: the largest
    /// ulong, a fraction, accented text, a world used as key, and nested maps.
    /// </summary>
    private static void Play(GameDatas datas)
    {
        GameAssets.Game catalogue = GameAssets.current.game;
        var gear = (GearEquipmentData)catalogue.gearEquipmentData[0];
        datas.AddCurrency(CurrencyType.GoldIngot, ulong.MaxValue, FeedbackFlags.None);
        datas.player.EquipGear(gear.gearType, gear.AddToInventory(2));
        catalogue.weaponEquipmentData[1].AddToInventory(1).level = 3;
        datas.game.worldDatas[catalogue.hubWorld] = new() { progression = 2, clearedSector = ["Verger d'été"] };
        datas.game.structureSavedInfosDictionary["house"] = new() { MaxLevel = 2, CurrentCosts = new() { [CurrencyType.SoftCurrency] = 12 } };
        datas.game.converterSavedInfosDictionary["shop"] = new() { inputCurrencyAmount = 6 };
        datas.game.ConverterMaxInputCapacity = 80;
        datas.game.CompleteExpedition();
        // Records the gauge as already shown. It must follow CompleteExpedition, which moves the
        // ratio; otherwise the gauge would play again after the restart.
        datas.game.worldGroupDataList[0].lastWorldGaugeRatioInWorldSelect = catalogue.worldAssetGroupArray[0].GetCurrentGaugeRatio(0);
        datas.app.musicVolume = 0.35f;
        datas.events.checkpointsDone.Add("first");
        datas.OnTaskCompletedPermanent("tutorial");
    }
}
