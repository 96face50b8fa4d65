namespace Orvalis.Tests;

/// <summary>
/// What the hub must get right at every stage of its quest line, as it is built up: each mission's card sends the player to a
/// place, from the one before or from the start, where every expedition brings him back.
/// </summary>
public class HubRules : ContentRules
{
    /// <summary>How near the middle of a player may come to a pay pad: the body's width, which is its girth and some waver.</summary>
    private const float BodyWidth = 1;

    /// <summary>How far apart the places along a way are where the player is looked for.</summary>
    private const float Step = 0.5f;

    /// <summary>The places along the ways are moved to the nearest corner of a grid of this size, where others have been looked at.</summary>
    private const float Grid = 0.25f;

    /// <summary>How far apart the places are at which a way is measured as it leaves a pad.</summary>
    private const float FineStep = 0.05f;

    /// <summary>The middle of the large head, which sits on the torso.</summary>
    private const float HeadHeight = Bone.WaistHeight + Bone.TorsoLength + 0.2f;

    /// <summary>Points of the figure from the feet, at the hips, the chest and the head, on its middle and its sides.</summary>
    private static readonly Vector3[] s_figure =
    [
        .. from height in new[] { Bone.HipHeight, Bone.WaistHeight + Bone.ShoulderHeight, HeadHeight }
           from side in new[] { -0.25f, 0, 0.25f }
           select new Vector3(side, height, 0),
    ];

    private readonly Dictionary<MeshRenderer, (Bounds Box, Vector3[] Triangles)[]> m_pieces = [];

    /// <summary>Which points of the figure a model hides, by the model and where the figure stands.</summary>
    private readonly Dictionary<(MeshRenderer, Vector3), int> m_hidden = [];

    private WorldAsset Hub => Assets.game.hubWorld;

    private HubTour Tour => field ??= new HubTour(Hub, Index.Scenes.Single(scene => scene.Definition.Name == Hub.sceneName).Definition);

    /// <summary>The ground leads from where the player stands to each place that a card names, and the other rules look along that way.</summary>
    public void EveryPlaceThatACardNamesCanBeWalkedTo()
    {
        foreach ((HubTour.Stage stage, HubTour.Trip trip) in Trips())
            Demand(trip.Way.Count > 0, Where(trip.To), $"no way leads there from {trip.From}, {stage}");
    }

    /// <summary>
    /// A pay pad takes money from a player who stops on it. So none lies within a body's width of the way that the ground leads
    /// from where the player stands to where the card sends him, nor of the straight way between the two, unless it is the
    /// pad that the card names. The one that he leaves counts from where he is clear of it.
    /// </summary>
    public void NoPayPadLiesOnTheWayToWhereTheCardSends()
    {
        HashSet<(CurrencyInteractionZone, string)> told = [];
        foreach ((HubTour.Stage stage, HubTour.Trip trip) in Trips())
        {
            IEnumerable<CurrencyInteractionZone> paying = Tour.All<CurrencyInteractionZone>().Where(zone => Tour.IsUsable(zone, stage.State));
            foreach (CurrencyInteractionZone zone in paying.Where(zone => zone != trip.To.Pad))
            {
                foreach ((string way, IReadOnlyList<Vector3> points) in Ways(trip))
                {
                    IReadOnlyList<Vector3> walked = zone == trip.From.Pad ? Beyond(zone, points) : points;
                    string fault = $"lies on {way} from {trip.From} to {trip.To}";
                    if (walked.Count > 1 && Sightlines.DistanceTo(zone, walked) < BodyWidth && told.Add((zone, fault)))
                        Demand(false, Where(zone.Owner.transform.Parent!.Owner), $"{fault}, {stage}");
                }
            }
        }
    }

    /// <summary>
    /// The camera follows the player from above and behind, and signs show through whatever stands before them. On every pad
    /// that can be used at a stage, all along the way that the ground leads to where the card sends him, and along the straight
    /// way as far as it can be walked from either end, most of the figure shows past the buildings that stand then and the
    /// signs that show then. Beyond a solid that stands across the straight way, the player goes round by the ground's way.
    /// </summary>
    public void NothingHidesThePlayerOnThePadsOrOnTheWay()
    {
        HashSet<string> told = [];
        foreach (HubTour.Stage stage in Tour.Stages)
        {
            (MeshRenderer Model, Bounds Bounds)[] buildings = [.. Tour.BuildingsAt(stage.State).Select(model => (model, model.Bounds))];
            IEnumerable<(string Where, Vector3 Feet)> spots = Tour.PadsAt(stage.State)
                .SelectMany(zone => Sightlines.PlacesOn(zone, Tour.Solids).Select(feet => (Where(zone.Owner.transform.Parent!.Owner), feet)))
                .Concat(stage.Trips.SelectMany(trip => Walked(trip).Select(spot => ($"{spot.Way} from {trip.From} to {trip.To}", spot.Feet))));
            foreach ((string where, Vector3 feet) in spots)
            {
                string[] hiders = HidersOf(feet, stage.State, buildings);
                if (hiders.Length > 0 && told.Add($"{where} {string.Join(", ", hiders)}"))
                    Demand(false, where, $"a player at {feet.X:F1}, {feet.Z:F1} is hidden by {string.Join(", ", hiders)}, {stage}");
            }
        }
    }

