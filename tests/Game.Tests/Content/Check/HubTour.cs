namespace Orvalis.Tests;

/// <summary>
/// The hub walked through its quest line, on a copy of its scene: at each mission, the place that the mission's card names,
/// the ways to it from where the player stands, and what stands and shows there. The copy is posed as it is seen in play: the
/// bubbles at their full size, the billboards turned to the camera and the price bubbles with their price.
/// </summary>
internal sealed class HubTour
{
    /// <summary>How far off the navigation mesh a body still stands on the ground: the mesh keeps this far from walls and edges.</summary>
    private const float Clearance = 0.5f;

    private readonly SceneObject[] m_roots;
    private readonly StructureUpgrade[] m_structures;
    private readonly Dictionary<AMissionTarget, GenericContext> m_targets;
    private readonly NavMesh m_ground;
    private readonly (MeshRenderer Model, Func<HubState, bool> Shows)[] m_models;

    public HubTour(WorldAsset hub, SceneDefinition scene)
    {
        m_roots = [.. scene.Build()];
        Structures = [.. All<Structure>()];
        m_structures = [.. Structures.Select(structure => structure.m_upgradeAsset)];
        Converters = [.. All<ConverterStructure>()];
        Sectors = [.. All<Sector>()];
        KorvexCamera follower = All<KorvexCamera>().Single(camera => camera.m_useDynamicTargetFollow);
        CameraOffset = follower.m_linkedVCam.FollowOffset;
        Start = new Place("the start", All<PlayerStartPoint>().Single(start => start.m_useConditions).transform.Position, null);

        // A pay point's target learns its structure in play.
        m_targets = All<AMissionTarget>().ToDictionary(target => target, target =>
            Structures.FirstOrDefault(structure => structure.m_missionTarget == target) is { } structure
                ? GenericContext.Of(new StructureContext { upgrade = structure.m_upgradeAsset, isInteractable = true })
                : target.context);

        PoseAsInPlay();
        m_models =
        [
            .. All<MeshRenderer>().Where(Sightlines.IsSolidScenery).Select(model => (Model: model, Shows: ShownWith(model)))
                .Where(model => model.Shows is not null).Select(model => (model.Model, model.Shows!)),
        ];
        Labels = [.. All<Canvas>().Where(canvas => canvas.Root == canvas && canvas.DrawsOnTop).Select(LabelOf).OfType<Label>()];
        Solids = [.. All<Collider>().Where(solid => solid is { IsTrigger: false } && solid.Owner.Layer != GameLayers.Walkable)
            .Select(solid => solid.Bounds)];
        m_ground = BakeGround();
        Stages = [.. Walk(hub.missionLibrairy!)];
    }

    /// <summary>From the player's feet to the camera, which follows them.</summary>
    public Vector3 CameraOffset { get; }

    public Place Start { get; }

    public IReadOnlyList<Stage> Stages { get; }

    public Structure[] Structures { get; }

    public ConverterStructure[] Converters { get; }

    public Sector[] Sectors { get; }

    /// <summary>The signs that float over the world and show through whatever stands before them.</summary>
    public Label[] Labels { get; }

    /// <summary>The ground that the solids cover.</summary>
    public Bounds[] Solids { get; }

    /// <summary>The buildings that stand at a stage: of each structure, the building of its level and the props up to it.</summary>
    public IEnumerable<MeshRenderer> BuildingsAt(HubState state) => m_models.Where(model => model.Shows(state)).Select(model => model.Model);

    /// <summary>The components of a kind in the copy, also on inactive objects.</summary>
    public IEnumerable<T> All<T>() where T : class => m_roots.SelectMany(root => root.FindAllInChildren<T>(includeInactive: true));

    /// <summary>Whether an object shows at a stage: whatever keeps it hidden until some conditions hold lets it show.</summary>
    public bool Shows(SceneObject thing, HubState state)
    {
        for (Transform? node = thing.transform; node is not null; node = node.Parent)
        {
            if (node.Owner.Get<StateSetterOnEvent>() is { } setter && !Holds(setter, state))
                return false;
        }

        return true;
    }

    /// <summary>The zones of the pads that the player can use at a stage.</summary>
    public IEnumerable<InteractionZone> PadsAt(HubState state) =>
        All<AInteractable>().Select(interactable => interactable.m_interactionZone).Distinct().Where(zone => IsUsable(zone, state));

    /// <summary>A pay point's zone is there while its structure can be paid for; any other while its object shows.</summary>
    public bool IsUsable(InteractionZone zone, HubState state) =>
        Shows(zone.Owner, state) && (PayPointOf(zone) is not { } structure || state.CanPayFor(structure.m_upgradeAsset));

    private Structure? PayPointOf(InteractionZone zone) => Structures.FirstOrDefault(structure => structure.m_interactable.m_interactionZone == zone);

