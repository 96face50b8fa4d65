namespace Orvalis.Content;

/// <summary>All the worlds of the game.</summary>
public static class Levels
{
    public static Level Hub => HomeBase.Level;

    public static IReadOnlyList<Level> Harbour => field ??= [Quayside.Level, ContainerPort.Level, BeaconPoint.Level];

    public static IReadOnlyList<Level> Canyon => field ??= [DryGulch.Level, TwinBridges.Level, Quarry.Level];

    public static IReadOnlyList<Level> FrozenYard => field ??= [ColdStore.Level, Airfield.Level, Glacier.Level];

    /// <summary>In the order of play. A new game begins in the first.</summary>
    public static IReadOnlyList<Level> Expeditions => field ??= [.. Harbour, .. Canyon, .. FrozenYard];

    /// <summary>The worlds' part of the build list, in which the hub must be scene 2 and the first expedition scene 3.</summary>
    public static IEnumerable<SceneDefinition> Scenes => Expeditions.Prepend(Hub).Select(level => level.Scene);
}