    /// <summary>The places along a trip where the player walks: the ground's way, and the straight way from each end to a solid.</summary>
    private IEnumerable<(string Way, Vector3 Feet)> Walked(HubTour.Trip trip)
    {
        IEnumerable<Vector3> OnGrid(IReadOnlyList<Vector3> way) => Sightlines.Along(way, Step).Select(feet => Vector3.Round(feet / Grid) * Grid);
        IReadOnlyList<Vector3> straight = [trip.From.Position, trip.To.Position];
        return OnGrid(trip.Way).Where(Tour.IsWalkable).Select(feet => ("the way", feet))
            .Concat(OnGrid(straight).SkipWhile(feet => !Tour.IsWalkable(feet)).TakeWhile(Tour.IsWalkable)
                .Concat(OnGrid([.. straight.Reverse()]).SkipWhile(feet => !Tour.IsWalkable(feet)).TakeWhile(Tour.IsWalkable))
                .Select(feet => ("the straight way", feet)));
    }

    /// <summary>What hides most of the figure that stands somewhere from the camera, if anything does.</summary>
    private string[] HidersOf(Vector3 feet, HubState state, (MeshRenderer Model, Bounds Bounds)[] models)
    {
        Vector3 eye = feet + Tour.CameraOffset;
        Vector3 girth = new(1, 0, 1);
        var sightlines = new Bounds(Vector3.Min(feet, eye) - girth, Vector3.Max(feet, eye) + girth);
        (string Name, int Points)[] hiders =
        [
            .. models.Where(model => Overlap(model.Bounds, sightlines))
                .Select(model => (model.Model.Owner.Path, PointsHiddenBy(model.Model, feet, eye))),
            .. Tour.Labels.Where(label => label.ShowsTo(state, feet))
                .Select(label => (label.Name, Enumerable.Range(0, s_figure.Length)
                    .Where(point => Sightlines.Covers(label.Corners, eye, feet + s_figure[point])).Sum(point => 1 << point))),
        ];
        int hidden = hiders.Aggregate(0, (points, hider) => points | hider.Points);
        return int.PopCount(hidden) * 2 > s_figure.Length ? [.. hiders.Where(hider => hider.Points != 0).Select(hider => hider.Name).Distinct()] : [];
    }

    /// <summary>The points of the figure, one bit each, that a model hides from the camera.</summary>
    private int PointsHiddenBy(MeshRenderer model, Vector3 feet, Vector3 eye)
    {
        if (m_hidden.TryGetValue((model, feet), out int hidden))
            return hidden;

        if (!m_pieces.TryGetValue(model, out (Bounds Box, Vector3[] Triangles)[]? pieces))
            m_pieces[model] = pieces = Sightlines.PiecesOf(model);
        for (int point = 0; point < s_figure.Length; point++)
        {
            Vector3 from = feet + s_figure[point];
            hidden |= pieces.Any(piece => Sightlines.Crosses(piece.Triangles, piece.Box, from, eye)) ? 1 << point : 0;
        }

        return m_hidden[(model, feet)] = hidden;
    }

    private static bool Overlap(Bounds a, Bounds b) =>
        a.Min.X <= b.Max.X && b.Min.X <= a.Max.X && a.Min.Y <= b.Max.Y && b.Min.Y <= a.Max.Y && a.Min.Z <= b.Max.Z && b.Min.Z <= a.Max.Z;

    private IEnumerable<(HubTour.Stage Stage, HubTour.Trip Trip)> Trips() =>
        Tour.Stages.SelectMany(stage => stage.Trips.Select(trip => (stage, trip)));

    /// <summary>The way that the ground leads, and the straight one.</summary>
    private static (string Name, IReadOnlyList<Vector3> Points)[] Ways(HubTour.Trip trip) =>
        [("the way", trip.Way), ("the straight way", [trip.From.Position, trip.To.Position])];

    /// <summary>A way from where it is a body's width clear of a pad that it starts on.</summary>
    private static IReadOnlyList<Vector3> Beyond(InteractionZone pad, IReadOnlyList<Vector3> way) =>
        [.. Sightlines.Along(way, FineStep).SkipWhile(point => Sightlines.DistanceTo(pad, [point]) < BodyWidth)];

    private static string Where(HubTour.Place place) => place.Pad is { } pad ? Where(pad.Owner.transform.Parent!.Owner) : $"Hub: {place}";

    private static string Where(SceneObject place) => $"Hub: {place.Path}";
}
