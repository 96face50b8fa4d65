namespace Orvalis.Content;

/// <summary>The symbols that mean the same on every map. The digits mark the sectors.</summary>
public static class StandardLegend
{
    public const char Arrival = 'S';
    public const char HubStart = '@';
    public const char FenceGate = 'F';
    public const char DoorGate = 'D';

    /// <summary>One of these goes on each cell.</summary>
    public static IReadOnlyDictionary<char, Feature> Single { get; } = new Dictionary<char, Feature>
    {
        ['o'] = Scenery.Cover,
        ['O'] = Scenery.TallCover,
        ['T'] = Scenery.Tree,
        ['i'] = Scenery.Lamp,
        ['x'] = spot => Squad.Salvage(spot.Patch.Min.Roll(0) < 0.5f ? Blueprints.Crate : Blueprints.Barrel).Place(spot),
        ['$'] = Chests.Place,
    };

    /// <summary>One of these goes on each rectangle. A vehicle's symbol spans its road; a gate's closes a gap, one cell thick.</summary>
    public static IReadOnlyDictionary<char, Feature> Spanning { get; } = new Dictionary<char, Feature>
    {
        [Arrival] = Stops.Arrival,
        ['E'] = Stops.Exit,
        ['R'] = Stops.Retreat,
        [HubStart] = Stops.HubStart,
        [FenceGate] = Gates.Fence,
        [DoorGate] = Gates.Door,
        ['/'] = GroundPaint.Hatching,
        ['*'] = GroundPaint.Circle,
    };
}
