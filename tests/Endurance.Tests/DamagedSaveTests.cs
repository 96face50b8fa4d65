/*
 * Starts the game on saves that were damaged in different ways, and checks that each is either
 * read and playable or set aside unchanged. PlayAndSave makes one good file, which the trials
 * share as bytes. StartOnDamaged writes it to a folder of its own, damages it by trial number,
 * starts a host on it, and quits. Either way, the state in memory after the quit must equal what a
 * fresh load gives.
 */
using System.Collections.Concurrent;
using Xunit.Abstractions;

namespace Orvalis.Tests;

public class DamagedSaveTests(ITestOutputHelper output)
{
    /// <summary>At full size, 1,000 files: see <see cref="Soak"/>.</summary>
    [Fact]
    public void TheGameStartsOnADamagedSaveAndKeepsWhatItCouldNotRead()
    {
        byte[] good = Isolation.Run(PlayAndSave);
        ConcurrentBag<bool> wasRead = [];

        Soak.RunTrials(Soak.Size(6, 1000), trial => wasRead.Add(StartOnDamaged(good, trial)), output.WriteLine);

        output.WriteLine($"{wasRead.Count(read => read)} were read and played, {wasRead.Count(read => !read)} were set aside");
    }

    private static string SavePath(string folder) => Path.Combine(folder, GameDatas.defaultSaveFile);

    private static byte[] PlayAndSave()
    {
        using GameHost game = GameHost.Start(datas => Stage.Prepare(datas, Stage.Positions[^2], new Random(1)));
        game.Clear(WorldPlay.SectorNamed(HubSectors.Orchard));
        game.Run(4);
        WorldPlay.StructureOf<ConverterStructure>(Structures.Shop).CurrentInputStock = 20;
        game.Quit();
        return File.ReadAllBytes(SavePath(game.Device.DataFolder));
    }

    /// <summary>Whether the game took the file for good, in which case it must bear all that is in it.</summary>
    private static bool StartOnDamaged(byte[] good, int trial) => Isolation.Run(() =>
    {
        using var folder = new TemporaryFolder();
        string path = SavePath(folder.Path);
        File.WriteAllBytes(path, good);
        string damage = SaveDamage.Apply(path, trial);
        // Read back before the game starts, since the game may write to this path later.
        byte[] damaged = File.ReadAllBytes(path);
        try
        {
            using var game = new GameHost(new HeadlessDevice { DataFolder = folder.Path });
            bool wasRead = false;
            // Judged at the moment of loading: an error logged by then means the file was not
            // read. Later errors do not change the verdict.
            GameDatas.onAfterLoad += () => wasRead = !game.HasLogged(LogLevel.Error, "");
            AllowComplaints(game);
            // The consent popup ends the wait too, as loading may not finish while it is up.
            game.RunUntil(() => LoadingManager.state == LoadingState.Loaded || Scenes.Find<GDPRPopup>() is not null);

            if (wasRead)
                LookAround(game);
            game.Quit();

            // A file that was read must leave no ".bad" copy, hence the null. One that was not
            // must be kept there byte for byte.
            Assert.Equal(wasRead ? null : damaged, File.Exists(path + ".bad") ? File.ReadAllBytes(path + ".bad") : null);
            Assert.Equal(GameDatas.DatasToJson(GameDatas.current), GameDatas.DatasToJson(GameDatas.Load(null)));
            return wasRead;
        }
        catch (Exception failure)
        {
            // Names the damage, without which a failed trial would be hard to tell from the
            // others.
            throw new InvalidOperationException($"With {damage}: {failure.Message}", failure);
        }
    });

    /// <summary>The game may log what it finds wrong with a state, but no exception may escape.</summary>
    private static void AllowComplaints(GameHost game) => Log.Written += (level, message, _) =>
    {
        // Messages that contain "Exception:" are not excused, so they still count as unexpected
        // errors.
        if (level == LogLevel.Error && !message.Contains("Exception:"))
            game.ExpectError(message);
    };

    /// <summary>Stays until the quest has started, and opens the two screens that read most of the state.</summary>
    private static void LookAround(GameHost game)
    {
        const float FrameSeconds = 0.1f;

        game.Step(40, FrameSeconds);
        // The start may have ended at the consent popup or outside the hub, where these panels are
        // not opened.
        if (!GameHost.IsInPlay || !HubManager.Instance.Exists())
            return;

        UIManager.Instance.OpenPanel<InventoryPanel>();
        game.Step(10, FrameSeconds);
        UIManager.Instance.OpenPanel<WorldGroupSelectionPanel>();
        game.Step(80, FrameSeconds);
    }
}
