namespace Orvalis.Tests;

/// <summary>
/// The content check pictures the hub at each stage of its quest line from its content alone. Started at that stage, the game
/// shows the same: the same pay pads take money, and the card sends the player from the start to the same place.
/// </summary>
public class HubTourTests
{
    private const float LongestWait = 10;

    /// <summary>Missions that send the player to a pad, with some structures built and some districts open.</summary>
    public static TheoryData<int> Missions() => [1, 5, 13, 19, 25, 29];

    [IsolatedTheory]
    [MemberData(nameof(Missions))]
    public void TheGameShowsTheHubAsTheCheckPicturesIt(int mission)
    {
        (string[] pictured, string[] levels, string[] cleared) = Isolation.Run(() => Picture(mission));

        string[] shown = Isolation.Run(() => Show(mission, levels, cleared));

        Assert.Equal(pictured, shown);
    }

    /// <summary>What the check sees at a mission, and the state of the hub then: each structure's save key and level, and the sectors won.</summary>
    private static (string[] Seen, string[] Levels, string[] Cleared) Picture(int mission)
    {
        using var host = new HeadlessHost();
        WorldAsset hub = Catalogue.Assets.game.hubWorld;
        var tour = new HubTour(hub, OrvalisGame.Definition.BuildList.Single(scene => scene.Name == hub.sceneName));
        HubTour.Stage stage = tour.Stages[mission];
        IEnumerable<string> paying =
            tour.All<CurrencyInteractionZone>().Where(zone => tour.IsUsable(zone, stage.State)).Select(zone => zone.Owner.Path);
        HubTour.Place goal = stage.Trips.Single(trip => trip.From == tour.Start).To;
        return (
            [.. paying.Order().Select(path => $"pays at {path}"), $"sends the player to {goal}"],
            [.. stage.State.Levels.Select(built => $"{built.Key.saveKey}={built.Value}={stage.State.MaxLevelOf(built.Key)}")],
            [.. stage.State.Cleared]);
    }

    /// <summary>What the game shows at a mission, started in the hub with the structures and sectors as they are then.</summary>
    private static string[] Show(int mission, string[] levels, string[] cleared)
    {
        MissionController? quest = null;
        MissionController.onMissionControllerStart += started => quest = started;
        using GameHost game = GameHost.StartInHub(datas =>
        {
            datas.taskSavesDictionary[Quests.Hub.Name] = mission;
            datas.game.worldDatas[GameAssets.current.game.hubWorld] = new() { clearedSector = [.. cleared], progression = cleared.Length };
            foreach (string[] built in levels.Select(line => line.Split('=')))
            {
                StructureUpgrade structure = Structures.All.Single(found => found.saveKey == built[0]);
                datas.upgradeLevels[structure.saveKey] = int.Parse(built[1]);
                structure.SavedInfos.MaxLevel = int.Parse(built[2]);
                structure.SavedInfos.CurrentCosts = new() { [structure.currencyType] = structure.GetCurrentPrice() };
            }
        });
        game.RunUntil(() => quest?.CurrentTarget is not null, LongestWait);

        IEnumerable<string> paying = Scenes.FindAll<CurrencyInteractionZone>().Select(zone => zone.Owner.Path);
        return [.. paying.Order().Select(path => $"pays at {path}"), $"sends the player to {quest!.CurrentTarget!.Owner.Path}"];
    }
}