    /// <summary>Whether a body can stand somewhere: on the ground that the navigation mesh covers, clear of every solid.</summary>
    public bool IsWalkable(Vector3 feet) =>
        Sightlines.Fits(feet, Solids) && m_ground.Snap(feet) is { } ground && Vector2.Distance(ground.XZ, feet.XZ) < Clearance;

    /// <summary>The ways of the hub's ground that a body's middle can take: the navigation mesh that the robots walk on.</summary>
    public IReadOnlyList<Vector3> WayBetween(Vector3 from, Vector3 to)
    {
        List<Vector3> turns = [];
        return m_ground.FindPath(from, to, turns) ? [from.Flat, .. turns.Select(turn => turn.Flat)] : [];
    }

    private IEnumerable<Stage> Walk(MissionLibrairy quest)
    {
        HubState state = HubState.Start(m_structures);
        Place here = Start;
        foreach ((int position, MissionLibrairy.Mission mission) in quest.allMissions.Index())
        {
            MissionInfo info = mission.missionInfo;
            List<Trip> trips = [];
            foreach (Place from in new[] { here, Start }.Distinct())
            {
                if (PlaceNamed(info, state, from.Position) is { } to && to.Position.Flat != from.Position.Flat)
                    trips.Add(new Trip(from, to, WayBetween(from.Position, to.Position)));
            }

            yield return new Stage(position, info, state, trips);

            // Back from an expedition, the player stands at the start.
            if (PlaceNamed(info, state, here.Position) is { } reached)
                here = reached.Pad?.Owner.FindInParents<ExpeditionBtnInteractable>(includeInactive: true) is null ? reached : Start;
            state = state.After(info);
        }
    }

    /// <summary>Where a mission's card sends the player: the nearest of the places that answer it, as the mission's guidance picks.</summary>
    private Place? PlaceNamed(MissionInfo mission, HubState state, Vector3 player)
    {
        IEnumerable<Place> places = mission.GetCurrentContext<SectorContext>() is { } sector && mission is ClearMissionInfo
            ? Sectors.Where(found => found.Name == sector.ID).SelectMany(found => found.Owner.FindAllInChildren<EntitySpawner>(includeInactive: true))
                .Select(spawner => new Place($"the robots of the {sector.ID}", spawner.transform.Position, null))
            : m_targets
                .Where(target => target.Key.verbType == mission.verb && target.Value.contextType == mission.contextType
                    && mission.ContextPredicate(target.Value) && Shows(target.Key.Owner, state))
                .Select(target => new Place(target.Key.Owner.Path, target.Key.transform.Position, PadAt(target.Key.Owner)));
        return places.MinBy(place => Vector3.DistanceSquared(place.Position, player));
    }

    private static InteractionZone? PadAt(SceneObject place) =>
        place.FindAllInChildren<AInteractable>(includeInactive: true).Select(interactable => interactable.m_interactionZone).FirstOrDefault();

    private bool Holds(StateSetterOnEvent setter, HubState state) =>
        Converters.FirstOrDefault(converter => converter.m_converterInteracctableStateSetter == setter) is { } converter
            ? state.LevelOf(converter.m_upgradeAsset) >= converter.m_minimumLevelToUse
            : state.Holds(setter.UnlockingConditions);

    /// <summary>When a model of a structure shows: while the structure stands at the level that it belongs to, or has passed it.</summary>
    private Func<HubState, bool>? ShownWith(MeshRenderer model)
    {
        for (Transform node = model.transform; node.Parent is { } parent; node = parent)
        {
            int level = node.SiblingIndex;
            if (Structures.FirstOrDefault(structure => structure.m_buildingByLevel == parent) is { } built)
                return state => state.LevelOf(built.m_upgradeAsset) == level && Shows(model.Owner, state);
            if (Structures.FirstOrDefault(structure => structure.m_propsByLevel == parent) is { } decorated)
                return state => state.LevelOf(decorated.m_upgradeAsset) >= level && Shows(model.Owner, state);
        }

        return null;
    }

    /// <summary>A sign as large as what it draws, and when it shows to a player who stands somewhere.</summary>
    private Label? LabelOf(Canvas canvas)
    {
        Vector2[] drawn =
        [
            .. canvas.Owner.FindAllInChildren<Graphic>().Where(graphic => graphic.Color.A > 0).Select(graphic => (UiRect)graphic.transform)
                .SelectMany(rect => CornersOf(rect.Area).Select(corner => rect.PointToWorld(new Vector3(corner, 0))))
                .Select(corner => canvas.transform.PointToLocal(corner).XY),
        ];
        if (drawn.Length == 0)
            return null;

        (Vector2 min, Vector2 max) = (drawn.Aggregate(Vector2.Min), drawn.Aggregate(Vector2.Max));
        Vector3[] corners = [.. CornersOf(new Rect(min, max - min)).Select(corner => canvas.transform.PointToWorld(new Vector3(corner, 0)))];
        SceneObject sign = canvas.Owner;
        return new Label(sign.Path, corners, sign.FindInParents<InfoBubble>(includeInactive: true) switch
        {
            UnlockInfoBubble hint when All<ABlocker>().Single(gate => gate.m_unlockInfoBubble == hint) is var gate =>
                (state, feet) => !state.Holds(gate.Owner.FindInParents<Sector>(includeInactive: true)!.OpenConditions)
                    && IsIn(gate.m_interactionZone, feet),
            DialogueBubble line when All<DialogueInteractionEM>().Single(talker => talker.m_dialogueBubble == line) is var talker =>
                (_, feet) => IsIn(talker.m_interactionZone, feet),
            _ when sign.FindInParents<CurrencyInteractableHandlerBubble>(includeInactive: true) is { } price
                && Structures.Single(structure => structure.m_interactable.m_currenciesBubble == price) is var structure =>
                (state, _) => Shows(sign, state) && state.CanPayFor(structure.m_upgradeAsset),

            // It shows from the first trade on.
            _ when sign.FindInParents<ConverterUIGauge>(includeInactive: true) is { } gauge
                && Converters.Single(converter => converter.m_gauge == gauge) is var converter =>
                (state, _) => Shows(sign, state) && state.LevelOf(converter.m_upgradeAsset) >= converter.m_minimumLevelToUse,
            _ => (state, _) => Shows(sign, state),
        });
    }

    /// <summary>The corners of a rectangle, going round.</summary>
    private static Vector2[] CornersOf(Rect rect) => [rect.Min, new(rect.Max.X, rect.Min.Y), rect.Max, new(rect.Min.X, rect.Max.Y)];

    /// <summary>Whether a body that stands somewhere is in a zone.</summary>
    private static bool IsIn(InteractionZone zone, Vector3 feet) => zone.Require<Collider>() switch
    {
        SphereCollider sphere => Vector2.Distance(sphere.Bounds.Center.XZ, feet.XZ) < sphere.Bounds.HalfSize.X + Sightlines.BodyRadius,
        var box => Vector2.Max(Vector2.Abs(feet.XZ - box.Bounds.Center.XZ) - box.Bounds.HalfSize.XZ, Vector2.Zero).Length() < Sightlines.BodyRadius,
    };

    /// <summary>Shows the bubbles at their full size and turns the billboards to the camera; a price bubble shows one price.</summary>
    private void PoseAsInPlay()
    {
        foreach (InfoBubble bubble in All<InfoBubble>())
            bubble.m_pivot.LocalScale = Vector3.One;
        foreach (Billboard billboard in All<Billboard>())
            billboard.transform.Forward = -CameraOffset;
        foreach (CurrencyInteractableHandlerBubble price in All<CurrencyInteractableHandlerBubble>())
        {
            price.m_currencyCounterDisplayTemplate.Instantiate(price.m_currenciesVerticalContainer);
            price.m_checkMark.Owner.Active = false;
        }

        foreach (ConverterUIGauge gauge in All<ConverterUIGauge>())
            gauge.m_gaugeRtv.SetVisible(true, instant: true);

        foreach (Canvas canvas in All<Canvas>().Where(canvas => canvas.Root == canvas))
            UiLayout.Refresh(canvas.transform);
    }

    /// <summary>
    /// Bakes the ground of the copy as the game does, from the solids of the scene, and takes the copy out of the scene again. The
    /// gates stand open, since no way between two open places leads through a closed district.
    /// </summary>
    private NavMesh BakeGround()
    {
        bool[] active = [.. m_roots.Select(root => root.Active)];
        foreach (SceneObject root in m_roots)
        {
            root.Active = false;
            Scenes.Add(root);
        }

        NavMesh ground = All<NavSurface>().Single().Mesh;
        var holder = new SceneObject("Baked");
        foreach ((SceneObject root, bool wasActive) in m_roots.Zip(active))
        {
            root.transform.SetParent(holder.transform);
            root.transform.SetParent(null);
            root.Active = wasActive;
        }

        return ground;
    }

    /// <summary>A sign's corners, going round, and whether it shows at a stage to a player who stands somewhere.</summary>
    public sealed record Label(string Name, Vector3[] Corners, Func<HubState, Vector3, bool> ShowsTo);

    /// <summary>A place that a card names or that the player stands at, with its pad if it has one.</summary>
    public sealed record Place(string Name, Vector3 Position, InteractionZone? Pad)
    {
        public override string ToString() => Name;
    }

    /// <summary>From where the player stands to the place that the card names, and the way the ground leads there.</summary>
    public sealed record Trip(Place From, Place To, IReadOnlyList<Vector3> Way);

    /// <summary>A mission of the quest line, with the hub as it stands while the mission is shown.</summary>
    public sealed record Stage(int Mission, MissionInfo Info, HubState State, IReadOnlyList<Trip> Trips)
    {
        public override string ToString() => $"at mission {Mission} \"{Info.title}\"";
    }
}
